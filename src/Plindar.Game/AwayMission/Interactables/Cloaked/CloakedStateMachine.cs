namespace Plindar.Game;

/// <summary>A cloaked stranger: talked to, it shows an officer who may join the player.</summary>
public sealed partial class CloakedStateMachine : IOBase
{
    public const string Tag = "cloak";
    public const string SightTag = "cloakSR";
    public const string CloakActive = "CloakActive";

    private const float BulbHeight = 1.1f;
    private const string PicturePath = "renderImage";

    /// <summary>The talk has begun: the bulb never shows again.</summary>
    public bool isDiplomacyDone;

    public bool isDiplomacyFailed;
    public PlayerStateMachine? playerInteracted;

    /// <summary>The officers picked for this stranger whose figures could not be built.</summary>
    internal int failedPicks;

    /// <summary>The child that the cloak is drawn on and the found officer stands in.</summary>
    public Node? Cloak => Node.Find(PicturePath);

    public override void AddStates()
    {
        AddState<CloakedStateInit>();
        AddState<CloakedStateIdle>();
        AddState<CloakedStateActive>();
        AddState<CloakedStateInteracting>();
        AddState<CloakedStateInteractComplete>();
        SetInitialState<CloakedStateInit>();
        isDiplomacyDone = bIsRevealedFOW = isDiplomacyFailed = false;
        failedPicks = 0;
    }

    public Node? addPopupActionButton(Node parent) => CreateBulb(Tag, BulbHeight);

    public void EnableCloakedPopUp(bool show) => ShowBulb(show);

    /// <summary>The officer-found pop-up, at the end of the "CloakActive" clip; after another pop-up, only its close.</summary>
    public void ShowClockedOfficerRevealedPopUp()
    {
        var (popUps, strangers) = (PopUp.Instance, CloakedManager.Instance);
        if (popUps._popupObject.IsAlive())
        {
            strangers.OfficerFoundPopUpClosed();
            return;
        }
        popUps.ShowRevealedOfficerPopUp(strangers.officerCloaked, strangers.newOfficerRevealed);
        if (popUps.officerPopUp.OrNull() is not { } page)
            return;
        page.okButton.OnClick.Set(() => Claim(page.okButton));
        page.closeButton.OnClick.Set(() => Dismiss(page.closeButton));
        popUps.negativeActionButton = page.closeButton;
    }

    /// <summary>No officer could be found in the stranger: the talk ends with the cloak still in place.</summary>
    internal void EndUnrevealed() => ChangeState<CloakedStateIdle>();

    private static void Claim(Button ok)
    {
        Play(SFX_TAP_CONFIRM);
        Tweens.ButtonFeedback(ok.Node);
        var strangers = CloakedManager.Instance;
        PopUp.Instance.DestroyTrainingPopUp(0, strangers.OfficerFoundPopUpClosed);
        if (!IsTutorialDone)
            VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.MISSION3_TUT_11);
        var officer = GameInfo.GetOfficerDataDict().GetValueOrDefault(strangers.officerCloaked);
        CloakedManager.LogFound(EVENT_NAME.OFFICER_FOUND_CLAIMED, officer.label);
    }

    private static void Dismiss(Button close)
    {
        Play(SFX_POPUP_CLOSE);
        Tweens.ButtonFeedback(close.Node);
        PopUp.Instance.DestroyTrainingPopUp(0, CloakedManager.Instance.OfficerFoundPopUpClosed);
    }
}
