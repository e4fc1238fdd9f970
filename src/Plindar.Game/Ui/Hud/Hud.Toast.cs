namespace Plindar.Game;

// The toast, and the timing of pop-ups around one another.
public sealed partial class Hud
{
    public Node popupMsgGO = null!;
    public Node flyingShipPanel = null!;

    private ShipSessionData? purchasedShipData;

    /// <summary>
    /// Shows a line that needs no answer, for the time asked or the time that it takes to read, whichever is longer. A
    /// new one replaces it and starts the time afresh.
    /// </summary>
    public void ShowPopUpMsg(string textToShow_key, float time, Color outerColor)
    {
        Play(SoundManager.SOUND_ID.SFX_POP_UP);
        CancelCall(DisablePopUpMsg);
        popupMsgGO.SetActive(true);
        var text = popupMsgGO.Get<Label>("Text");
        Texts.SetText(text, textToShow_key);
        // Pure red and green are hard to read on the dark strip.
        text.Color = popupMsgGO.Get<Image>().Color = Color.Lerp(outerColor, Color.White, 0.45f);
        ShowFor(ToastTime.For(text.Text, time));
    }

    public void DisablePopUpMsg() => popupMsgGO.SetActive(false);

    public IEnumerable<Wait> delayForPopUpMsg(float time, float duration)
    {
        yield return Wait.Seconds(time);
        popupMsgGO.SetActive(true);
        ShowFor(ToastTime.For(popupMsgGO.Get<Label>("Text").Text, duration));
    }

    public void ClearAllPopUp()
    {
        PopUp.Instance.Destroy(0, null);
        QuestManager.Instance.questPanel.OrNull()?.Destroy();
        AchievementManager.Instance.AchievementPanel.OrNull()?.Destroy();
        CloseOwnWindows();
        fireAlert.SetActive(false);
    }

    /// <summary>Runs a callback after a delay, unless the scene has changed by then.</summary>
    public void GetDelayed(float delay, Action? callback) => StartRoutine(DelayExecution(delay, callback));

    public IEnumerable<Wait> DelayExecution(float delay, Action? callback)
    {
        var scene = Scenes.Active;
        yield return Wait.Seconds(delay);
        if (Scenes.Active == scene)
            callback?.Invoke();
    }

    /// <summary>
    /// Whether a pop-up of the scene opened now is seen from its start: the scene is on screen, the loading screen of a
    /// switch has lifted from it, and no level-up, alert or bar window stands over it. So what the game has to tell
    /// comes one at a time, each in its turn, and none takes the place of another or opens under it.
    /// </summary>
    public bool IsInSight(Const.SCENE scene) =>
        scene.IsActive() && !Driver.IsLoadingShown && !IsGrellocOpen() && !IsLevelUpOpen() && !IsAlertOpen();

    /// <summary>Whether an alert waits for its answer: a pop-up, a story's reward or the question about the game.</summary>
    public bool IsAlertOpen() =>
        PopUp.Instance.IsAnyOpen || rateMePopup.IsAlive() || SV_OfficerStorymanager.Instance?.IsRewardOpen == true;

    /// <summary>
    /// Puts off a pop-up of the scene that would not be seen now, and opens it once it would. True when it is put off,
    /// so that the caller stops there.
    /// </summary>
    public bool PutsOffUntilInSight(Const.SCENE scene, Action show)
    {
        if (IsInSight(scene))
            return false;
        StartRoutine(WhenUncoveredIn(scene, show));
        return true;
    }

    /// <summary>
    /// Whether a finished training told now is seen: the ship is in sight, or an open pop-up of trainings takes it as a
    /// page more.
    /// </summary>
    public bool IsTrainingNewsInSight() =>
        PopUp.Instance.isOfficerTrainingPopUpShowing || IsInSight(Const.SCENE.ShipView);

    public IEnumerable<Wait> ShowTrainingCompletePopUpOnOtherPopUpClose(
        Action<string, string, int> callback,
        string code,
        string trainingType,
        int amount
    )
    {
        while (!IsTrainingNewsInSight())
            yield return Wait.NextFrame;
        callback(code, trainingType, amount);
    }

    public IEnumerable<Wait> ShowShipReadyPopUpOnOtherPopUpClose(
        Action<ShipSessionData> callback,
        ShipSessionData shipData
    ) => WhenUncoveredIn(Const.SCENE.FleetSetup, () => callback(shipData));

    public void ShowPurchasedShipCutScene(Sprite shipSprite, ShipSessionData shipData)
    {
        flyingShipPanel.SetActive(true);
        flyingShipPanel.Get<Image>("ShipImage").Sprite = shipSprite;
        flyingShipPanel.Get<Label>("ShipName").Text = ShownName(shipData.label);
        purchasedShipData = shipData;
    }

    public void HidePurchasedShipCutScene()
    {
        flyingShipPanel.SetActive(false);
        Driver.shipMapAssetDownloader.UnloadAssetBundle();
        FleetBattleSetup.Instance?.PlayShipLaningOnPlatformAnimation(purchasedShipData);
    }

    private IEnumerable<Wait> WhenUncoveredIn(Const.SCENE scene, Action show)
    {
        while (!IsInSight(scene))
            yield return Wait.NextFrame;
        show();
    }

    private void ShowFor(float seconds)
    {
        popupMsgGO.Get<ToastTime>().Start(seconds);
        CallLater(DisablePopUpMsg, seconds);
    }
}
