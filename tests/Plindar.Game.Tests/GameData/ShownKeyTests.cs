namespace Plindar.Tests;

/// <summary>From the first frame on, every text on the screen is what a key stands for, never the key itself.</summary>
public sealed class ShownKeyTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("en-US")]
    [InlineData("fr-FR")]
    [InlineData("ko-KR")]
    public void No_frame_of_a_start_shows_a_key(string locale)
    {
        game.SignOn();
        game.Locale = locale;
        game.Restart();
        var faults = new SortedSet<string>();
        game.Stepped = () => faults.UnionWith(game.ShownKeys());
        game.LaunchAboard();
        game.Stepped = null;
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void No_frame_of_a_first_start_shows_a_key()
    {
        var faults = new SortedSet<string>();
        game.Stepped = () => faults.UnionWith(game.ShownKeys());
        game.LaunchToName();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
