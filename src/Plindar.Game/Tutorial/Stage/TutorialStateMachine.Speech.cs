/*
 * Shows the officer's lines in one speech panel and plays the recordings that go with them. The
 * panel is made hidden when it is first asked for, and its text and Continue button are looked up
 * below it by path at each use. Say puts the panel back on the HUD, shows it and fills it from a
 * key; ShowInstruction takes finished text and leaves the panel where it is. The voice methods go
 * through Speak, which may change the text but does not show the panel.
 */
namespace Plindar.Game;

// The first officer's panel and her spoken lines.
public sealed partial class TutorialStateMachine
{
    public const string continueBtnPath = "PopUpBG/Speech/Continue";
    public const string titlePath = "PopUpBG/Speech/Title";

    private const float NotchInset = 157;

    public Node? tutorialpanel;

    /// <summary>
    /// Reading this makes a panel when none is alive. Code that only hides or checks it must read
    /// the field tutorialpanel instead, or it would create one for nothing.
    /// </summary>
    public Node TutorialPanel => tutorialpanel = tutorialpanel.OrNull() ?? Stage(SpeechLayout.Panel).Hidden();

    public Label TutorialText => TutorialPanel.Get<Label>(titlePath);

    /// <summary>The whole text is this button; its child "Image" is what shows that a tap leads on.</summary>
    public Button TutorialNextButton => TutorialPanel.Get<Button>(continueBtnPath);

    /// <summary>
    /// The ship to buy is tested first, so it wins even when it is also o116. With
    /// tutorialShipToBuy still at o395, flagship o395 gets the first line, o116 the second, and
    /// another ship NONE.
    /// </summary>
    private static SoundManager.SOUND_ID ServiceRecordLine =>
        SessionShipSavedData.Instance.currentFlagShipCode is var flagship && flagship == tutorialShipToBuy
            ? VO_SV_I_VE_BEEN_SERVING_PELLIGRAN_TAKEMIR_MARVESH
        : flagship == Const.SHIP_CODE_o116 ? VO_SV_I_VE_BEEN_SERVING_FIGHTER_TOVRIKA_KETHRO
        : SoundManager.SOUND_ID.NONE;

    /// <summary>Makes a template on the HUD, over its windows but under its alerts.</summary>
    public static Node Stage(string template)
    {
        var made = Assets.Template(template).Instantiate(Hud.Node).Named(Path.GetFileName(template));
        // Taking the alerts' own index pushes them up by one: with the alerts at 5, the new node
        // gets 5 and they move to 6.
        made.SiblingIndex = PopUp.Instance.Node.SiblingIndex;
        return made;
    }

    public void CreateTutorialSpeechBubble(Node parent)
    {
        TutorialPanel.SetParent(parent);
        // The scale is relative to the parent, so the parent is set before it. The position comes
        // last, so that filling the parent cannot undo the shift.
        TutorialPanel.Fill().LocalScale = Vector3.One;
        TutorialPanel.Box.AnchoredPosition = new(Driver._bdeviceIsIphoneX ? NotchInset : 0, 0);
    }

    /// <summary>Shows a line by its key. With an action, Continue shows too and runs that.</summary>
    public void Say(string key, Action? onContinue = null)
    {
        CreateTutorialSpeechBubble(Hud.Node);
        TutorialPanel.SetActive(true);
        Texts.SetText(TutorialText, key);
        TutorialNextButton.Node.SetActive(onContinue is not null);
        // Set replaces the handlers of the line before, so a caller that wants a further handler
        // must add it after Say.
        TutorialNextButton.OnClick.Set(() => onContinue?.Invoke());
        // An earlier line may have left the image hidden. This works only once the panel is
        // active, as it does nothing on a hidden one.
        ShowOrHideTutorialNextButton(hide: false);
    }

    /// <summary>Shows a line. With Continue, which a line that moves on by its time offers, the reader may go on at once.</summary>
    /// <param name="cancelled">The delayed calls that Continue takes the place of.</param>
    public void ShowInstruction(string text, Action<int>? callback, Action[] cancelled, bool withContinue)
    {
        TutorialPanel.SetActive(true);
        TutorialText.Text = text;
        TutorialNextButton.Node.SetActive(withContinue);
        ShowOrHideTutorialNextButton(hide: false);
        TutorialNextButton.OnClick.Set(() =>
        {
            // The timed calls go first; otherwise the step that the tap runs now would run again
            // when its time is up.
            Array.ForEach(cancelled, CancelCall);
            Play(SFX_TAP_GENERIC);
            callback?.Invoke(0);
        });
    }

    public void HideInstruction() => tutorialpanel.OrNull()?.SetActive(false);

    public void ShowOrHideTutorialNextButton(bool hide)
    {
        if (tutorialpanel.IsShown())
            TutorialNextButton.Node.Child("Image").SetActive(!hide);
    }

    public IEnumerable<Wait> ShowInstructionAtCutScene(string message)
    {
        // The brackets end the null-conditional chain, so that IsAlive is also asked when there is
        // no sector manager. The wait has no time limit.
        yield return Wait.Until(() => (PSectorManager.Instance.OrNull()?.cutSceneObj).IsAlive());
        PSectorManager.Instance.cutSceneObj!.FindBelow<CutScene>()?.ShowInstruction(message, withNextButton: false);
    }

    public void VO_IV_BEEN_SERVING()
    {
        Speak(ServiceRecordLine, fadesIn: true);
        VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.SHIP_TUT_5);
    }

    public void VO_our_first_job()
    {
        // With NONE no service line was chosen, so there is nothing to fade out under the next
        // one.
        if (ServiceRecordLine != SoundManager.SOUND_ID.NONE)
            SoundManager.Instance.FadeInFadeOut(fadeIn: false, ServiceRecordLine);
        Speak(VO_SV_OUT_FIRST_JOB, "SV_VOICEOVER_SV_2a", fadesIn: true);
        VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.SHIP_TUT_7);
    }

    public void VO_if_we_find_or_build() => Speak(VO_SV_IF_WE_FIND_OR_BUILD, "SV_IF_WE_FIND", fadesIn: true);

    public void VO_lets_send_probe() => Speak(VO_SS_LETS_SEND_PROBE, "SS_LETS_SEND_A_PROBE", fadesIn: true);

    public void VO_each_challenge_you_face() => Speak(VO_SS_EACH_CHALLENGE_YOU, "SS_EACH_CHALLENGE_YOU");

    public void VO_as_for_knowing_how_to_get_back() =>
        Speak(VO_PVP_AS_FOR_KNOWING_HOW_TO_GET, "PVP_AS_FOR_KNOWING_HOW_TO_GET");

    public void VO_probe_ready_sir() => Speak(VO_SYS_PROBE_READY_SIR);

    public void VO_some_people_you_just() => Speak(VO_SS_SOME_PEOPLE_YOU_JUST);

    public void VO_i_ll_be_in_comm() => Speak(VO_AM_I_WILL_BE_IN_COMM);

    /// <summary>
    /// Without a key the panel keeps the text it had, so a line can be heard over an instruction
    /// that stays.
    /// </summary>
    private void Speak(SoundManager.SOUND_ID line, string? key = null, bool fadesIn = false)
    {
        SoundManager.Instance.playSound(line, isFadeIn: fadesIn);
        if (key is not null)
            Texts.SetText(TutorialText, key);
    }
}
