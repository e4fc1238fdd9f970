namespace Plindar.Game;

/// <summary>
/// A new player's story pages and the choice of the first ship. The panel stays up while the ship view loads, and
/// closes there with the chosen ship's own pages.
/// </summary>
public sealed class Intro_Controller : Component
{
    public const string CaldrexaFlag = "Caldrexa";
    public const string AmbrevikFlag = "Ambrevik";

    private const float SecondsBetweenAlerts = 5;
    private const float SecondsUntilDestroyed = 3;

    // A ship's own name is the same in every language; what kind of ship it is is translated.
    private static readonly (string Key, string Ship)[] Texts =
    [
        ("INTRO_TEXT1", ""),
        ("INTRO_TEXT2", ""),
        ("INTRO_TEXT3", ""),
        ("INTRO_TEXT4", ""),
        ("INTRO_SHIP_CHOOSE", "SS AMBREVIK BAY"),
        ("INTRO_SHIP_CHOOSE", "INTRO_KOSSIVAR_FIGHTER"),
        ("INTRO_TEXT5", ""),
        ("INTRO_TEXT6", ""),
        ("INTRO_TEXT7", ""),
        ("INTRO_TEXT8", ""),
    ];

    private static readonly SoundManager.SOUND_ID[] Alerts =
    [
        SoundManager.SOUND_ID.VO_INTRO_ALERT1,
        SoundManager.SOUND_ID.VO_INTRO_ALERT2,
        SoundManager.SOUND_ID.VO_INTRO_ALERT3,
    ];

    public Label[] textContent = [];
    public Button[] selectionButtons = [];
    public Node selectionTextHolder = null!;
    public Label loadingText = null!;
    public Node loadingObj = null!;

    public string selectedShipCode = "";

    /// <summary>Reads backwards: true while the intro runs, false once it is over.</summary>
    public bool isIntroFinished;

    private Animator introControllerAnimator = null!;
    private bool isLoadingScene;
    private bool hasPlayerSelectedAShip;
    private int shipSelectionLoadCount;

    public bool HasSavedChoice => selectedShipCode != "";

    public void UpdateSelectionIfAlreadySelected() =>
        selectedShipCode = SessionShipSavedData.Instance.currentFlagShipCode;

    public void UpdateText()
    {
        var texts = LocalizationManager.Instance;
        foreach (var (label, (key, ship)) in textContent.Zip(Texts))
            label.Text = texts.GetText(key) + (ship == "" ? "" : " " + texts.GetText(ship));
    }

    public void OnShipSelectionLoaded()
    {
        if (++shipSelectionLoadCount == 1)
            StartRoutine(RemindUntilChosen());
    }

    /// <summary>Opens the choice, or, when it was made before the game was last closed, goes on with it.</summary>
    public void CheckAndContinueIntro()
    {
        OnShipSelectionLoaded();
        if (!HasSavedChoice || isLoadingScene)
            return;
        isLoadingScene = hasPlayerSelectedAShip = true;
        MakeFlagship(selectedShipCode);
        GoAboard();
    }

    public void CheckAndDisableButton()
    {
        if (HasSavedChoice && !isLoadingScene)
            DisableButtons();
    }

    public void AmbrevikChoice() => Choose(Const.SHIP_CODE_o395);

    public void CaldrexaChoice() => Choose(Const.SHIP_CODE_o116);

    public void DisableButtons()
    {
        foreach (var button in selectionButtons)
        {
            button.Interactable = false;
            button.Node.SetActive(false);
        }
        selectionTextHolder.SetActive(false);
    }

    public void ShowWaiting(bool waiting)
    {
        loadingText.Text = LocalizationManager.Instance.GetText("PLEASE_WAIT");
        loadingText.Node.SetActive(waiting);
        loadingObj.SetActive(waiting);
    }

    /// <summary>Plays the closing pages; the ship view calls it once it exists.</summary>
    public void ContinueAimation() =>
        introControllerAnimator.SetBool(selectedShipCode == Const.SHIP_CODE_o116 ? CaldrexaFlag : AmbrevikFlag, true);

    public void IntroFinished()
    {
        var driver = MainDriver.Instance;
        if (driver._tutManager.IsAlive())
            TutorialSessionSavedData.Instance.SaveTutorialData(MainDriver.IntroCompleteKey, true);
        isIntroFinished = false;
        driver.Unload(Node, isSprite: true, needToDestroy: true, SecondsUntilDestroyed);
    }

    /// <summary>Clears the rooms that an earlier game has left. It must not run once a ship has been chosen.</summary>
    public void CheckIfFileExistDeleteToReset()
    {
        var rooms = SaveFiles.PathOf(
            SaveFiles.Rooms,
            MainDriver.Instance.IsInFriendShipView() ? SaveOwner.Friend : SaveOwner.Player
        );
        SaveFiles.Flush();
        if (!File.Exists(rooms))
            return;
        SessionRoomSavedData.Instance.ClearSavedData();
        if (SessionShipSavedData.Instance.currentFlagShipCode is { Length: > 0 } flagship)
            SessionShipSavedData.Instance.ResetShipData(flagship);
        SessionRoomSavedData.Instance.saveData();
    }

    public void PlayRandomAlertSound() => SoundManager.Instance.playSound(Chance.Pick(Alerts));

    protected override void OnCreated()
    {
        introControllerAnimator = Node.Get<Animator>();
        isIntroFinished = true;
        UpdateSelectionIfAlreadySelected();
        UpdateText();
        MainDriver.Instance.OrNull()?.intro_Controller = this;
    }

    protected override void OnDestroyed() => MainDriver.Instance.OrNull()?.intro_Controller = null;

    private static void MakeFlagship(string shipCode)
    {
        SessionShipSavedData.Instance.currentFlagShipCode = shipCode;
        SessionShipSavedData.Instance.saveCurrentFlagShipCode();
    }

    /// <summary>Gives the player a ship as the flagship, with its captain aboard.</summary>
    public static void SaveShipAndOfficerData(string shipCode, string officerCode)
    {
        var (ships, officers) = (SessionShipSavedData.Instance, SessionOfficerSavedData.Instance);
        ships.UpdateShipPurchaseStatus(shipCode, true);
        ships.UpdateShipUnlockedStatus(shipCode, true);
        MakeFlagship(shipCode);
        ships.SaveShipPurchased(shipCode, true);
        var ship = ships.getShipData(shipCode)!;
        ships.saveShipAssignedOfficers(shipCode, [.. ship.officersAssigned.Union([officerCode])]);
        Hud.Instance.UpdateResourceStorageBaseValues();

        officers.SaveOfficerPurchased(officerCode);
        var captain = officers.getOfficerData(officerCode)!;
        captain.shipAssigned = ship.label;
        officers.UpdateOfficerData(captain);
        // The name typed before the choice goes to the file with it, so that a start cut short asks for neither again.
        SessionCommon.Instance.SaveDataToFile();
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.ALL,
            VMAnalytics.EVENT_NAME.SHIP_TUT_3,
            new() { ["Ship_name"] = ship.label, ["Officer_name"] = captain.label }
        );
    }

    private void Choose(string shipCode)
    {
        if (isLoadingScene)
            return;
        SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_TAP_CONFIRM);
        isLoadingScene = hasPlayerSelectedAShip = true;
        selectedShipCode = shipCode;
        SaveShipAndOfficerData(shipCode, MainDriver.Instance.IntroCaptainOf(shipCode));
        GoAboard();
    }

    private void GoAboard()
    {
        MainDriver.Instance.OnShipBundleDownloaded();
        DisableButtons();
    }

    private IEnumerable<Wait> RemindUntilChosen()
    {
        while (!hasPlayerSelectedAShip && !HasSavedChoice)
        {
            PlayRandomAlertSound();
            yield return Wait.Seconds(SecondsBetweenAlerts);
        }
    }
}
