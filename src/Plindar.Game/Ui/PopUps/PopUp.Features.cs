/*
 * Opens the name entry, the officer pages, the ship-ready notice and the progress rewards by
 * instantiating their templates directly, so none of them is refused the way Open refuses a second
 * pop-up. Apart from the progress rewards they are stored in _popupObject, which makes the
 * factory's general closing and its open check apply to them. Officer pages are stored in
 * _popupTraining as well, and DestroyTrainingPopUp must release both fields. A finished training
 * reuses a page that is still showing instead of opening another.
 */
namespace Plindar.Game;

// Pop-ups of single features. Each fills what the factory knows and leaves the feature's own buttons to the caller.
public sealed partial class PopUp
{
    private const int ShortestName = 5;
    private const float NameErrorSeconds = 2;
    private const float ShrinkSeconds = 0.15f;

    public Node? _popupTraining;
    public Node? _popupProgressRewards;
    public OfficerPopUp? officerPopUp;

    /// <summary>Reads false once the pop-up is gone or going, however it was closed.</summary>
    public bool isOfficerTrainingPopUpShowing
    {
        // The stored flag alone is not enough, since the general Destroy closes this node without
        // resetting it. Comparing with closing makes the answer false as soon as the shrinking
        // starts.
        get => field && _popupTraining.IsAlive() && _popupTraining != closing;
        set;
    }

    public void CreateInputPlayerName()
    {
        Play(SFX_POP_UP);
        var form = _popupObject = Assets.Template(Folder + "NameEntry").Instantiate(Node);
        var confirm = form.Get<Button>("Continue");
        // Bound by hand and not with BindClosing, which would close the form before the name has
        // been checked.
        confirm.OnClick.Set(() =>
        {
            Play(SFX_TAP_GENERIC);
            Tweens.ButtonFeedback(confirm.Node);
            assignPlayerName(form.Get<InputField>("PopUpBG/InputField").Text);
        });
    }

    public void assignPlayerName(string typed)
    {
        // Spaces around the name do not count towards the length: "  Anna " has four letters and
        // is refused, while "Annie" passes.
        if (typed.Trim().Length < ShortestName)
        {
            // Cancels the pending hiding first, so that a second refusal shows the error for its
            // full two seconds. By the time createText runs the form may be gone, which it allows
            // for.
            CancelCall(createText);
            _popupObject.OrNull()?.Child("Text").SetActive(true);
            CallLater(createText, NameErrorSeconds);
            return;
        }
        Hud.Instance.enableCommonHudCanvas(true);
        Destroy(0, null);
        FBOnlineGameplayHandler.Instance.localPlayerName = typed;
        Hud.Instance.SetPlayerName(typed);
    }

    /// <summary>Hides the name entry's error line.</summary>
    public void createText() => _popupObject.OrNull()?.Find("Text")?.SetActive(false);

    public void DestroyTrainingPopUp(float delayDestroy, Action? callback)
    {
        // With no living training pop-up the call ends here and the callback does not run.
        if (_popupTraining is not { IsDestroyed: false } popUp)
            return;
        (_popupTraining, negativeActionButton) = (null, null);
        // Released before the animation, so that another pop-up can open while this one shrinks
        // and a repeated call finds nothing to close.
        if (_popupObject == popUp)
            _popupObject = null;
        Seal(popUp);
        Tweens.PopUpOutgoing(
            popUp.Child(1),
            ShrinkSeconds,
            () =>
            {
                // The delay counts from the start of the closing, so the shrinking is taken off
                // it: 0.5 leaves 0.35 seconds, and 0.1 leaves 0. The callback runs when the
                // shrinking ends and does not wait for that remainder.
                popUp.SetActive(false);
                popUp.Destroy(Math.Max(0, delayDestroy - ShrinkSeconds));
                callback?.Invoke();
            }
        );
        AfterAnyClose();
    }

    public void ShowRevealedOfficerPopUp(string officerCode, bool newOfficer)
    {
        // An earlier officer page goes at once, without animation. The delayed check then clears
        // the pop-up flag unless something is open by that time.
        if (_popupTraining.IsAlive())
        {
            _popupTraining.DestroyNow();
            CallLater(delayFine, FlagDelay);
        }
        Hud.Instance.ShowBlackBg(true);
        var page = OpenOfficerPopUp("Prefabs/AwayMission/OfficerFound");
        page.UpdateCloakedOfficerPopUp(officerCode, newOfficer);
    }

    /// <summary>Opens the pop-up of a finished training, or adds a page to the open one.</summary>
    public void ShowTrainedOfficerPopUp(string code, string trainingCode, int skillIncrease)
    {
        // Read before anything opens, because OpenOfficerPopUp resets the flag. It also tells the
        // page whether this result joins one already shown.
        var wasShowing = isOfficerTrainingPopUpShowing;
        if (!wasShowing)
        {
            DropOpenPopUp();
            OpenOfficerPopUp("Prefabs/AwayMission/CloakedOfficerPopUp");
        }
        officerPopUp!.UpdateTrainingCompletePopUp(
            SessionOfficerSavedData.Instance.getOfficerData(code)!,
            trainingCode,
            skillIncrease,
            wasShowing
        );
        isOfficerTrainingPopUpShowing = true;
    }

    public Node ShowShipReadyPopUp(ShipSessionData shipData, string desc, Sprite shipSprite)
    {
        // Clears the way first, including the callback of a pop-up still closing, since the new
        // node overwrites _popupObject.
        DropOpenPopUp();
        Hud.Instance.ClearAllPopUp();
        Play(SFX_POP_UP);
        _popupObject = Assets.Template("Prefabs/FleetSetUp/ConstructionCompletePopup").Instantiate(Node);
        SetLabel(_popupObject, "Panel/titleText", "SHIP_CONSTRUCTED");
        _popupObject.Get<Label>("Panel/DescText").Text = Texts.GetText(desc);
        _popupObject.Get<ShipStatsUI>().SetShipStats(shipData, shipSprite);
        return _popupObject;
    }

    /// <summary>
    /// Kept in a field of its own, so it neither blocks Open nor is closed by Destroy, though
    /// IsAnyOpen counts it.
    /// </summary>
    public Node CreateProgressRewardPopUp()
    {
        Play(SFX_POP_UP);
        return _popupProgressRewards = Assets.Template("Prefabs/System/ProgressRewardsPopup").Instantiate(Node);
    }

    /// <summary>
    /// Puts one node in both fields and drops the former pop-up's back-key button. The training
    /// flag starts false, and ShowTrainedOfficerPopUp raises it once the page is filled.
    /// </summary>
    private OfficerPopUp OpenOfficerPopUp(string template)
    {
        negativeActionButton = null;
        isOfficerTrainingPopUpShowing = false;
        _popupObject = _popupTraining = Assets.Template(template).Instantiate(Node);
        return officerPopUp = _popupTraining.Get<OfficerPopUp>();
    }
}
