namespace Plindar.Game;

public sealed partial class MainDriver
{
    private const string AlertTitleKey = "ALERT_TITLE";
    private const string NoInternetKey = "NO_INTERNET";
    private const string SlowInternetKey = "INTERNET_SLOW_ALERT";
    private const int ThreeButtonAlert = 3;

    public const int AlertOrder = 32763;

    /// <summary>The retry alert's own canvas: that of the loading screen and that of the HUD may both be switched off.</summary>
    public Node? networkAlertScreen;

    /// <summary>Counts the retries. An alert that is still waiting to be shown is outdated by the next one.</summary>
    private int retries;

    private bool mustRetryFromStart;

    /// <summary>Where a retry after a network failure starts again.</summary>
    public enum RETRY
    {
        None = 0,
        FromStart = 1,
        FromLoadGame = 2,
        FromKelvashAssetLinks = 3,
        FromUserInfo = 4,
    }

    /// <summary>Shows the retry-or-quit alert as soon as no other pop-up is open.</summary>
    /// <param name="callback">Runs on retry in place of <see cref="RetryAgain"/>, and must then close the alert.</param>
    public IEnumerable<Wait> ShowNoNetworkAlert(
        string title,
        string description,
        RETRY retryFrom,
        bool quitGame,
        string quitGameText,
        Action? callback = null
    )
    {
        mustRetryFromStart |= retryFrom == RETRY.FromStart;
        var raisedAt = retries;
        while (!LoadingGO.IsShown() || PopUp.Instance._popupObject.IsAlive())
            yield return Wait.NextFrame;
        // A failure with a callback of its own is not mended by someone else's retry.
        if (retries != raisedAt && callback is null)
            yield break;

        var alert = OpenNetworkAlert(title, description, quitGameText);
        // Downloads stand still until the alert is answered, so one that is pushed aside must come back.
        var isAnswered = false;
        alert.Add(new Farewell(() => CallLater(AskAgain, 0)));
        var close = alert.Get<Button>("Panel/Button2");
        close.OnClick.Set(() =>
        {
            isAnswered = true;
            CloseNoNetworkAlert();
            if (quitGame)
                App.Quit();
            else
                EnableDownloadLoading(false);
        });
        var retry = alert.Get<Button>("Panel/Button1");
        retry.OnClick.Set(() =>
        {
            isAnswered = true;
            if (callback is null)
                RetryAgain(retryFrom);
            else
                callback();
        });
        PopUp.Instance.negativeActionButton = close;

        void AskAgain()
        {
            if (!isAnswered && (retries == raisedAt || callback is not null))
                StartRoutine(ShowNoNetworkAlert(title, description, retryFrom, quitGame, quitGameText, callback));
        }
    }

    public void RetryAgain(RETRY retryFrom)
    {
        CloseNoNetworkAlert();
        retries++;
        var hadGivenUp = IsNetworkGivenUp;
        bNoNetwork = bLowNetWork = false;
        if (gameFlowStarted || retryFrom is RETRY.None or RETRY.FromUserInfo)
        {
            if (hadGivenUp)
                ResumeDownloads();
            return;
        }

        AbandonRoad();
        (retryFrom, mustRetryFromStart) = (mustRetryFromStart ? RETRY.FromStart : retryFrom, false);
        switch (retryFrom)
        {
            case RETRY.FromStart:
                StartGameInfoDownload(null);
                StartNow();
                break;
            case RETRY.FromLoadGame:
                StartDownloadingProcess();
                break;
            case RETRY.FromKelvashAssetLinks:
                StartDownloadingGameinfo();
                break;
        }
    }

    public void CloseNoNetworkAlert()
    {
        PopUp.SetPopupExistsStatus(false);
        PopUp.Instance.Destroy(0, null);
    }

    private void RaiseAlert(string descriptionKey, RETRY retryFrom) =>
        StartRoutine(ShowNoNetworkAlert(AlertTitleKey, descriptionKey, retryFrom, true, "QUIT"));

    private void AbandonRoad()
    {
        road.StopRoutines();
        errands.Clear();
        downloadStarted = false;
    }

    private Node OpenNetworkAlert(string title, string description, string quitText)
    {
        PopUp.Instance.CreatePopUp(
            ThreeButtonAlert,
            BuiltInUnlessLocalized(title),
            BuiltInUnlessLocalized(description),
            BuiltInUnlessLocalized("RETRY"),
            "UI_CLOSE",
            BuiltInUnlessLocalized(quitText),
            networkAlertScreen
        );
        var alert = PopUp.Instance._popupObject!;
        alert.Name = "NoNetworkAlert";
        alert.Find("Panel/Button3")?.SetActive(false);

        return alert;
    }

    private string BuiltInUnlessLocalized(string key)
    {
        var texts = LocalizationManager.Instance;
        if (texts.HasText(key))
            return key;
        // Before any pack is loaded the current language is only the default: the player's is the one chosen on this
        // device, or its own.
        var language = texts.HasPack ? texts.GetCurrentLanguage() : texts.GetSystemLanguage();
        var builtIn = InGameLocalizationData.Instance.GetLanguageDict(language);
        // In capitals, as the texts of a language pack are.
        return builtIn.TryGetValue(key, out var text) ? texts.Capitalized(text, language) : key;
    }
}
