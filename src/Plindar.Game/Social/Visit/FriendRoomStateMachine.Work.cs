namespace Plindar.Game;

// The room's timer and the people who work in it.
public sealed partial class FriendRoomStateMachine
{
    private const int WorkTimerId = 1;

    /// <summary>Takes up the friend's saved countdown, moved on by a saved pause and by what visitors have advanced.</summary>
    public Timer StartTaskTimer(int duration, bool applyAdvance = true)
    {
        Drop(ref _timer);
        var (savedFinish, savedPause) = (finishTime >= 1 ? finishTime : 0, pauseTime >= 1 ? pauseTime : 0);
        _timer = new Timer(duration, WorkTimerId, savedFinish, savedPause);
        finishTime = _timer.getFinishTime();
        if (savedPause > 0)
        {
            _timer.Pause();
            pauseTime = _timer.getPausedTime();
        }
        if (applyAdvance && advancedTime > 0)
            _timer.updateTimer(advancedTime);
        return _timer;
    }

    protected override void OnDestroyed() => Drop(ref _timer);

    /// <summary>The end of a task: no timer, nothing saved for one.</summary>
    public void ClearTaskTimer()
    {
        Drop(ref _timer);
        finishTime = pauseTime = advancedTime = 0;
    }

    /// <summary>Puts the people that the friend's save names to work in the room, a second after the rooms stand.</summary>
    public void AssignCharacterToRoomWhenLoading()
    {
        if (finishTime < 1)
            return;
        var parent = Parent;
        if (parent._timer is null)
            parent.assignedCharCodes.Clear();

        var view = FriendShipView.Instance.OrNull();
        var cells = view?.getRoomsContainedByMultipleRoom(parent) ?? [parent];
        foreach (var entry in parent.assignedCharCodes)
        {
            var parts = entry.Split(',');
            var index = parts.Length > 1 && Value.TryInt(parts[1].Trim(), out var number) ? number : 0;
            if (cells.Find(cell => cell.imageIndex == index) is not { } cell)
                continue;
            if (SVPlayerManager.Instance?.getPlayer(parts[0]) is not { } character)
                continue;
            PutToWork(parent, cell, character);
        }

        if (parent._timer is { } timer && parent.assignedCharacters.Count > 1)
            timer.updateTimer(FriendRoomRules.SharedAdvance(timer.getRemainingTime(), parent.assignedCharacters.Count));
        parent.assignedCharCodes.Clear();
        parent.Save();
    }

    private void PutToWork(FriendRoomStateMachine parent, FriendRoomStateMachine cell, SVPlayerStateMachine character)
    {
        SVPlayerManager.Instance!.MovePlayerDirectlyToRoom(cell, character);
        parent.assignedCharacters.AddOnce(character);
        cell.workingCrewCode = character.code;
        if (character._crewRoomParent.OrNull()?.TryGet<RoomMachineBase>() is { } home && home != parent)
            home.assignedCharacters.Remove(character);
        if (parent.IsTrainingRoom())
            character.Become<SVPlayerStateTraining>();
        else
            character.Become<SVPlayerStateWork>();
    }
}
