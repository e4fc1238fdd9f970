namespace Plindar.Game;

// The turn banner and the battle screen's buttons.
public sealed partial class FBMapManager
{
    /// <summary>Shows the banner for 2 s.</summary>
    [Pending("Fleet")]
    public void showTurnBanner(string textToShow, Sprite? playerFace, Color bannerColor) { }

    [Pending("Fleet")]
    public void disableBanner() { }

    [Pending("Fleet")]
    public void enableSkipButton(bool enable) { }

    [Pending("Fleet")]
    public void enableDirectionalButtons(bool enable) { }
}
