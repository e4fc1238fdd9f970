/*
 * Builds screens from the interface kit in a running test game and checks their texts, their
 * anchoring and their answers to the pointer. A layout goes through Show, which builds it and
 * plays half a second, so that what is measured or tapped has had frames to settle. Callbacks of
 * the built controls add to the shared clicks field, and a test reads there how many presses got
 * through.
 */
namespace Plindar.Tests;

public sealed class KitTests : IDisposable
{
    private readonly TestGame game = new();
    /// <summary>
    /// xUnit makes a new instance for each test case, so the count starts at zero.
    /// </summary>
    private int clicks;

    /// <summary>
    /// The expected numbers fit a canvas of 640 by 360 art pixels. From the bottom right, an offset
    /// of 10 and a width of 40 give 640 - 10 - 40 = 590; from the centre, 320 + 10 - 20 = 310 and
    /// 180 - 20 - 10 = 150.
    /// </summary>
    public static TheoryData<Anchors, float, float> Corners =>
        new()
        {
            { Anchors.TopLeft, 10, 320 },
            { Anchors.BottomRight, 590, 20 },
            { Anchors.Center, 310, 150 },
        };

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPartHasItsSpritesAndHoldsItsText()
    {
        var title = Show(KitGallery.Title);
        game.CheckTexts();
        game.Photograph("kit-title");
        // The title goes first, so the next check and picture see the controls alone.
        title.DestroyNow();

        ShowControls();
        game.CheckTexts();
        game.Photograph("kit-controls");
    }

    [Theory]
    [InlineData("ONE LINE", false)]
    [InlineData("ONE OFFICER OF EACH RANK IS SURE TO COME", true)]
    public void The_check_of_texts_finds_lines_that_run_on_under_a_button_beside_them(string text, bool isCovered)
    {
        // The box reaches under the price; only the words themselves count.
        Show(() =>
            Kit.Screen("Screen")
                .With(
                    Kit.Card("Tile")
                        .At(Anchors.Center, 0, 0, 112, 76)
                        .With(
                            Kit.Text("Guarantee", text, TextStyle.Body.Top).AlongTop(20, 40, 5),
                            Kit.Button("Price", null, () => clicks++, Tone.Green).AlongBottom(5, 24, 5)
                        )
                )
        );

        var fault = Record.Exception(game.CheckTexts);

        // When nothing is thrown fault is null, and null == true is false, which is what the short
        // line expects.
        Assert.Equal(isCovered, fault?.Message.Contains("Guarantee") == true);
        Assert.Equal(isCovered, fault?.Message.Contains("covered by the button Price") == true);
    }

    [Theory]
    [MemberData(nameof(Corners))]
    public void DistancesAreArtPixelsInwardsFromTheAnchor(Anchors anchor, float left, float bottom)
    {
        var screen = Show(() => Kit.Screen("Screen").With(Kit.Plate("Plate").At(anchor, 10, 20, 40, 20)));

        // Min is the lower left corner, as y grows upwards; dividing by the zoom turns screen
        // pixels into art pixels.
        var corner = screen.Child("Plate").Box.ScreenRect.Min / Canvas.Zoom;

        Assert.Equal(left, corner.X, 0.01);
        Assert.Equal(bottom, corner.Y, 0.01);
    }

    [Fact]
    public void ControlsAnswerToThePointer()
    {
        var window = ShowControls().Child("Window");

        // Three buttons are tapped and two clicks are expected below: the disabled one must not
        // call back.
        foreach (var button in new[] { "Buttons/Amber", "CloseButton", "Buttons/Disabled" })
            game.Tap(window.Child(button));
        game.Tap("Tabs/Research");
        game.Tap("Switched/Unchecked");
        game.TypeText("Typed/Input", "Mirel");
        game.Tap("Typed/Sort");
        game.Photograph("kit-dropdown");
        // The item exists to be tapped only once the tap on Typed/Sort has opened the list.
        game.Tap("Item 2");

        Assert.Equal(2, clicks);
        Assert.False(game.IsShown("Tabs/Command/Checkmark"));
        Assert.True(game.IsShown("Tabs/Research/Checkmark"));
        Assert.True(game.IsShown("Switched/Unchecked/Checkmark"));
        Assert.Equal("Mirel", game.TextOf("Typed/Input/Text"));
        Assert.Equal("RARITY", game.TextOf("Typed/Sort/Label"));
        game.PlaceOf(game.ScrollTo("Row 12"));
    }

    private Node ShowControls() => Show(() => KitGallery.Controls(() => clicks++));

    private Node Show(Func<Node> layout)
    {
        var screen = World.Build(layout, null);
        game.Play(0.5f);
        return screen;
    }
}
