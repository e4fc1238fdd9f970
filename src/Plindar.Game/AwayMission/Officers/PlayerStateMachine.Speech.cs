namespace Plindar.Game;

// The officer's speech bubble: a line now and then, by chance.
public sealed partial class PlayerStateMachine
{
    /// <summary>A chance in per cent is drawn in hundredths.</summary>
    private const int ChanceSteps = 10000;

    public Node? _speechBubbleRoot;
    public Label? _speechBubbleText;
    public List<string> _speechBubbleInitTextList = [];

    public void SpeechBubbleInit()
    {
        _speechBubbleInitTextList = officerDataStruct.strSBInit ?? [];
        EnableDisableSpeechBubble(false);
        SetUpNewSpeechBubbleText();
    }

    public void SetUpNewSpeechBubbleText()
    {
        if (_speechBubbleText.OrNull() is { } text && _speechBubbleInitTextList.Count > 0)
            text.Text = TextOf(Chance.Pick(_speechBubbleInitTextList));
    }

    public void EnableDisableSpeechBubble(bool show) => _speechBubbleRoot.OrNull()?.SetActive(show);

    public void DisableSpeechBubble() => EnableDisableSpeechBubble(false);

    /// <summary>With the chance in per cent, a new line for the seconds. An officer with no lines says nothing.</summary>
    public void ShowSpeechBubbleText(int percentage, float seconds)
    {
        SetUpNewSpeechBubbleText();
        if (Chance.Range(0, ChanceSteps) >= percentage * 100 || _speechBubbleInitTextList.Count == 0)
            return;
        EnableDisableSpeechBubble(true);
        CallLater(DisableSpeechBubble, seconds);
    }

    public void ShowSpeechBubbleAfterDelay() =>
        ShowSpeechBubbleText(Const.SB_PERCENTAGE_OFFICER_BEGINS_THEIR_TURN, Const.SPEECH_BUBBLE_VISIBILTY_TIME);
}
