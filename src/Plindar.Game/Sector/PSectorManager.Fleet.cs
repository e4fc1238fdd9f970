namespace Plindar.Game;

// The ways from the map into a fleet battle: a contested planet, and the rift.
public sealed partial class PSectorManager
{
    private const int SearchSeconds = 30;
    private const int SearchTimerId = 1;
    private const float EngageDelay = 0.2f;

    private static readonly PerRun<bool> OnlineBattleMode = new(() => true);

    public FBNetworkManager? netManager;
    public Timer? searchTimer;

    /// <summary>Shows on the rift while the first battle is the next thing that the guided start leads to.</summary>
    public Node riftBadge = null!;

    /// <summary>Whether the next fleet battle is against another player.</summary>
    public static ref bool isOnlineBattleMode => ref OnlineBattleMode.Value;

    public void planetOccupiedAction(PSectorStateMachine planet) =>
        Ask(
            "ENEMY_FLEETS_SURRONDED",
            "ENGAGE",
            "CANCEL",
            () =>
            {
                planet.ChangeState<PSectorPVPActiveState>();
                CallLater(showEngageYesAction, EngageDelay);
            }
        );

    public void showEngageYesAction()
    {
        Play(SFX_TAP_CONFIRM);
        if (!IsHeldByTheGuide && CheckFleet("AM_ENGAGE_FAILURE"))
            FBOnlineGameplayHandler.Instance.StartBot();
    }

    public void planetPVPActiveAction()
    {
        Play(SFX_TAP_GENERIC);
        if (!IsHeldByTheGuide && CheckFleet("AM_START_FAILURE"))
            FBOnlineGameplayHandler.Instance.StartBot();
    }

    /// <summary>
    /// The rift: the search panel's checks and its search, which offers a bot after a while; once the fleet's tutorial
    /// is behind, an online search runs beside it, and whichever lobby comes first stops the other.
    /// </summary>
    public void OnRiftButtonClickVOSK()
    {
        if (isPanningSystemView || FleetBattleUIManager.Instance is not { } matchmaking)
            return;
        matchmaking.FindMatch(isFromNewOpponent: false);
        if (!matchmaking.IsSearching || !TutorialProgress.IsPvPCompleted())
            return;
        Drop(ref searchTimer);
        searchTimer = new Timer(SearchSeconds, SearchTimerId);
        netManager = FBNetworkManager.Instance;
        netManager.OrNull()?.OnFindMatchClicked();
    }

    /// <summary>Ends the search, the panel's too.</summary>
    public void CancelSearch()
    {
        Drop(ref searchTimer);
        if (FleetBattleUIManager.Instance is { } matchmaking)
            matchmaking.CancelSearch();
        else
            netManager.OrNull()?.Disconnect();
    }

    public void StopSearchTimer() => Drop(ref searchTimer);

    /// <summary>
    /// Whether a stage of the guided start holds the map, as the hand leads to the tutorial planet: no battle's lobby
    /// may open over it then, whatever way it is asked for.
    /// </summary>
    private static bool IsHeldByTheGuide => TutorialStateMachine.Instance.OrNull()?.currentState is SectorTutorialState;

    /// <summary>Whether the fleet can fight. If not, the player is told why.</summary>
    private static bool CheckFleet(string noShipKey)
    {
        var refusal =
            VMGameManager.Instance.getAvailableShipsforBattle().Count == 0 ? noShipKey
            : !VMGameManager.Instance.CheckIfOfficersAssignedToAllShips() ? "AM_ASSIGN_OFFICER_REQUEST"
            : null;
        if (refusal is not null)
            Alert(refusal);
        return refusal is null;
    }

    private void MarkRiftWhileItIsNext()
    {
        var machine = TutorialStateMachine.Instance;
        var isNext =
            machine is { tutorialPVP_CHEAT: not FleetBattleUIManager.NoPvP }
            && !machine.IsCurrentState<TutorialPVPIntroduction>()
            && TutorialProgress.IsFleetSetupCompleted()
            && !TutorialProgress.IsPvPCompleted()
            && World.Cached<TutorialManager>() is { isPVPstarted: false }
            && Hud._currentLevel >= Hud.MIN_LVL_FOR_PVP;
        if (riftBadge.ActiveSelf != isNext)
            riftBadge.SetActive(isNext);
    }

    private void WatchSearch()
    {
        if (searchTimer is null)
            return;
        var isMatchFound = (FleetBattleUIManager.Instance?.lobbyPanel).IsShown();
        if (isMatchFound)
        {
            Drop(ref searchTimer);
        }
        else if (searchTimer.isTimerCompleted)
        {
            CancelSearch();
            Alert("PVP_NO_OPPONET");
        }
    }
}
