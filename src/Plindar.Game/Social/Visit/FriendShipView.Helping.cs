namespace Plindar.Game;

// The visitor's helping actions: three a visit, each taking a minute off a room's timer or collecting a ready room.
public sealed partial class FriendShipView
{
    public const int ActionsPerVisit = 3;
    public const string AdvanceTimeAction = "ADVTIME";
    public const string CollectAction = "COLLECT";

    /// <summary>Seconds that one helping action takes off a room's timer.</summary>
    public const int AdvanceSeconds = FriendRoomRules.AdvanceSeconds;

    /// <summary>Spends one action, if one is left, on what the key names.</summary>
    public void TakeActionOnFriendShipView(string action, FriendRoomStateMachine room, Node? target)
    {
        if (actionRemaining < 1)
            return;
        actionRemaining--;
        Hud.ShowFriendActionText(actionRemaining, totalActionAllowed, true);
        if (action == AdvanceTimeAction)
            AdvanceRoomTime(room);
        else if (action == CollectAction)
            CollectResource(room, target);
    }

    /// <summary>Takes a minute off a running timer, and saves the room into the friend's copy.</summary>
    public void AdvanceRoomTime(FriendRoomStateMachine rsm)
    {
        if (!FriendRoomRules.CanAdvance(rsm.roomState, rsm.IsOutputWaiting, rsm._timer))
            return;
        var timer = rsm._timer!;
        timer.updateTimer(AdvanceSeconds);
        rsm.advancedTime += AdvanceSeconds;
        SessionRoomSavedData.Instance.saveRoomData(rsm);
    }

    /// <summary>Flies the product's icon to the HUD; the collector itself moves the amounts.</summary>
    public void CollectResource(FriendRoomStateMachine rsm, Node? collectible)
    {
        if (collectible.IsAlive())
            Hud.MoveResourceIconToHUD(rsm.roomType, collectible.Position);
    }
}
