namespace Plindar.Game;

// Deleting the player: first on the backend, then on the device, and then the game quits.
public sealed partial class Settings
{
    public Node resetCover = null!;

    public void AskToReset()
    {
        if (!IsOnlineOrAlert())
            return;
        var popUps = PopUp.Instance;
        if (popUps.CreatePopUp(3, "ALERT_TITLE", "ALERT_RESET", "ALERT_YES", "ALERT_NO") is not { } question)
            return;
        question.Child("Panel/Button3").SetActive(false);
        PopUp.Destructive(question);
        // The HUD runs it: were it to end with this window, the backend could forget a player whom the device keeps.
        popUps.BindChoice(() => Hud.StartRoutine(DeleteEverything()));
    }

    private static void AnnounceReset()
    {
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "ALERT_RESET_DONE", "COMMON_OK", App.Quit);
        var alert = PopUp.Instance._popupObject!;
        alert.Child("Panel/Button2").SetActive(false);
        // Nothing is saved from here on, so play must not go on, however the alert goes.
        alert.Add(new Farewell(App.Quit));
    }

    private IEnumerable<Wait> DeleteEverything()
    {
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.FLURRY,
            EVENT_NAME.Reset_Data,
            new() { ["Reset_Data_Current_level"] = Hud._currentLevel }
        );
        resetCover.OrNull()?.SetActive(true);
        ExitTheGame.Instance.isBackButtonEnable = false;
        var request = SessionManager.Instance.DeleteUserRequest();
        yield return request.Send();
        ExitTheGame.Instance.isBackButtonEnable = true;
        resetCover.OrNull()?.SetActive(false);

        if (!UserApi.WasAccepted(request))
        {
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "RESET_SCENE_REFUSED", "COMMON_OK");
            yield break;
        }
        Driver.isResetingData = true;
        ResetGame.DeleteLocalData();
        AnnounceReset();
    }
}
