namespace Plindar.Game;

// The combat canvas's message, floating texts, and the bubble, cross-hair and grenade that characters carry.
public sealed partial class AMManager
{
    /// <summary>The toast "PopUpMsg", red when something failed, hidden after 4 s.</summary>
    [Pending("AwayMission")]
    public void ShowPopUpMsg(string textToShow, bool isFailed) { }

    [Pending("AwayMission")]
    public void DisablePopUpMsg() { }

    [Pending("AwayMission")]
    public void ShowInfoText(Node parent, Vector3 position, string name, string text, float scaleOffset) { }

    [Pending("AwayMission")]
    public void ShowInfoTextThenDestroy(
        Node parent,
        Vector3 position,
        string textToShow,
        float scaleOffset,
        float duration
    ) { }

    [Pending("AwayMission")]
    public void AddSpeechBubble(Node parent) { }

    [Pending("AwayMission")]
    public void AddTargetIcon(Node parent) { }

    [Pending("AwayMission")]
    public Node? throwGranade() => null;

    [Pending("AwayMission")]
    public Node? playExplosion() => null;
}
