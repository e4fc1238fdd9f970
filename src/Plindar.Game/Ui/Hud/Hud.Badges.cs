namespace Plindar.Game;

// The small counters that draw the player to something new. Features change the numbers of the state on show and then
// have them redrawn.
public sealed partial class Hud
{
    private const float BuildBadgeDelay = 2.5f;

    public Node SystemCounter = null!;
    public Node FleetCounter = null!;
    public Node ShipViewCounter = null!;
    public Node GrellocCounter = null!;
    public Node StoreCounter = null!;
    public Node SocialCounter = null!;
    public Node QuestCounter = null!;
    public Node AchievementCounter = null!;
    public Node objectiveCounter = null!;
    public Node counterOnBuildBtn = null!;
    public Node go_fleetLock = null!;

    /// <summary>The marks on the store's tabs, which the store's layout wires.</summary>
    public Node? counterOnCommand,
        counterOnResearch,
        counterOnPower,
        counterOnOther,
        counterOnInventory;

    private Routine? buildBadgeWait;

    public ref int COUNTER_SYSTEM => ref Shown.COUNTER_SYSTEM;
    public ref int COUNTER_QUEST => ref Shown.COUNTER_QUEST;
    public ref int COUNTER_ACHIEVEMENT => ref Shown.COUNTER_ACHIEVEMENT;
    public ref int COUNTER_GRELLOC => ref Shown.COUNTER_GRELLOC;
    public ref int COUNTER_STORE => ref Shown.COUNTER_STORE;
    public ref int COUNTER_SPIN => ref Shown.COUNTER_SPIN;
    public ref int social_counters => ref Shown.social_counters;
    public ref List<string> listOfUnlockedRoomsNotVisited => ref Shown.listOfUnlockedRoomsNotVisited;
    public ref List<string> listOfUnlockedShipNotVisited => ref Shown.listOfUnlockedShipNotVisited;
    public ref List<string> listOfNewQuest => ref Shown.listOfNewQuest;

    /// <inheritdoc cref="PlayerState.UpdateNotificationCounter"/>
    public void UpdateNotificationCounter() => Shown.UpdateNotificationCounter();

    /// <summary>Draws every badge from the counters. The system badge is left as it is on the map while it counts.</summary>
    public void DrawBadges()
    {
        if (!Driver.IsInSystem() || COUNTER_SYSTEM <= 0)
            DrawBadge(SystemCounter, COUNTER_SYSTEM);
        if (!Driver.IsInFleetSetUp() || listOfUnlockedShipNotVisited.Count == 0)
            DrawBadge(FleetCounter, listOfUnlockedShipNotVisited.Count);
        DrawRoomBadges();
        DrawBarAndShopBadges();
        DrawBadge(QuestCounter, COUNTER_QUEST);
        DrawBadge(AchievementCounter, COUNTER_ACHIEVEMENT);
        DrawBadge(SocialCounter, Math.Max(0, social_counters));
    }

    /// <summary>Hides the badges of what the tutorials and the level keep closed for now.</summary>
    public void HideBadgesNotYetDue()
    {
        if (!Driver.IsShipViewTutorialCompleted())
            Hide(SocialCounter, QuestCounter, StoreCounter, GrellocCounter, AchievementCounter);
        if (AreBarAndShopHeld)
            Hide(GrellocCounter, StoreCounter);
        go_fleetLock.SetActive(_currentLevel < MIN_LVL_TO_FLEET);
        // While the station is next, its button alone stands out; the ship's new rooms wait until then.
        if (IsStationTutorialNext())
        {
            DrawBadge(FleetCounter, Math.Max(1, listOfUnlockedShipNotVisited.Count));
            Hide(SystemCounter, ShipViewCounter);
        }
        if (IsMapTutorialNext())
            DrawBadge(SystemCounter, Math.Max(1, COUNTER_SYSTEM));
        if (IsTutorialOfSceneRunning())
            Hide(QuestCounter, AchievementCounter);
    }

    public IEnumerable<Wait> ActivateObjWithDelay(float _time, bool enableDisable)
    {
        yield return Wait.Seconds(_time);
        counterOnBuildBtn.SetActive(enableDisable);
    }

    /// <summary>While the bar and the shop are held their buttons call for nothing.</summary>
    private void DrawBarAndShopBadges()
    {
        if (AreBarAndShopHeld)
        {
            Hide(GrellocCounter, StoreCounter);
            return;
        }
        DrawBadge(GrellocCounter, COUNTER_GRELLOC);
        if (Template.Find(BarTemplate) is null)
            Hide(GrellocCounter);
        DrawBadge(StoreCounter, COUNTER_STORE);
    }

    /// <summary>A negative count leaves the badge as it is.</summary>
    private static void DrawBadge(Node? badge, int count)
    {
        if (badge is null || count < 0)
            return;
        badge.SetActive(count > 0);
        badge.FindBelow<Label>(includeInactive: true)!.Text = $"{count}";
    }

    private static void Hide(params ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes)
            node?.SetActive(false);
    }

    // Aboard, nothing but this badge points the way from the missions to the station; on the map the hand does too.
    private bool IsStationTutorialNext() =>
        Driver.isTutorialActive
        && !Driver.IsInFleetSetUp()
        && _currentLevel >= MIN_LVL_TO_FLEET
        && Driver.IsAwayMissionTutorialCompleted()
        && !Driver.IsFleetSetupTutorialCompleted()
        && TutorialStateMachine.Instance is { tutorialFL_CHEAT: not "NOFL" };

    // Back aboard after a restart, this badge leads to the map while its tutorial or the missions' is still to come.
    private static bool IsMapTutorialNext() =>
        Driver.isTutorialActive
        && Driver.IsInShipView()
        && Driver.IsShipViewTutorialCompleted()
        && !Driver.IsAwayMissionTutorialCompleted()
        && TutorialStateMachine.Instance is { tutorial_AM: not "NOAM" };

    private static bool IsTutorialOfSceneRunning() =>
        (Const.SCENE)Scenes.Active.Index switch
        {
            Const.SCENE.ShipView => !Driver.IsShipViewTutorialCompleted(),
            Const.SCENE.FleetSetup => !Driver.IsFleetSetupTutorialCompleted(),
            Const.SCENE.System => !Driver.IsSystemTutorialCompleted(),
            Const.SCENE.AwayMission => !Driver.IsAwayMissionTutorialCompleted(),
            Const.SCENE.PvP => !Driver.IsPvPTutorialCompleted(),
            _ => false,
        };

    private void DrawRoomBadges()
    {
        buildBadgeWait?.Stop();
        Hide(
            ShipViewCounter,
            counterOnBuildBtn,
            counterOnCommand,
            counterOnResearch,
            counterOnPower,
            counterOnOther,
            counterOnInventory
        );
        if (listOfUnlockedRoomsNotVisited.Count == 0)
            return;
        if (!Driver.IsInShipView())
        {
            DrawBadge(ShipViewCounter, 1);
            return;
        }

        var store = RoomStore.Instance;
        var hasNews =
            MarkTab(counterOnCommand, store?.listOfCommandRoom)
            | MarkTab(counterOnResearch, store?.listOfResearchRoom)
            | MarkTab(counterOnPower, store?.listOfPowerRoom)
            | MarkTab(counterOnOther, store?.listOfOtherRoom);
        if (hasNews)
            buildBadgeWait = StartRoutine(ActivateObjWithDelay(BuildBadgeDelay, true));
        else
            listOfUnlockedRoomsNotVisited.Clear();
    }

    private bool MarkTab(Node? mark, List<string>? roomsOfTab)
    {
        var hasNews = roomsOfTab is not null && listOfUnlockedRoomsNotVisited.Exists(roomsOfTab.Contains);
        DrawBadge(mark, hasNews ? 1 : 0);
        return hasNews;
    }
}
