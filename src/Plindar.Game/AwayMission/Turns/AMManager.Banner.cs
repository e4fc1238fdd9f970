namespace Plindar.Game;

// The turn's banner and text, and the buttons that a turn allows.
public sealed partial class AMManager
{
    /// <summary>The attack and the skip-turn buttons.</summary>
    [Pending("AwayMission")]
    public void enableButtons(bool on) { }

    /// <summary>The skip-turn button only.</summary>
    [Pending("AwayMission")]
    public void enableAbortAndSkipTurnButtons(bool on) { }

    /// <summary>Shows the banner for 2 s; a second banner replaces the first.</summary>
    [Pending("AwayMission")]
    public void showBanner(string textToShow, Sprite? playerFace, Color bannerColor) { }

    [Pending("AwayMission")]
    public void disableBanner() { }

    [Pending("AwayMission")]
    public void showTurnText(string textToShow) { }
}
