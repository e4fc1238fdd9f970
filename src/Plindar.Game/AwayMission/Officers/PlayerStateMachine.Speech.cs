namespace Plindar.Game;

// The officer's speech bubble: a line now and then, by chance.
public sealed partial class PlayerStateMachine
{
    public Node? _speechBubbleRoot;
    public Label? _speechBubbleText;
    public List<string> _speechBubbleInitTextList = [];

    [Pending("AwayMission")]
    public void SpeechBubbleInit() { }

    [Pending("AwayMission")]
    public void SetUpNewSpeechBubbleText() { }

    [Pending("AwayMission")]
    public void EnableDisableSpeechBubble(bool show) { }

    [Pending("AwayMission")]
    public void DisableSpeechBubble() { }

    /// <summary>With the chance in per cent, a new line for the seconds.</summary>
    [Pending("AwayMission")]
    public void ShowSpeechBubbleText(int percentage, float seconds) { }

    [Pending("AwayMission")]
    public void ShowSpeechBubbleAfterDelay() { }
}
