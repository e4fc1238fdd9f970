/*
 * Runs four windows at two screen sizes through one path: board with full stores, resize, open the
 * window, show the toast, then measure. Place is judged by screen rectangles and layer by the
 * order of the drawn quads, where a later quad lies on top. Open does nothing for a name outside
 * its switch, and so the "ship" case stays on the plain ship view.
 */
namespace Plindar.Tests;

/// <summary>
/// The HUD's toast over the windows of the ship's rooms, the shop and the station, with every store full: it is drawn
/// over everything on the screen, and keeps off the title strips and the FULL tags.
/// </summary>
public sealed class ToastLayerTests : StationTest
{
    private static Rect ToastRect => Hud.popupMsgGO.Box.ScreenRect;

    public static TheoryData<string, int, int> Windows()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var window in new[] { "ship", "rooms", "shop", "station" })
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768) })
            cases.Add(window, width, height);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_toast_stands_over_everything_and_off_the_titles_and_the_full_tags(
        string window,
        int width,
        int height
    )
    {
        // Stores hold 900 at most at this level.
        Board(() =>
        {
            Captaincy(level: 10, funds: 5000, zembrite: 400)();
            TutorialSessionSavedData.Instance.SaveTutorialData("FLEETSETUPCOMPLETED", true);
        });
        game.Resize(width, height);
        Open(window);
        Hud.ShowPopUpMsg("POPUP_RESEARCH_GENERATED", Const.DEFAULT_MESSAGE_POPUP_TIME, Const.COLOR_NORMAL);
        game.Step(2);
        game.Photograph($"toast-layer-{window}-{width}");

        var tags = World.FindAll<Image>().Select(image => image.Node).Where(node => node.Name == "MaxLimitText");
        // Without a tag in view the overlap check below would pass and say nothing about tags.
        Assert.Contains(tags, tag => tag.ActiveInScene);
        var titles = World.FindAll<KeepClear>().Where(mark => mark.isTitle && mark.Node.ActiveInScene);
        Assert.All(
            [.. tags.Where(tag => tag.ActiveInScene), .. titles.Select(mark => mark.Node)],
            part => Assert.False(ToastRect.Overlaps(UiRect(part)), $"the toast over {part.Path}")
        );
        // The intersection equals the toast only when no part of it hangs outside the screen.
        Assert.True(
            new Rect(0, 0, Screen.Width, Screen.Height).Intersect(ToastRect) == ToastRect,
            "the toast is whole"
        );
        AssertDrawnOverEverything();
    }

    private void Open(string window)
    {
        switch (window)
        {
            case "rooms":
                OpenRooms();
                break;
            case "shop":
                Hud.go_Shop.Get<ShopController>().Init();
                Press(Hud.hudBottomPanel.storeButton);
                game.Play(1);
                // The tutorial's speech is closed only if it has come up, since there is otherwise
                // no button to press.
                if (game.IsShown("TutorialStepTwo"))
                    Press("TutorialStepTwo/PopUpBG/Speech/Continue");
                break;
            case "station":
                EnterStation();
                Select(0);
                break;
        }
    }

    /// <summary>Nothing drawn after the toast's strip, but the toast's own words, reaches over it.</summary>
    private void AssertDrawnOverEverything()
    {
        var quads = game.Quads();
        // The index is -1 when no toast is drawn, hence the check that follows. The loop starts
        // one past the last toast quad and so visits only what is painted later.
        var strip = Array.FindLastIndex(quads, quad => quad.Sprite.Name == "toast");
        Assert.True(strip >= 0, "the toast is drawn");
        var toast = quads[strip].Bounds;
        for (var i = strip + 1; i < quads.Length; i++)
        {
            var over = quads[i].Bounds.Intersect(toast);
            // A glyph counts as the toast's own word only if it lies wholly inside: one 8 pixels
            // wide with 3 hanging out has an intersection of 5 and is reported as a foreign quad.
            var isWord = IsGlyph(quads[i].Sprite.Name) && over == quads[i].Bounds;
            // An overlap of up to one pixel in width or height is let pass.
            Assert.False(over.Width > 1 && over.Height > 1 && !isWord, $"{quads[i].Sprite.Name} over the toast");
        }
    }

    private static Rect UiRect(Node node) => node.Box.ScreenRect;

    /// <summary>
    /// Glyph sprites are known by either of two name prefixes, compared ordinally so that the
    /// culture of the machine plays no part.
    /// </summary>
    private static bool IsGlyph(string sprite) =>
        sprite.StartsWith("font_", StringComparison.Ordinal)
        || sprite.StartsWith("installed glyph", StringComparison.Ordinal);
}
