namespace Plindar.Game;

/// <summary>Has the player put two officers into the briefing's slots, and then points at Engage.</summary>
public sealed class TutorialSystemAssignOfficer : SectorTutorialState
{
    private const int TeamSize = 2;
    private const float HandSeconds = 3;

    private Node? awayMissionPanel;
    private Button? engageButton;
    private Node? officerContent;
    private OfficerStatsItem? officerPanel;
    private bool officerPanelInitialized;
    private bool isengaged;
    private bool _bMissionLoaded;
    private bool isEngageHeard;

    /// <summary>The size of the team when the hand last moved; the hand follows each change, either way.</summary>
    private int pointedForCount;

    private static AwayMissionInfoManager Briefing => AwayMissionInfoManager.Instance;

    public override void Enter()
    {
        Report(nameof(TutorialSystemAssignOfficer), 4);
        instance.ShowAllButton(false);
        instance.LockStageBar(true);
        (officerPanel, officerContent, officerPanelInitialized, isengaged, _bMissionLoaded, isEngageHeard) = (
            null,
            null,
            false,
            false,
            false,
            false
        );
        pointedForCount = -1;
        awayMissionPanel = Map.AwayMissionSelectionPanel;
        awayMissionPanel.Find("AwayMission/BackButton")?.SetActive(false);
        engageButton = awayMissionPanel.Get<Button>("AwayMission/NextButton");
        engageButton.Interactable = false;
        instance.EnableDisableAssinButton(false);
        instance.EnableDisableUIPanels(false, "o2");
        instance.BlockAllOfficerPanelFromDraggin(true);
        Briefing.BlockOrUnblockAllOfficerSlotForTapping(true);
        if (Briefing.selectedOfficersCount >= TeamSize)
        {
            // Back with the team already chosen: nothing is left to do but engage.
            instance.SayOnMap("TUTORIAL_SYSTEM_ASSIGN_OFFICER3", TapForEngage);
            AwaitEngage();
        }
    }

    public override void Execute()
    {
        if (IsDone("SYSCOMPLETED"))
            return;
        if (!Map.AwayMissionSelectionPanel.IsShown())
        {
            PointAtThePlanet();
            return;
        }
        if (!FindOfficerList())
            return;
        var count = Briefing.selectedOfficersCount;
        if (count < TeamSize && count != pointedForCount)
            PointAtNextOfficer(count);
        else if (count >= TeamSize && !_bMissionLoaded)
            OfferEngage();
        KeepToTheTarget();
    }

    public override void Exit()
    {
        instance.CancelCall(ShowHandOnEngage);
        engageButton.OrNull()?.OnClick.Remove(OnEngage);
        awayMissionPanel.OrNull()?.Find("AwayMission/BackButton")?.SetActive(true);
        instance.StopPointing();
        instance.HideInstruction();
        instance.LeaveMapSpeechRooms();
        if (RoomStore.Instance.IsAlive())
        {
            instance.EnableDisableUIPanels(true, "o2");
            instance.EnableDisableAssinButton(true);
            instance.BlockAllOfficerPanelFromDraggin(false);
            Store._officersScrollPanel.Get<ScrollView>().Enabled = true;
        }
        instance.ShowAllButton(true);
        instance.LockStageBar(false);
        Briefing.OrNull()?.BlockOrUnblockAllOfficerSlotForTapping(false);
    }

    /// <summary>The briefing is not open yet, or no longer: the planet's tap opens it.</summary>
    private void PointAtThePlanet()
    {
        pointedForCount = -1;
        if (PlanetIcon is not { } icon || instance.PointedAt == icon)
            return;
        instance.DisablePlanet(TutorialPlanet, false, false);
        instance.PointOnMap(icon);
    }

    private bool FindOfficerList()
    {
        // The briefing takes Begin's action on its first showing, which would replace one added before.
        if (!isEngageHeard)
        {
            isEngageHeard = true;
            engageButton!.OnClick.Add(OnEngage);
        }
        if (!officerContent.IsAlive())
            officerContent = Hud.roomStorePanel.Find("OfficersScroll View/Viewport/Content");
        if (officerContent is null || !officerContent.IsShown())
            return false;
        Store._officersScrollPanel.Get<ScrollView>().Enabled = false;
        if (!officerPanelInitialized && officerContent.Children.Count > 0)
            PutTheTeamOnTop();
        return true;
    }

    /// <summary>Brings the rows to point at to the top of the list, so that no scrolling is needed.</summary>
    private void PutTheTeamOnTop()
    {
        officerPanelInitialized = true;
        var team = SessionCommon.Instance.GetOfficersAssignedToAM();
        List<Node> rows = team.Count switch
        {
            0 => Store.GetFreeOfficerStats(TeamSize),
            1 => [.. new[] { Store.GetAlreadyAssignedOfficer() }.OfType<Node>(), .. Store.GetFreeOfficerStats(1)],
            _ => [],
        };
        foreach (var row in rows)
            row.MoveToFirst();
    }

    private void PointAtNextOfficer(int count)
    {
        pointedForCount = count;
        // The first free row from the top: a row of the team stands there too when a saved team is resumed.
        officerPanel = Store
            .GetFreeOfficerStats(int.MaxValue)
            .Select(row => row.Get<OfficerStatsItem>())
            .MinBy(row => row.Node.SiblingIndex);
        engageButton!.Interactable = false;
        instance.SayOnMap(count == 0 ? "TUTORIAL_SYSTEM_ASSIGN_OFFICER1" : "TUTORIAL_SYSTEM_ASSIGN_OFFICER2");
        Log(count == 0 ? EVENT_NAME.AM_TUT_7 : EVENT_NAME.AM_TUT_8);
        if (officerPanel is null)
            instance.StopPointing();
        else
            instance.PointOnMap(officerPanel.assignButton);
    }

    private void OfferEngage()
    {
        officerPanel = null;
        instance.StopPointing();
        instance.SayOnMap("TUTORIAL_SYSTEM_ASSIGN_OFFICER5", TapForEngage);
        Log(EVENT_NAME.AM_TUT_9);
        AwaitEngage();
    }

    private void AwaitEngage()
    {
        _bMissionLoaded = true;
        engageButton!.Interactable = true;
        instance.CallLater(ShowHandOnEngage, HandSeconds);
    }

    // The hand that comes by itself comes silently; only the tap is heard.
    private void TapForEngage()
    {
        Play(SFX_TAP_GENERIC);
        ShowHandOnEngage();
    }

    private void ShowHandOnEngage()
    {
        instance.CancelCall(ShowHandOnEngage);
        if (isengaged)
            return;
        isengaged = true;
        instance.HideInstruction();
        engageButton!.Interactable = true;
        instance.PointOnMap(engageButton.Node);
    }

    /// <summary>
    /// Only the row pointed at may be pressed, and Begin once the team is whole. A row's button turns usable again
    /// whenever it changes its role, and Begin takes one officer once the missions' tutorial is switched off.
    /// </summary>
    private void KeepToTheTarget()
    {
        engageButton!.Interactable = _bMissionLoaded;
        foreach (var row in Store.officerStatsList)
            row.assignButton.Get<Button>().Interactable = row == officerPanel;
    }

    private void OnEngage()
    {
        instance.StartRoutine(instance.ShowInstructionAtCutScene(TextOf("TUTORIAL_SYSTEM_APPROACHING_PLANET")));
        MarkDone("SYSCOMPLETED");
        Report("System tutorial completed", 5, isFinal: true);
        instance.ChangeState<TutorialIdle>();
    }
}
