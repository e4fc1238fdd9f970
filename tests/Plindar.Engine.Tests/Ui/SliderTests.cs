namespace Plindar.Tests;

/// <summary>A scroll bar of its own: a track of 100 pixels with a handle of 10, from 2 to 12.</summary>
public sealed class SliderTests : UiTest
{
    private readonly List<float> heard = [];
    private readonly ScrollBar slider;

    public SliderTests()
    {
        slider = new ScrollBar
        {
            Handle = new Node("Handle") { Sized(10, 6), new Image() },
            MinValue = 2,
            MaxValue = 12,
        };
        slider.ValueChanged += heard.Add;
        Show(new Node("Slider") { At(50, 100, 100, 6), new Image(), slider, slider.Handle });
    }

    [Fact]
    public void A_press_and_a_drag_move_the_handle_and_the_value_between_its_ends()
    {
        Assert.Equal(2, slider.Value);

        // Art pixel 100 of the track is its middle; the window shows each art pixel twice.
        Game.TapAt(new(200, 206));
        Assert.Equal(7, slider.Value, 3);
        Assert.Equal((95, 100, 10, 6), Seen(Game.Find("Handle")));

        Game.Drag(new(200, 206), new(400, 206));
        Assert.Equal(12, slider.Value);
        Assert.Equal((140, 100, 10, 6), Seen(Game.Find("Handle")));
        Assert.Equal(12, heard[^1]);
    }

    [Theory]
    [InlineData(-5, 2)]
    [InlineData(4.5f, 4.5f)]
    [InlineData(40, 12)]
    public void A_value_set_in_code_stays_within_the_ends_and_is_not_heard(float set, float read)
    {
        slider.Value = set;
        Assert.Equal(read, slider.Value, 3);
        Assert.Empty(heard);
    }
}
