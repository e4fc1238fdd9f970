/*
 * Builds the node trees of the start-up canvases: the splash, the button that skips the clip, the
 * loading screen and the download status. Each method only describes a tree and returns its root,
 * while all behaviour stays with MainDriver. Where the driver has to move or change a node later,
 * Into writes that node into one of the driver's fields during the build. Those fields are
 * therefore of use only once Loading has run, which also builds the hint panel through Hints.
 */
namespace Plindar.Game;

/// <summary>
/// The canvases stack by their distance from MainDriver.LoadingOrder: splash at -2, skip button at
/// -1, loading screen at 0, download status at +1. Moving one of them means checking its
/// neighbours, or the skip button may end up under the splash it belongs to.
/// </summary>
internal static class LoadingScreens
{
    /// <summary>Over the HUD, which exists from the start, and under the loading screen.</summary>
    public const int SplashOrder = MainDriver.LoadingOrder - 2;

    /// <summary>
    /// Takes no driver because nothing in this tree is handed back for later changes.
    /// </summary>
    public static Node Splash() =>
        Kit.Screen("SplashCanvas", SplashOrder)
            .With(Kit.Cover("Backdrop", Palette.Void), Scenery.StrangeStars("Title"));

    // No language is loaded yet, so the button speaks in arrows.
    public static Node Skip(MainDriver driver) =>
        Kit.Screen("SkipVideoCanvas", SplashOrder + 1)
            .With(
                Kit.BlankButton("Skip", driver.SkipVdioAction)
                    .At(Anchors.BottomRight, 8, 8, 40, 26)
                    .With(
                        Kit.Icon("First", "icon_right").At(Anchors.Center, -4, -1),
                        Kit.Icon("Second", "icon_right").At(Anchors.Center, 4, -1)
                    )
            );

    /// <summary>
    /// The GameLoading cover starts hidden, and so do the flagship and the badge inside it, so
    /// showing the cover alone brings up the hauler, the title and the hints. The bar and the
    /// warning icon are siblings of the cover, not children, so hiding the cover leaves them as
    /// they are. In spite of its name, noInternetText receives the warning icon.
    /// </summary>
    public static Node Loading(MainDriver driver) =>
        Kit.Screen("LoadingCanvas", MainDriver.LoadingOrder)
            .With(
                Kit.Cover("GameLoading", Palette.Void)
                    .Hidden()
                    .With(
                        Kit.Stars(speed: 40),
                        Scenery.Hauler().At(Anchors.Center, -16, -36).Into(out driver.LoadingHaulerGO),
                        Kit.Picture("Flagship", 0, 0)
                            .At(Anchors.Center, 0, -36)
                            .Hidden()
                            .Into(out driver.LoadingShipGO),
                        Kit.Caption("Title", "LOADING_TITLE", TextStyle.Heading.Outlined)
                            .At(Anchors.Center, 0, 30, 300, 16),
                        Kit.Spot("BadgeHolder")
                            .At(Anchors.Center, 0, -110, 48, 48)
                            .Hidden()
                            .With(Kit.Picture("Badge", 48, 48))
                            .Into(out driver.LoadingBadgeGO),
                        // Above the line that counts the downloads, which stands on the bar.
                        Hints(driver).At(Anchors.Center, 0, 86, 420, 56)
                    ),
                Kit.Bar("LoadingBar", Tone.Amber, amount: 0)
                    .At(Anchors.Bottom, 0, 30, 240, 10)
                    .Into(out driver.LoadingBarGO)
                    .Into("Fill", out driver.LoadingFillImage),
                Kit.Icon("NoInternet", "icon_warning").At(Anchors.Bottom, -134, 27).Into(out driver.noInternetText)
            );

    /// <summary>
    /// Only the Canvas component is switched off here, not the node, so it is the component that
    /// has to be enabled to show the status. The plate is given a width of 0 because FitContent
    /// sets it from the icon and the text, which starts empty.
    /// </summary>
    public static Node Downloading() =>
        Kit.Screen("DownloadCanvas", MainDriver.LoadingOrder + 1)
            .Set(screen => screen.Get<Canvas>().Enabled = false)
            .With(
                Kit.Plate("Status")
                    .At(Anchors.Bottom, 0, 40, 0, 22)
                    .AsRow(gap: 4, padding: 4)
                    .With(
                        new FitContent { Width = true },
                        Kit.Icon("Icon", "icon_refresh"),
                        Kit.Text("Downloadingassets", "", TextStyle.Body)
                    )
            );

    /// <summary>The glass stands only behind a hint: the first start empties the panel but leaves it up.</summary>
    private static Node Hints(MainDriver driver) =>
        Kit.Spot("Hints")
            .Into(out driver.LoadingHintsGO)
            .With(
                Kit.Glass(MainDriver.HintBacking)
                    .Fill(0)
                    .With(
                        Kit.Icon("Icon", "icon_info").At(Anchors.Left, 10),
                        Kit.Caption("Title", "LOADING_HINT_TITLE", TextStyle.Accent.Left)
                            .Fill(34, 6, 10, 39)
                            .Into(out driver.LoadingHintsTitle),
                        Kit.Text("Hint", "", TextStyle.Body.Left).Fill(34, 18, 10, 4).Into(out driver.LoadingHintText)
                    )
            );
}
