namespace Plindar.Game;

/// <summary>The column of buttons on the right. A scene asks for some, and they appear one after another.</summary>
public sealed class HUDSideButtonPanel : Component
{
    private const int AppearingTogether = 2;

    private readonly List<Node> activeButtonList = [];

    public Node settingButtonObject = null!;
    public Node officerButtonObject = null!;
    public Node buildButtonObject = null!;
    public Node abortButtonObject = null!;
    public Node shipStoreButtonObject = null!;

    /// <summary>Below the others, and kept out of sight while they appear, which moves it down a place each time.</summary>
    public Node supportButtonObject = null!;
    public bool allButtonOpeningAnimationPlayed = true;

    private int buttonCounterForAnimation = -1;

    /// <summary>A window stands where the support button is; the buttons' appearing leaves it out of sight then.</summary>
    private bool supportAside;

    private Node[] AllButtons => [settingButtonObject, abortButtonObject, .. StoreButtons];

    private Node[] StoreButtons => [officerButtonObject, buildButtonObject, shipStoreButtonObject];

    /// <summary>Hides all buttons and notes which are to appear.</summary>
    public void EnableButtons(params Node[] buttonArray)
    {
        DisableAllButtons();
        activeButtonList.Clear();
        activeButtonList.AddRange(buttonArray.Intersect(AllButtons));
        supportButtonObject.Get<Fade>().Alpha = activeButtonList.Count > 0 ? 0 : 1;
    }

    public void DisableAllButtons()
    {
        buttonCounterForAnimation = -1;
        foreach (var button in AllButtons)
            button.SetActive(false);
    }

    public void StartPlayingAnimation()
    {
        allButtonOpeningAnimationPlayed = false;
        for (var i = 0; i < Math.Min(AppearingTogether, activeButtonList.Count); i++)
            OnButtonAnimationCompleted();
    }

    public void OnButtonAnimationCompleted()
    {
        if (++buttonCounterForAnimation < activeButtonList.Count)
            activeButtonList[buttonCounterForAnimation].SetActive(true);
        else
        {
            if (!supportAside)
                ShowSupport(true);
            StartRoutine(WaitAndSetButtonAnimationCompleteStats());
        }
    }

    public IEnumerable<Wait> WaitAndSetButtonAnimationCompleteStats()
    {
        yield return Wait.Seconds(1);
        allButtonOpeningAnimationPlayed = true;
    }

    public void ShowButton() => FadeStoreButtons(1);

    public void HideButton() => FadeStoreButtons(0);

    public void EnableOrDisableSideButtonPanel(bool shouldEnable)
    {
        FadeStoreButtons(shouldEnable ? 1 : 0);
        MakeInteractable(shouldEnable, [settingButtonObject, .. StoreButtons]);
        // While the others are still appearing it stays out of sight, as they bring it in when the last is in place.
        if (!shouldEnable || allButtonOpeningAnimationPlayed)
            ShowSupport(shouldEnable);
        else
            supportAside = false;
    }

    /// <summary>
    /// Shows the support button, or fades it and locks it while a window stands where it is: on a narrow screen the
    /// shop and the options of a room near the right edge reach under it.
    /// </summary>
    public void ShowSupport(bool shown)
    {
        supportAside = !shown;
        var fade = supportButtonObject.Get<Fade>();
        (fade.Alpha, fade.CatchesTaps) = (shown ? 1 : 0, shown);
        // A button that a lesson holds stays held, greyed, until the lesson frees it.
        MakeInteractable(shown && supportButtonObject.Get<Button>().Refused is null, supportButtonObject);
    }

    public void EnableOnlySettingButton()
    {
        EnableOrDisableSideButtonPanel(false);
        MakeInteractable(true, settingButtonObject);
    }

    public void SetSideButtonsInteractivity(bool active) =>
        MakeInteractable(active, settingButtonObject, abortButtonObject);

    private static void MakeInteractable(bool interactable, params Node[] buttons)
    {
        foreach (var button in buttons)
            button.Get<Button>().Interactable = interactable;
    }

    private void FadeStoreButtons(float alpha)
    {
        foreach (var button in StoreButtons)
            button.Get<Fade>().Alpha = alpha;
    }
}
