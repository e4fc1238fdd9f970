/*
 * Decides a rush in two routines that StartRush sets going side by side: one waits and then rolls,
 * the other sets the workers hurrying one after another while _rushWaitPeriod holds. A win marks
 * the work timer as completed, and a loss clears it and flags a fire; the room's current state
 * finds either on a later tick and acts on it. The recharge has a timer of its own, whose finish
 * time is recorded so that it can be taken up again.
 */
namespace Plindar.Game;

// The gamble of a rush, and the fire that a failed one starts.
public sealed partial class RoomStateMachine
{
    public const int MAX_CHANCE = 100;
    public const int MAX_FIRE_COUNT = 12;
    public const float TOTAL_RUSH_TIME = 4;

    private const int RechargeTimerId = 121;
    private const int DefaultRechargeSeconds = 60;
    private const float RushAnimationSpeed = 4;
    private const float SecondsBetweenWorkers = 1.5f;

    /// <summary>The rush is recharged.</summary>
    public bool _hurryActive = true;
    public Timer? _hurryTimer;

    /// <summary>A rush is being decided.</summary>
    public bool _rushWaitPeriod;

    /// <summary>Rushes in a row.</summary>
    public int _iRushCounter;
    public int lastTimeHurry;
    public int _successChancePercentage;
    public int _fireInstanceCount;
    public RoomSelectionType _roomSelectionType;
    public Node? fireAlertRoomObj;

    public enum RoomSelectionType
    {
        None = -1,
        Normal = 0,
        Fire = 1,
        Red = 2,
        Yellow = 3,
    }

    public static int CHANCE_DELTA => Master.getMasterValueBasedOnKey("RushSuccessChanceOffset");

    /// <summary>The seconds that a fire burns for each cell.</summary>
    public static int MAGIC_NUMBER_DAMAGE => Master.getMasterValueBasedOnKey("FireAlertMagicNumber");

    /// <summary>The health that a fire takes each second.</summary>
    public static float gs_fDamageForRoom => Master.getMasterValueBasedOnKey("RedAlertDamagePerSecond");

    public static int hurryExploitTimer =>
        Master.getMasterValueBasedOnKey("HurryExploitTimer") is > 0 and var seconds ? seconds : DefaultRechargeSeconds;

    public static int GetCurrentTime() => (int)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// The chance in percent after so many rushes in a row, which cannot fall below 0. With an
    /// offset of 15, a count of 0 gives 100, 3 gives 55, and 7 gives 0 because 105 is cut to 100.
    /// </summary>
    public static int SuccessCalulatorForRush(int count) => MAX_CHANCE - Math.Min(count * CHANCE_DELTA, MAX_CHANCE);

    public void StartRush()
    {
        (_rushWaitPeriod, _hurryActive) = (true, false);
        // Sets hurryRechargeFinishTime, so it has to come before that time is recorded.
        StartRecharge();
        SessionRoomSavedData.Instance.UpdateHurryRechargeFinishTime(Key, hurryRechargeFinishTime);
        SessionRoomSavedData.Instance.UpdateHurryActiveStatus(Key, false);
        roomAnimationGO.OrNull()?.Get<Animator>().Speed = RushAnimationSpeed;
        StartRoutine(FireAlert());
        StartRoutine(StartRushAnimationForCharacters());
    }

    public void StartRecharge()
    {
        _hurryTimer?.Destroy();
        // A finish time that is already set is taken up again, while 0 begins a full recharge; the
        // time is read back because the timer works it out.
        _hurryTimer = new Timer(hurryExploitTimer, RechargeTimerId, hurryRechargeFinishTime);
        hurryRechargeFinishTime = _hurryTimer.getFinishTime();
    }

    public void EndRecharge()
    {
        Drop(ref _hurryTimer);
        (hurryRechargeFinishTime, _hurryActive) = (0, true);
        SessionRoomSavedData.Instance.UpdateHurryActiveStatus(Key, true);
        SessionRoomSavedData.Instance.UpdateHurryRechargeFinishTime(Key, 0);
    }

    public IEnumerable<Wait> FireAlert()
    {
        lastTimeHurry = GetCurrentTime();
        // Kept to compare by reference after the wait, because a cleared or restarted task leaves
        // another timer, or none, in _timer.
        var cycle = _timer;
        yield return Wait.Seconds(TOTAL_RUSH_TIME);

        ShipView.PlayShipMusic();
        // A cycle that ended meanwhile leaves nothing to gamble on.
        if (cycle is { isTimerCompleted: false } && cycle == _timer)
            Roll(cycle);
        foreach (var worker in assignedCharacters)
            worker.ResetRushWork();
        roomAnimationGO.OrNull()?.Get<Animator>().Speed = 1;
        // Also stops StartRushAnimationForCharacters, which checks the flag before each worker.
        _rushWaitPeriod = false;
        NoteRushValues();
    }

    /// <summary>Puts the streak and the state of a fire into the record, for the next save.</summary>
    public void NoteRushValues() =>
        SessionRoomSavedData.Instance.UpdateDecayStateData(
            Key,
            _health,
            _iRushCounter,
            _fireInstanceCount,
            _successChancePercentage
        );

    public IEnumerable<Wait> StartRushAnimationForCharacters()
    {
        // Workers start at 0, 1.5 and 3 seconds; a fourth would be due at 4.5, when the 4 seconds
        // of FireAlert are over and the flag is down. The count is read afresh on each pass, so
        // the list may change during a wait.
        for (var i = 0; i < assignedCharacters.Count && _rushWaitPeriod; i++)
        {
            assignedCharacters[i].SetRushWork(2 * i + 2);
            yield return Wait.Seconds(SecondsBetweenWorkers);
        }
    }

    public void CreateFireAlertRoomSelection()
    {
        RemoveOverlay();
        Drop(ref fireAlertRoomObj);
        fireAlertRoomObj = Cover("RoomFireAlert");
    }

    /// <summary>Lights one more flame somewhere on the room's lowest floor.</summary>
    public void CreateFireObject()
    {
        if (!fireAlertRoomObj.IsAlive())
            return;
        const float WallGap = 0.15f;
        var flame = Assets.Template(Templates + "FireFX").Instantiate(fireAlertRoomObj).Named("FireFX");
        // The room's node stands in its top row, so a room two cells high gets its flames one cell
        // height lower, and a room one cell high gets no such shift.
        flame.Position =
            Node.Position
            + new Vector3(
                Chance.Range(WallGap, multiRoomWidth * Deck.CellSize.X - WallGap),
                (1 - multiRoomHeight) * Deck.CellSize.Y + Chance.Range(0.02f, 0.12f),
                0
            );
    }

    private void Roll(Timer cycle)
    {
        // The counter goes up only after it has been read, so the first rush of a streak is rolled
        // at count 0.
        _successChancePercentage = SuccessCalulatorForRush(_iRushCounter++);
        var isSuccess = Chance.Range(1, MAX_CHANCE) < _successChancePercentage;
        if (isSuccess)
            WinRush(cycle);
        else
            CatchFire();
        LogToMobile(
            isSuccess ? EVENT_NAME.ROOMS_HURRY_SUCCESS : EVENT_NAME.ROOMS_HURRY_FAIL,
            ("Room_name", label),
            ("Room_level", upgradeLevelCount)
        );
        LogPayment(isSuccess ? "Room_Hurry_Success" : "Room_Hurry_Failed", "", default, label);
    }

    private void WinRush(Timer cycle)
    {
        Play(SFX_RUSH_SUCCES);
        foreach (var worker in assignedCharacters)
            worker.Cheer();
        CreateSkillIncreasedText(TextOf("UI_RUSH_SUCCESS_TITLE"), Palette.Green);
        // Ends the cycle at once; RoomStateAssisgned then finds it completed and offers the output
        // as after a full run.
        cycle.setTimer(0);
        cycle.isTimerCompleted = true;
        Hud.Instance.UpdateRewardsXP(Hud.XP_RUSH_SUCCESS);
    }

    private void CatchFire()
    {
        Play(SFX_RUSH_FAIL);
        ShipView.Instance.SetFireAlertMode();
        _iRushCounter = _successChancePercentage = _fireInstanceCount = 0;
        _roomSelectionType = RoomSelectionType.Fire;
        // Without this the fire's timer would be taken up from the lost cycle's finish time.
        ClearWorkTimer();
        RemoveCollectibleIcon();
        CreateFireAlertRoomSelection();
    }
}
