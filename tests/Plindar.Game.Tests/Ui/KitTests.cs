namespace Plindar.Tests;

public sealed class KitTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPartHasItsSpritesAndHoldsItsText()
    {
        ShowAndCheck(KitGallery.Title, "kit-title");
        ShowAndCheck(() => KitGallery.Controls(() => { }), "kit-controls");
    }

    private void ShowAndCheck(Func<Node> layout, string picture)
    {
        var screen = World.Build(layout, null);
        game.Play(0.5f);
        game.Photograph(picture);
        Assert.Empty(screen.FindAllBelow<Label>().Where(label => label.Overflows).Select(label => label.Node.Path));
        screen.DestroyNow();
    }
}
