/*
 * Builds the challenge pop-up of an away mission on top of the shared pop-up factory. The number
 * of options picks the template, each option fills its own sub-panel with odds, heading, button
 * text and cost, and the close button is registered as the one the back key presses. The player's
 * HUD is brought in front of the pop-up while it is open and goes back when the close button is
 * pressed. The two info toggles stand apart from this and work on animators held in fields.
 */
namespace Plindar.Game;

/// <summary>One way of meeting a challenge on an away mission.</summary>
/// <param name="Action">The skill, such as "Science" or "Combat".</param>
/// <param name="DescriptionKey">What the officer says.</param>
/// <param name="ButtonKey">Empty for a way that cannot be taken.</param>
/// <param name="ActionPoints">What it costs.</param>
/// <param name="SuccessChance">In percent.</param>
public sealed record ChallengeOption(
    string Action,
    string DescriptionKey,
    string? ButtonKey,
    int ActionPoints,
    int SuccessChance
);

public sealed partial class PopUp
{
    /// <summary>
    /// Lower bounds, both inclusive: a chance of 49 shows red, 50 to 79 yellow, and 80 or more
    /// green.
    /// </summary>
    private const int FairChance = 50;
    private const int GoodChance = 80;

    public Animator? sciPanelAnim;
    public Animator? enggPanelAnim;

    /// <summary>Opens a challenge with one or two options. The caller binds each option's "InitiateButton".</summary>
    public Node? createInteractivePopUpCommon(
        string title,
        string topDesc,
        Sprite deviceImage,
        ChallengeOption left,
        ChallengeOption? right = null
    )
    {
        // Open refuses while another pop-up is up, and then nothing here has been touched, neither
        // the HUD nor the back key's button. Callers have to expect null.
        if (
            Open(right is null ? "Prefabs/Loader/InitiatePanel Single" : "Prefabs/Loader/InitiatePanel New")
            is not { } popUp
        )
            return null;
        popUp.Name = "ChallengePopup";
        var panel = popUp.Child("Panel");
        // The title is shown as given, while the description below goes through SetLabel as a text
        // key, so the two arguments are not interchangeable.
        panel.Get<Label>("InteractiveItem/Title").Text = title;
        SetLabel(panel, "InteractiveItem/TopDesc", topDesc);
        panel.Get<Image>("InteractiveItem/Image").Sprite = deviceImage;
        FillOption(panel.Child("SubPanel_1"), left);
        if (right is not null)
            FillOption(panel.Child("SubPanel_2"), right);

        // BindClosing closes the pop-up before running the action, so the HUD goes back while the
        // panel is still shrinking.
        negativeActionButton = BindClosing(
            "Close",
            SoundManager.SOUND_ID.SFX_TAP_GENERIC,
            () => HUDUI.Instance.OrNull()?.MovePlayeInfoHUDToOrigin()
        );
        HUDUI.Instance.OrNull()?.BringPlayerInfoHUDToFrontLayer();
        return popUp;
    }

    /// <summary>
    /// Adds one icon per point, named from ActionPoint1 upwards. Zero or a negative number adds
    /// none. Icons already in the parent stay, so a second call on the same parent adds to them.
    /// </summary>
    public void createActionPoints(Node apParent, int noofActionPts)
    {
        for (var i = 1; i <= noofActionPts; i++)
            Assets.Template(Folder + "ActionPointUI").Instantiate(apParent).Name = $"ActionPoint{i}";
    }

    public void scienceInfoButtonAction() => ToggleInfo(sciPanelAnim, "scienceState");

    public void engineeringInfoButtonAction() => ToggleInfo(enggPanelAnim, "enggState");

    /// <summary>
    /// Flips the animator's integer between 1 and -1. Any value other than 1, such as an initial 0,
    /// becomes 1, so the first press from there opens the 1 state. Without an animator just the
    /// sound plays.
    /// </summary>
    private static void ToggleInfo(Animator? panel, string state)
    {
        Play(SoundManager.SOUND_ID.SFX_TAP_GENERIC);
        panel?.Enabled = true;
        panel?.SetInt(state, panel.GetInt(state) == 1 ? -1 : 1);
    }

    private void FillOption(Node panel, ChallengeOption option)
    {
        // Normalised once, because it serves both as the end of the text key and as the case for
        // the colour: " Science" becomes SCIENCE, giving UI_SCIENCE and the default blue.
        var action = option.Action.Trim().ToUpperInvariant();
        var odds = option.SuccessChance switch
        {
            < FairChance => "red",
            < GoodChance => "yellow",
            _ => "green",
        };
        panel.Get<Label>("SuccessChance").Text =
            $"{Texts.GetText("UI_CHANCE_OF_SUCCESS")}{Texts.FieldMark}<color={odds}>{Texts.Percent(option.SuccessChance)}</color>";
        panel.Get<Label>("Desc").Text = Texts.Quoted(Texts.GetText(option.DescriptionKey));
        SetLabel(panel, "SubPanelTitle/Heading", "UI_" + action);
        panel.Get<Label>("SubPanelTitle/Heading").Color = action switch
        {
            "COMBAT" => Color.Yellow,
            "ENGINEERING" => Palette.Red,
            "DIPLOMACY" => Color.White,
            _ => Palette.Blue,
        };

        // The assignment disables the button and yields the flag in one go. A way without a button
        // key still shows its odds, description and cost.
        var canBeTaken = panel.Get<Button>("InitiateButton").Interactable = !string.IsNullOrEmpty(option.ButtonKey);
        if (canBeTaken)
            SetLabel(panel, "InitiateButton/text", option.ButtonKey!);
        createActionPoints(panel.Child("Cost/Scroll View/Viewport/Content"), option.ActionPoints);
    }
}
