using System.Globalization;
using static Plindar.Game.SoundManager.SOUND_ID;

namespace Plindar.Game;

/// <summary>
/// A won mission's result: the pick-ups and XP, a found officer, and the injured officers to heal. Everything is the
/// player's as soon as it is shown, and a double as soon as its video is watched, so that a game closed on this screen
/// loses nothing; the buttons only leave.
/// </summary>
public sealed partial class WinLoosePopUp : Component
{
    public const string VideoButtonPath = "PopUpBG/DoubleFrame/videoButton";
    public const string CompletionTextPath = "PopUpBG/DoubleFrame/Scroll View/Viewport/Content/MissionCompletionText";
    private const float BumpPause = 0.1f;
    private const float OutgoingSeconds = 0.15f;
    private const float OutgoingDelay = 0.2f;

    public Label? titleTxt;
    public Label? commandTxt;
    public Label? zembriteTxt;
    public Label? powerTxt;
    public Label? researchTxt;

    /// <summary>The XP.</summary>
    public Label? pointsTxt;

    public Label? officerFoundText;
    public Label? officerName;
    public Label? injuredOfficerTitle;
    public Button? okayButton;
    public Node? commandGO;
    public Node? powerGO;
    public Node? researchGO;
    public Node? zembriteGO;
    public Node? XpGO;
    public Node? officerGO;

    /// <summary>The found officer's picture.</summary>
    public Node? officerFound;

    public Node? injuredPanel;

    /// <summary>The row template of the injured officers' list.</summary>
    public Node? injuredOfficerGO;

    public Node? healButton;

    public bool isMissionCompleted;
    public int commandRewards;
    public int researchRewards;
    public int powerRewards;
    public int zembriteRewards;
    public int pointsReward;

    /// <summary>The double-rewards video has paid out.</summary>
    public bool isRewardsDoubled;

    public Label? doubleRewardText;
    public string mapCode = "";
    public string planetName = "";

    /// <summary>A closing action has begun; the pop-up pays and leaves once.</summary>
    private bool isClosing;

    private static AMManager Mission => AMManager.Instance;

    private static Hud Hud => Hud.Instance;

    private Node Body => Node.Child(1);

    private Button? VideoButton => Node.Find(VideoButtonPath)?.TryGet<Button>();

    /// <summary>Fills the pop-up and pays its XP, that of <see cref="MissionRewards.MissionXp"/>.</summary>
    public void CreatePopUp(string title, bool isWon)
    {
        Begin(title, isWon);
        var planet = PlanetSessionSavedData.Instance.getPlanetData(GlobalVariable.Instance.planetCodeSelected);
        if (planet is not null)
        {
            planet.missionNumber++;
            planet.isMissionWon = true;
            planetName = planet.label;
        }
        mapCode = Mission.mapCode;
        if (isWon)
        {
            Tweens.PopUpIncoming(Body);
            Mission.isMissionCompletedSuccessfully = true;
            pointsReward = MissionRewards.MissionXp(
                MapOf(mapCode)?.objectivesList ?? Mission.currentObjectivesList,
                MissionRewards.Weights(Master.getStringMasterValueBasedOnKey(MVController.XP_WEIGHTAGE_OBJECTIVES)),
                Master.getMasterValueBasedOnKey(MVController.XP_WEIGHTAGE_LEVEL),
                Hud._currentLevel
            );
            TakePickUps();
            ShowRewards(hideEmpty: true);
            Hud.UpdateRewardsXP(pointsReward);
            if (GlobalVariable.Instance.g_iCurrentLevel < 0)
                GlobalVariable.Instance.g_iCurrentLevel = 0;
            ShowFoundOfficer(grant: true);
            SetText(titleTxt, "CONGRATULATION_TITLE");
            SetText(Node.Find(VideoButtonPath + "/Text")?.TryGet<Label>(), "DOUBLE_MISSION_REWARDS");
            SetText(doubleRewardText, "DOUBLE_REWARDS");
            ShowCompletion(planet);
            okayButton?.OnClick.Set(OnClickExit);
            ShowInjuredOfficers();
        }
        if (planet is not null)
            PlanetSessionSavedData.Instance.UpdatePlanetData(planet);
        LogPlayEnds(planet);
        OfferDoubling();
        CloseUpFinds();
    }

    /// <summary>
    /// The end of an officer's story mission: the XP of "AMXPReward" for each of the map's objectives, paid at once,
    /// and the story's next step.
    /// </summary>
    public void CreatOfficerStoryCongratulationPopUp(string title, bool isWon)
    {
        Tweens.PopUpIncoming(Body);
        Begin(title, isWon);
        if (!isWon)
            return;
        Mission.isMissionCompletedSuccessfully = true;
        var map = SV_OfficerStorymanager.Instance?.GetMapCodeOfAwayMission() ?? "";
        pointsReward = MissionRewards.StoryXp(
            Master.GetListEntry(MVController.AM_XP_REWARDS, 0),
            MapOf(map)?.objectivesList.Count(text => text != "") ?? 0
        );
        TakePickUps();
        // What the team did not pick up is left out, as in any other mission's result.
        ShowRewards(hideEmpty: true);
        // The story's XP is shown as its own, so it is paid as well.
        Hud.UpdateRewardsXP(pointsReward);
        if (GlobalVariable.Instance.g_iCurrentLevel < 0)
            GlobalVariable.Instance.g_iCurrentLevel = 0;
        // A story grants no found officer, so it shows none.
        ShowFoundOfficer(grant: false);
        SetText(Node.Find("PopUpBG/DoubleFrame/Title")?.TryGet<Label>(), "CONGRATULATION_TITLE");
        // A story's map has no words of its own for its end; these say where the story goes on and what each button does.
        SetText(Node.Find(CompletionTextPath)?.TryGet<Label>(), "STORY_MISSION_WON");
        SetText(Node.Find("PopUpBG/DoubleFrame/Continue/Text")?.TryGet<Label>(), "UI_CONTINUE");
        SetText(Node.Find("PopUpBG/DoubleFrame/BeamOut/Text")?.TryGet<Label>(), "COMMON_OK");
        okayButton?.OnClick.Set(OnClickExit);
        // A story offers no doubling: staying on the map takes the video's place.
        Node.Find(VideoButtonPath)?.SetActive(false);
        doubleRewardText?.Node.SetActive(false);
        Node.Find("PopUpBG/DoubleFrame/Continue")?.SetActive(true);
        CloseUpFinds();
        if (SV_OfficerStorymanager.Instance is { } story)
        {
            story.isReturningFromAwayMissionAfterWon = true;
            story.MoveToNextStep();
        }
    }

    /// <summary>The video that doubles the rewards, when the tutorial is done and today's doublings allow it.</summary>
    public void ShowRewardVideo()
    {
        var router = PlacementVideoReward.Instance;
        router.sourceType = RewardScreenType.AM_RESOURCE_DOUBLE;
        router.onSuccessCallback -= OncompleteRewardVideo;
        router.onSuccessCallback += OncompleteRewardVideo;
        var videos = ShowRewardedVideoScript.Instance;
        videos.RewardPlacementTag = Master.getStringMasterValueBasedOnKey(
            MVController.RW_PLACEMENT_AM_WIN_DOUBLE_REWARD
        );
        videos.ShowRewardedVideoButtonClicked();
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.FLURRY,
            EVENT_NAME.Watch_Ad,
            new() { ["Watch_Ad"] = "Mission_success" }
        );
    }

    /// <summary>Pays the pick-ups and the XP a second time, once, and shows them doubled.</summary>
    public void OncompleteRewardVideo()
    {
        if (!this.IsAlive() || isRewardsDoubled)
            return;
        GrellocManager.UpdateValueOnRewardingDoubleReward();
        isRewardsDoubled = true;
        Hud.UpdateResources(
            Mission.commandColletedInAMBattle,
            Mission.researchColletedInAMBattle,
            Mission.powerColletedInAMBattle,
            Mission.zembriteColletedInAMBattle,
            subtract: false
        );
        Hud.UpdateRewardsXP(pointsReward);
        StartRoutine(DoubleTheRewards());
    }

    /// <summary>Leaves the mission; once.</summary>
    public void OnClickExit()
    {
        if (isClosing)
            return;
        isClosing = true;
        StartRoutine(Tweens.PopUpOutgoingInDelay(Body, OutgoingSeconds, Leave, OutgoingDelay));
    }

    /// <summary>Stays on the map; the XP, paid already, flies to its bar.</summary>
    public void OnClickContinueButton()
    {
        if (isClosing)
            return;
        isClosing = true;
        StartRoutine(Tweens.PopUpOutgoingInDelay(Body, OutgoingSeconds, Close, OutgoingDelay));
        Hud.ShowExperienceGained(pointsTxt?.Node);
        Hud.UpdateHUDData();
        Mission.showWinLoosePopup = true;
        Mission.isStayingAfterResult = true;
        Mission.enableAbortAndSkipTurnButtons(true);
        Mission.resetAwayMissionLevel = true;
    }

    // A video that never paid out must not pay a pop-up that is gone.
    protected override void OnDestroyed() => PlacementVideoReward.Instance.onSuccessCallback -= OncompleteRewardVideo;

    private void Begin(string title, bool isWon)
    {
        var marker = Mission.rangePrefab;
        Drop(ref marker);
        Mission.rangePrefab = null;
        Mission.enableButtons(false);
        if (titleTxt is not null)
            titleTxt.Text = title.ToUpperInvariant();
        isMissionCompleted = isWon;
        (commandRewards, researchRewards, powerRewards, zembriteRewards, pointsReward) = (0, 0, 0, 0, 0);
    }

    private void TakePickUps() =>
        (commandRewards, researchRewards, powerRewards, zembriteRewards) = (
            Mission.commandColletedInAMBattle,
            Mission.researchColletedInAMBattle,
            Mission.powerColletedInAMBattle,
            Mission.zembriteColletedInAMBattle
        );

    private void ShowRewards(bool hideEmpty)
    {
        (Label? Text, Node? Line, int Amount)[] lines =
        [
            (commandTxt, commandGO, commandRewards),
            (zembriteTxt, zembriteGO, zembriteRewards),
            (powerTxt, powerGO, powerRewards),
            (researchTxt, researchGO, researchRewards),
            (pointsTxt, XpGO, pointsReward),
        ];
        foreach (var (text, line, amount) in lines)
        {
            if (text is not null)
                text.Text = "+" + amount.ToString(CultureInfo.InvariantCulture);
            if (amount >= 1)
                line.OrNull()?.SetActive(true);
            else if (hideEmpty)
                line.OrNull()?.SetActive(false);
        }
    }

    private void ShowFoundOfficer(bool grant)
    {
        var cloaked = CloakedManager.Instance;
        if (!grant || !cloaked.isOfficerCloaked)
        {
            officerFound.OrNull()?.SetActive(false);
            officerFoundText.OrNull()?.Node.SetActive(false);
            officerGO.OrNull()?.SetActive(false);
            return;
        }
        if (officerFound?.TryGet<Image>() is { } picture)
            picture.Sprite = ResourceDatabase.Instance.GetSprite(cloaked.officerCloaked);
        officerFound?.SetActive(true);
        officerGO.OrNull()?.SetActive(true);
        officerFoundText.OrNull()?.Node.SetActive(true);
        var known = GameInfo.GetOfficerDataDict().TryGetValue(cloaked.officerCloaked, out var record);
        SetText(officerFoundText, AgreeingKey("OFFICER_FOUND", known ? record.gender : ""));
        if (officerName is not null && known)
            officerName.Text = ShownName(record.label);
        cloaked.UnlockCloakedOfficer();
    }

    private void ShowCompletion(PlanetSessionData? planet)
    {
        var text = Node.Find(CompletionTextPath)?.TryGet<Label>();
        if (Driver.IsAwayMissionCheatEnabled())
        {
            if (text is not null)
                text.Text = "";
            return;
        }
        if (MapOf(mapCode) is { } map)
            SetText(text, map.missionEndDescription);
        if (planet is not null)
            planet.planetState = (int)PSectorManager.SECTOR_STATE_SAVE.SECTOR_MISSION_COMPLETE;
    }

    private void OfferDoubling()
    {
        if (VideoButton is not { } video)
            return;
        var isTutorialDone = Driver.IsAwayMissionTutorialCompleted();
        video.Interactable = isTutorialDone;
        doubleRewardText?.Node.SetActive(isTutorialDone);
        if (GrellocManager.CheckIfVideoRewardsToShowDoubleReward())
        {
            video.OnClick.Set(TapVideo);
            return;
        }
        if (okayButton?.Node is { } okay)
            okay.Box.AnchoredPosition = okay.Box.AnchoredPosition with { X = 0 };
        video.Node.SetActive(false);
        if (doubleRewardText is not null)
            doubleRewardText.Text = "";
    }

    private void TapVideo()
    {
        if (VideoButton is { } video)
            video.Interactable = false;
        StartRoutine(Utility.WhenOnline(PlayVideo, SayOffline));
    }

    private void SayOffline()
    {
        if (VideoButton is { } video)
            video.Interactable = true;
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "NO_INTERNET", "COMMON_OK");
        PopUp.Instance._popupObject.OrNull()?.MoveToLast();
    }

    private void PlayVideo()
    {
        if (PlanetSessionSavedData.Instance.getPlanetData(GlobalVariable.Instance.planetCodeSelected) is { } planet)
        {
            planet.missionNumberAnalytics++;
            PlanetSessionSavedData.Instance.UpdatePlanetData(planet);
        }
        ShowRewardVideo();
        if (VideoButton is { } video)
            video.Interactable = false;
    }

    private IEnumerable<Wait> DoubleTheRewards()
    {
        foreach (var line in new[] { commandGO, zembriteGO, powerGO, researchGO, pointsTxt?.Node.Parent })
            Tweens.LoopBump(line, false, Vector3.One, new Vector3(0.5f));
        yield return Wait.Seconds(BumpPause);
        // Only the numbers: what they stand for was paid as the video ended.
        (commandRewards, researchRewards, powerRewards, zembriteRewards, pointsReward) = (
            commandRewards * 2,
            researchRewards * 2,
            powerRewards * 2,
            zembriteRewards * 2,
            pointsReward * 2
        );
        foreach (
            var (text, amount) in new[]
            {
                (commandTxt, commandRewards),
                (zembriteTxt, zembriteRewards),
                (powerTxt, powerRewards),
                (researchTxt, researchRewards),
                (pointsTxt, pointsReward),
            }
        )
            if (text is not null)
                text.Text = "+" + amount.ToString(CultureInfo.InvariantCulture);
    }

    private void Leave()
    {
        Node.Destroy();
        Hud.UpdateHUDData();
        Mission.showWinLoosePopup = true;
        Mission.enableAbortAndSkipTurnButtons(true);
        HUDUI.Instance.LeaveWonMission();
    }

    /// <summary>Without a found officer or an injured one, the window closes up over their place.</summary>
    private void CloseUpFinds()
    {
        if (Node.Find("PopUpBG/DoubleFrame/Finds") is not { ActiveSelf: true } finds)
            return;
        if (officerGO.OrNull()?.ActiveSelf == true || injuredPanel.OrNull()?.ActiveSelf == true)
            return;
        finds.SetActive(false);
        Body.Box.Size -= new Vector2(0, finds.Box.Size.Y + Kit.Px(Kit.Gap));
    }

    private void Close()
    {
        Node.SetActive(false);
        Node.Destroy();
    }

    private void LogPlayEnds(PlanetSessionData? planet) =>
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.HALVORINE,
            EVENT_NAME.play_ends,
            Mission.PlayEndsRecord(planet?.missionNumberAnalytics, zembriteRewards, commandRewards, "Mission Success")
        );

    private static AwayMissionMapStruct? MapOf(string code) =>
        GameInfo.GetAwayMissionDataDict().TryGetValue(code, out var map) ? map : null;

    private static void SetText(Label? label, string key)
    {
        if (label is not null)
            Texts.SetText(label, key);
    }
}
