namespace Plindar.Game;

/// <summary>
/// The one factory of modal pop-ups. At most one general pop-up is open; a request made meanwhile is refused and gives
/// null, unless the open one is already closing. A pop-up's second child is the panel that is animated.
/// </summary>
public sealed partial class PopUp : Component
{
    private const string Folder = "Prefabs/Common/";
    private const float FlagDelay = 0.2f;
    private const int LoginAlert = 5;

    private static readonly PerRun<bool> Exists = new();

    private static readonly Dictionary<int, string> TemplatesByKind = new()
    {
        [3] = "AlertWithThreeButtons_New",
        [4] = "AlertWithTwoButtonsCombat",
        [LoginAlert] = "AlertWithOneButton_FBLogin",
        [6] = "AlertWithOneButton_StoryStepComplete",
        [7] = "MaintainencePopUp",
    };

    public Node? _popupObject;

    /// <summary>The open pop-up's button that declines it, which the back key presses.</summary>
    public Button? negativeActionButton;

    private Node? closing;

    /// <summary>The window that opened with the pop-up, which closes with it whatever is put in beside it later.</summary>
    private Node? window;
    private Action? afterClosing;

    public static PopUp Instance => World.Cached<PopUp>()!;

    private bool IsOpen => _popupObject.IsAlive() && _popupObject != closing;

    /// <summary>Whether a pop-up of the factory is on screen, closing ones and the training's too.</summary>
    public bool IsAnyOpen => _popupObject.IsAlive() || _popupTraining.IsAlive() || _popupProgressRewards.IsAlive();

    /// <summary>While true, taps on the world do nothing.</summary>
    public static bool IsPopupExists() => Exists.Value;

    public static void SetPopupExistsStatus(bool status) => Exists.Value = status;

    /// <summary>Opens an alert whose buttons the caller binds, by hand or with <see cref="BindChoice"/>.</summary>
    /// <param name="noOfButtons">1 or 2, 3, or a special kind: 4 combat, 5 login, 6 story step, 7 maintenance.</param>
    /// <param name="button3Name_key">Labels the second button; the callers hide the third.</param>
    public Node? CreatePopUp(
        int noOfButtons,
        string title_key,
        string description_key,
        string button1Name_key,
        string button2Name_key = "",
        string button3Name_key = "",
        Node? parentObj = null
    )
    {
        var template = TemplatesByKind.GetValueOrDefault(noOfButtons, "AlertWithOneButton_New");
        if (Open(Folder + template, parentObj) is not { } alert)
            return null;
        var panel = alert.Child("Panel");
        SetLabel(panel, "titleText", title_key);
        SetLabel(panel, "descText", description_key);
        if (button1Name_key != "")
            SetLabel(panel, "Button1/Text", button1Name_key);

        var second =
            noOfButtons >= 3 && button3Name_key != "" ? button3Name_key
            : noOfButtons >= 2 ? button2Name_key
            : "";
        if (second == "")
        {
            alert.TryGet<AlertLook>()?.TurnSecondIntoClose();
            return alert;
        }
        SetLabel(panel, "Button2/Text", second);
        if (button3Name_key.Contains("TITLE_BEAMOUT"))
            panel.Get<Image>("Button2").Sprite = Assets.Sprite(Tone.Green.Of("button"));
        return alert;
    }

    /// <summary>
    /// Gives a question whose answer destroys or gives something up its destructive look: the button that does it turns
    /// red.
    /// </summary>
    public static Node Destructive(Node popUp, string button = "Button1")
    {
        popUp.Get<Image>("Panel/" + button).Sprite = Assets.Sprite(Tone.Red.Of("button"));
        return popUp;
    }

    /// <summary>Replaces any open pop-up with a notice.</summary>
    public void CreateAlertWithOneButton(
        string title_key,
        string description_key,
        string buttonName,
        Action? FBLoginPopUpAction = null,
        bool isFBLoginOnlevelUpAlert = false
    )
    {
        DropOpenPopUp();
        var parent = isFBLoginOnlevelUpAlert ? Hud.Instance.Node.Get<LevelUpUI>().levelUpPopup : null;
        var alert = CreatePopUp(
            isFBLoginOnlevelUpAlert ? LoginAlert : 1,
            title_key,
            description_key,
            buttonName,
            parentObj: parent
        );
        alert!.Find("Panel/Button3")?.SetActive(false);
        BindChoice(FBLoginPopUpAction);
    }

    /// <summary>Binds the open pop-up's yes and no, each with its sound. Both close it, and no is what the back key presses.</summary>
    public void BindChoice(Action? yes, Action? no = null)
    {
        BindClosing("Button1", SFX_TAP_CONFIRM, yes);
        negativeActionButton = BindClosing("Button2", SFX_POPUP_CLOSE, no);
    }

    /// <summary>
    /// Closes the open pop-up, which takes no input from now on. Mind the second argument: without it the call
    /// destroys this component.
    /// </summary>
    public void Destroy(float delayDestroy, Action? callback)
    {
        if (!IsOpen)
            return;
        var popUp = closing = _popupObject!;
        (afterClosing, negativeActionButton) = (callback, null);
        Seal(popUp);
        var shrinking = window.IsAlive() && window.Parent == popUp ? window : popUp.Child(1);
        Tweens.PopUpOutgoing(shrinking, callback: FinishClosing);
        AfterAnyClose();
    }

    public void delayFine() => Exists.Value &= IsOpen;

    private static void SetLabel(Node parent, string path, string key) => Texts.SetText(parent.Get<Label>(path), key);

    private static void Seal(Node popUp) => popUp.Add(Kit.Cover("Seal", Color.Clear));

    private Node? Open(string template, Node? parent = null)
    {
        Play(SFX_POP_UP);
        if (IsOpen)
            return null;
        FinishClosing();
        if (IsOpen)
            return null;
        if (Const.SCENE.AwayMission.IsActive())
            AMManager.Instance.enableButtons(false);
        Exists.Value = true;
        negativeActionButton = null;
        _popupObject = Assets.Template(template).Instantiate(parent ?? Node);
        Tweens.PopUpIncoming(window = _popupObject.Child(1));
        return _popupObject;
    }

    private Button BindClosing(string name, SoundManager.SOUND_ID sound, Action? action)
    {
        var button = _popupObject!.Get<Button>("Panel/" + name);
        button.OnClick.Set(() =>
        {
            Play(sound);
            Tweens.ButtonFeedback(button.Node);
            // Closed first, so that the action may open the next pop-up.
            Destroy(0, null);
            action?.Invoke();
        });
        return button;
    }

    private void AfterAnyClose()
    {
        if (Const.SCENE.AwayMission.IsActive())
            AMManager.Instance.enableAbortAndSkipTurnButtons(true);
        CallLater(delayFine, FlagDelay);
    }

    private void FinishClosing()
    {
        var (popUp, callback) = (closing, afterClosing);
        (closing, afterClosing) = (null, null);
        if (_popupObject == popUp)
            _popupObject = null;
        popUp?.DestroyNow();
        callback?.Invoke();
    }

    private void DropOpenPopUp()
    {
        FinishClosing();
        _popupObject?.DestroyNow();
        (_popupObject, Exists.Value) = (null, false);
    }
}
