namespace Plindar.Game;

// The small counters that draw the player to something new. Features change the numbers and then have them redrawn.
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

    public int COUNTER_SYSTEM;
    public int COUNTER_QUEST;
    public int COUNTER_ACHIEVEMENT;
    public int COUNTER_GRELLOC;
    public int COUNTER_STORE;
    public int COUNTER_SPIN;
    public int social_counters;
    public List<string> listOfUnlockedRoomsNotVisited = [];
    public List<string> listOfUnlockedShipNotVisited = [];
    public List<string> listOfNewQuest = [];

    private Routine? buildBadgeWait;

    public void UpdateNotificationCounter()
    {
        if (!Driver.IsInSystem() || COUNTER_SYSTEM <= 0)
            DrawBadge(SystemCounter, COUNTER_SYSTEM = Math.Max(0, COUNTER_SYSTEM));
        if (!Driver.IsInFleetSetUp() || listOfUnlockedShipNotVisited.Count == 0)
            DrawBadge(FleetCounter, listOfUnlockedShipNotVisited.Count);
        DrawRoomBadges();
        DrawBadge(GrellocCounter, COUNTER_GRELLOC = Math.Min(COUNTER_GRELLOC, 1));
        if (Template.Find(BarTemplate) is null)
            Hide(GrellocCounter);
        DrawBadge(StoreCounter, COUNTER_STORE);
        DrawBadge(QuestCounter, COUNTER_QUEST);
        DrawBadge(AchievementCounter, COUNTER_ACHIEVEMENT);
        DrawBadge(SocialCounter, Math.Max(0, social_counters));
        SessionCommon.Instance.UpdateCounterData();

        if (!Driver.IsShipViewTutorialCompleted())
        {
            Hide(SocialCounter, QuestCounter, StoreCounter, GrellocCounter, AchievementCounter);
            COUNTER_SYSTEM = 1;
        }
        go_fleetLock.SetActive(_currentLevel < MIN_LVL_TO_FLEET);
        if (IsTutorialOfSceneRunning())
            Hide(QuestCounter, AchievementCounter);
    }

    public IEnumerable<Wait> ActivateObjWithDelay(float _time, bool enableDisable)
    {
        yield return Wait.Seconds(_time);
        counterOnBuildBtn.SetActive(enableDisable);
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
