namespace Plindar.Game;

// The timer of the running task, and the people who shorten it.
public sealed partial class RoomStateMachine
{
    /// <summary>Starts the task's timer, or takes it up again from the saved times.</summary>
    /// <param name="isSharedByCrew">With n workers it runs n times as fast.</param>
    public Timer StartWorkTimer(int seconds, bool isSharedByCrew = true)
    {
        _timer?.Destroy();
        _timer = new Timer(seconds, WorkTimerId, finishTime, pauseTime);
        finishTime = _timer.getFinishTime();
        if (pauseTime > 0)
        {
            _timer.Pause();
            pauseTime = _timer.getPausedTime();
        }
        if (isSharedByCrew && advancedTime > 0)
            _timer.updateTimer(advancedTime);
        else if (isSharedByCrew)
            ShareWorkAmongCrew();
        return _timer;
    }

    public void ClearWorkTimer()
    {
        Drop(ref _timer);
        finishTime = pauseTime = advancedTime = 0;
    }

    public void KeepTimesOf(Timer? timer) =>
        (pauseTime, finishTime, advancedTime) = timer is null
            ? default
            : (timer.getPausedTime(), timer.getFinishTime(), timer.timeAdded);

    /// <summary>The task waits for its next worker.</summary>
    public void PauseWork()
    {
        if (_timer is null || _timer.isTimerPaused() || _timer.isTimerCompleted)
            return;
        _timer.Pause();
        KeepTimesOf(_timer);
    }

    public void ResumeWork()
    {
        if (_timer is null || pauseTime == 0)
            return;
        _timer.Resume();
        (pauseTime, finishTime) = (0, _timer.getFinishTime());
    }

    /// <summary>Brings the crew member who lives here aboard.</summary>
    /// <param name="crewCode">Empty for whoever is next.</param>
    public void HouseCrew(string crewCode = "") =>
        parentCrew = assignedCrew = SVPlayerManager.Instance!.CreateCrew(Node, crewCode).code;

    /// <summary>Puts back the people that the save names for a running task.</summary>
    public void AssignCharacterToRoomWhenLoading()
    {
        List<string> assignments = [.. assignedCharCodes];
        assignedCharCodes.Clear();
        if (finishTime < 1 || _timer is null)
            return;

        foreach (var fields in assignments.Select(assignment => assignment.Split(',')))
        {
            var cell = Cells.ElementAtOrDefault(Value.Int(fields.ElementAtOrDefault(1)));
            if (cell is not null && SVPlayerManager.Instance!.getPlayerWhenLoading(fields[0]) is { } worker)
                worker.ReturnToWork(cell);
        }
        if (assignments.Count > 0 && assignedCharacters.Count == 0)
            GiveUpTask();
        else if (advancedTime == 0)
            ShareWorkAmongCrew();
        Save();
    }

    /// <summary>Nobody came back: a cycle is dropped, while what has been paid for waits.</summary>
    private void GiveUpTask()
    {
        if (roomState != RoomState.Assigned)
        {
            if (roomState is RoomState.Construction or RoomState.Upgrade or RoomState.Repair)
                PauseWork();
            return;
        }
        RemoveCollectibleIcon();
        HideIndicatorOnResourceCollection();
        RemoveOverlay();
        ClearWorkTimer();
        Begin<RoomStateIdle>(RoomState.Idle);
    }

    private void ShareWorkAmongCrew()
    {
        if (assignedCharacters.Count > 1 && _timer!.getRemainingTime() is > 0 and var left)
            _timer.updateTimer(left - left / assignedCharacters.Count);
    }
}
