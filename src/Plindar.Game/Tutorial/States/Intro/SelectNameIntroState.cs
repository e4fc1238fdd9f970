/*
 * Asks for the player's name in a pop-up and passes on to the intro story. Enter builds the panel
 * and wires both the Continue button and the keyboard's submit to Confirm. Execute polls the field
 * to switch between hint and button, and Confirm stores the name, changes the state and lets the
 * panel animate away.
 */
namespace Plindar.Game;

public sealed class SelectNameIntroState : TutorialState
{
    public const string PanelTemplate = "Prefabs/Common/TutorialInputNamePanel";

    /// <summary>
    /// Time for one sweep from white to dimmed; the way back takes as long, so a full pulse lasts
    /// 0.6 seconds.
    /// </summary>
    private const float BlinkSeconds = 0.3f;

    /// <summary>The far end of the placeholder's pulse: dim, but never lost on the dark field.</summary>
    private static readonly Color Dimmed = Palette.Steel;

    private Node namePanel = null!;
    private Button continueButton = null!;
    private Node buttonBackground = null!;
    private InputField inputField = null!;
    private Label placeHolderText = null!;
    private Node hint = null!;

    public override void Enter()
    {
        SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_POP_UP);
        namePanel = Assets.Template(PanelTemplate).Instantiate(instance.Node);
        TweenAnimationManager.Instance.PopUpIncoming(namePanel, 0.4f);

        var form = namePanel.Child("PopUpBG/Scroll View");
        continueButton = form.Get<Button>("Continue");
        buttonBackground = form.Child("ContinueButton");
        inputField = form.Get<InputField>("InputField");
        placeHolderText = inputField.Node.Get<Label>("Placeholder");
        hint = form.Child("Hint");

        var texts = LocalizationManager.Instance;
        placeHolderText.Text = texts.GetText("TAP_TO_ENTER");
        form.Get<Label>("Title").Text = texts.GetText("ENTER_NAME2");
        form.Get<Label>("Header").Text = texts.GetText("CREATE_PROFILE");
        continueButton.OnClick.Set(Confirm);
        inputField.OnSubmit.Set(_ => Confirm());
        inputField.Focus();
        // Sets the button, hint and colour at once, so the panel does not first appear in its
        // template's state.
        Execute();
    }

    public override void Execute()
    {
        if (!inputField.IsAlive())
            return;
        var hasName = inputField.Text != "";
        continueButton.Node.SetActive(hasName);
        buttonBackground.SetActive(hasName);
        hint.SetActive(!hasName);
        // A triangle wave between 0 and 1: at 0 s it gives 0, at 0.15 s 0.5, at 0.3 s 1, and at
        // 0.6 s 0 again.
        var sweep = Math.Abs((Clock.Time / BlinkSeconds + 1) % 2 - 1);
        placeHolderText.Color = Color.Lerp(Color.White, Dimmed, sweep);
    }

    private void Confirm()
    {
        // Submit can arrive with an empty field, when the button is hidden. The disabled button
        // also serves as a latch against a second confirmation while the panel is closing.
        if (inputField.Text == "" || !continueButton.Interactable)
            return;
        continueButton.Interactable = false;
        SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_TAP_CONFIRM);
        instance.SetplayerName(inputField.Text);
        instance.ChangeState<IntroStoryEntryState>();
        VMGameManager.Instance.TriggerTutorialEvent(VMAnalytics.EVENT_NAME.SHIP_TUT_1);
        // The panel outlives the state by the length of this animation and is destroyed only at
        // its end.
        TweenAnimationManager.Instance.PopUpOutgoing(namePanel, 0.15f, () => namePanel.Destroy());
    }
}
