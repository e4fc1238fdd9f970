/*
 * Covers the screen with the loading view and takes the player off the mission map. Enter leaves
 * at once when no officer is alive; otherwise it starts a timer that Execute polls. Both ways end
 * in LoadShipVeiwScene for an officer's story or LoadSystemScene for other missions, and each
 * calls LeaveTheMap before it loads.
 */
namespace Plindar.Game;

/// <summary>The team beams out; 3 s later the sector map, or the ship after an officer's story.</summary>
public sealed class AMStateQuit : State
{
    private const int LeaveDelay = 3;
    private const float MapUnloadDelay = 3;
    private const int ShipHints = 2;
    private const int SectorHints = 3;

    public Timer? timer;

    /// <summary>
    /// Read afresh in both Enter and Execute, so the flag must stay set until the ship is loaded.
    /// </summary>
    private static bool IsStoryMission => SV_OfficerStorymanager.Instance is { isAwayMissionPanelOpened: true };

    // The beam-out lets the team go before this state enters; the board's copy still counts who beamed out.
    private static int AliveOfficers =>
        (World.Cached<AMManager>()?.playermanagerInstance ?? PlayerManager.Instance)._alivePlayersCount;

    public override void Enter()
    {
        Driver.enableLoading(true, true, false);
        if (Hud.Instance.go_ResourcePanel.OrNull()?.Parent is { } panels)
        {
            panels.SetActive(false);
            panels.SetActive(true);
        }
        if (IsStoryMission)
            SetOfficerStoryData();
        else if (AliveOfficers < 1)
            LoadSystemScene();
        else
            timer = new Timer(LeaveDelay);
    }

    public override void Execute()
    {
        if (timer is not { isTimerCompleted: true })
            return;
        // Dropped before loading, so further Execute calls during the load do not start it again.
        Drop(ref timer);
        if (IsStoryMission)
            LoadShipVeiwScene();
        else
            LoadSystemScene();
    }

    public override void Exit() { }

    public void LoadSystemScene()
    {
        LeaveTheMap();
        Driver.setLoadingHint(SectorHints);
        Driver.systemAssetDownloader.LoadAssetBundle([]);
    }

    public void SetOfficerStoryData()
    {
        if (AliveOfficers < 1)
            LoadShipVeiwScene();
        else
            timer = new Timer(LeaveDelay);
    }

    public void LoadShipVeiwScene()
    {
        // Cleared only now, after the destination has been chosen; left set, the next mission
        // would also count as a story and end at the ship.
        if (SV_OfficerStorymanager.Instance is { } story)
            story.isAwayMissionPanelOpened = false;
        LeaveTheMap();
        Driver.setLoadingHint(ShipHints);
        Driver.LoadSceneByName(nameof(Const.SCENE.ShipView));
    }

    private static void LeaveTheMap()
    {
        Drop(ref Hud.Instance.go_objectivePanel);
        Driver.Unload(AMManager.Instance.OrNull()?.currentAMMapObject, true, true, MapUnloadDelay);
    }
}
