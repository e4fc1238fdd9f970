namespace Plindar.Game;

// The combat canvas's message, floating texts, and the bubble, cross-hair and grenade that characters carry.
public sealed partial class AMManager
{
    private const float MessageSeconds = 4;
    private const string InfoTextTemplate = "Prefabs/AwayMission/infoText";
    private static readonly Vector3 InfoTextRaise = new(0, 1, 0);
    private static readonly Vector3 SpeechBubblePlace = new(0, 1.3f, 0);
    private static readonly Vector3 TargetIconPlace = new(0, 0.88f, 0);

    /// <summary>A talk's bubble stands on the character's bars and the points over them, its tail down to the head.</summary>
    private const float BubbleOverBars = 10 / 64f;

    /// <summary>The toast "PopUpMsg", red when something failed, hidden after 4 s.</summary>
    /// <param name="textToShow">A text key, or a text already composed, which shows as it is.</param>
    public void ShowPopUpMsg(string textToShow, bool isFailed)
    {
        if (_combatCanvasGO.OrNull()?.Find("PopUpMsg") is not { } message)
            return;
        message.SetActive(true);
        if (message.Find("Text")?.TryGet<Label>() is { } text)
        {
            text.Text = TextOf(textToShow);
            if (text.Text != "")
                Texts.AddText(text, textToShow);
        }
        if (message.TryGet<Image>() is { } background)
            background.Color = isFailed ? colorRed : colorWhite;
        // Each message hides 4 s after it came; a newer one does not put the hiding off.
        CallLater(DisablePopUpMsg, MessageSeconds);
    }

    public void DisablePopUpMsg() => _combatCanvasGO.OrNull()?.Find("PopUpMsg")?.SetActive(false);

    public void ShowInfoText(Node parent, Vector3 position, string name, string text, float scaleOffset) =>
        PlaceInfoText(parent, position, name, scaleOffset);

    public void ShowInfoTextThenDestroy(
        Node parent,
        Vector3 position,
        string textToShow,
        float scaleOffset,
        float duration
    )
    {
        if (PlaceInfoText(parent, position, "infoText", scaleOffset).FindBelow<Label>(true) is { } label)
            label.Text = textToShow;
    }

    public void AddSpeechBubble(Node parent) =>
        Carry(
            parent,
            "speechBubble",
            "speechBubble",
            BarsOf(parent) is { } bars ? new Vector3(0, bars + BubbleOverBars, 0) : SpeechBubblePlace
        );

    public void AddTargetIcon(Node parent) =>
        Carry(
            parent,
            "CrossHair",
            "targetIcon",
            TargetIconPlace - new Vector3(0, AlienLayouts.BarHeight - (BarsOf(parent) ?? AlienLayouts.BarHeight), 0)
        );

    /// <summary>The height of a character's health bar, which stands over its head.</summary>
    private static float? BarsOf(Node character) => character.Find("healthbarbg")?.LocalPosition.Y;

    public Node? throwGranade() => ResourceDatabase.Instance.GetPrefab("GrenadeBlink")?.Instantiate();

    public Node? playExplosion()
    {
        Play(SFX_EXPLOSION);
        return ResourceDatabase.Instance.GetPrefab("GrenadeExplosion")?.Instantiate();
    }

    private static Node PlaceInfoText(Node parent, Vector3 position, string name, float scale)
    {
        var info = Assets.Template(InfoTextTemplate).Instantiate(parent);
        (info.Name, info.LocalScale, info.Position) = (name, Vector3.One * scale, position + InfoTextRaise);
        return info;
    }

    /// <summary>A hidden part that a character carries over its head.</summary>
    private static void Carry(Node parent, string template, string name, Vector3 place)
    {
        var part = (ResourceDatabase.Instance.GetPrefab(template) ?? Assets.Template(template)).Instantiate(parent);
        (part.Name, part.LocalPosition, part.LocalScale) = (name, place, Vector3.One);
        part.SetActive(false);
    }
}
