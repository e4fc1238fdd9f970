/*
 * Pays out a friend's room when its icon is tapped. TapInFriendsShip, reached from
 * CheckCollectableIcon, sends the COLLECT action and then runs CheckForResourcesFriendShipview,
 * which either refuses with a popup or clears the room's times, calls collect and starts the
 * room's collection. PayFriend works out the kind of resource and the text that collect shows.
 */
namespace Plindar.Game;

// Collecting in a friend's ship, where the output goes into the friend's stores.
public sealed partial class CollectResources
{
    /// <summary>
    /// A generator also passes when the storage check succeeds although its trade is at the cap,
    /// which the player's own ship does not allow.
    /// </summary>
    public static bool CanCollectResources(FriendRoomStateMachine rsm) =>
        rsm.roomType.IsGenerator() && Trade.Of(rsm.roomType) is { } trade
            ? FriendShip.Instance!.CheckRoomAvailableInMapWithType(trade.Storage) || !trade.IsAtCap
            : rsm.roomType is RoomType.ProbeRoom or RoomType.UnlockRewardRoom;

    public void CheckForResourcesFriendShipview(FriendRoomStateMachine room)
    {
        if (!CanCollectResources(room))
        {
            ShowPopup();
            return;
        }
        room.finishTime = room.advancedTime = 0;
        collect(room, flag: true);
        // Dropped only after collect, which pays nothing once _timer is null.
        Drop(ref room._timer);
        room.BeginCollection();
    }

    public void collect(FriendRoomStateMachine room, bool flag)
    {
        if (room._timer is not null)
        {
            FriendShip.Instance!.getBoostPercentage(room);
            var listed = Utility.getRoomData(room.code).roomRecurringIncome;
            var income = VMGameManager.Instance.getCostWithPercentage(
                listed,
                Master.getRoomResourceUpgradeIncrementBasedOnLevel(room.upgradeLevelCount),
                increase: true
            );
            // The XP percentage applies to the listed points, not to the upgraded ones: income 30,
            // listed 20 and 10 percent show +32.
            var (kind, text) = PayFriend(room, income);
            if (income.points > 0)
                text += $"\n+{income.points + listed.points * Math.Max(0, room.percentageXP) / 100} XP";
            room.collected = flag ? kind : default;
            // Cleared after the payout has read them, so that one cycle's boost does not carry
            // into the next.
            room.percentageCommand = room.percentageResearch = room.percentagePower = room.percentageXP = 0;
            if (flag)
                room.CreateSkillIncreasedText(text, Color.White);
        }
        Hud.UpdateHUDData();
    }

    private static (ShipView.RESOURCE, string) PayFriend(FriendRoomStateMachine room, Cost income)
    {
        if (room.roomType == RoomType.UnlockRewardRoom)
        {
            Hud.UpdateResources(0, 0, 0, Const.ZEMBRITE_GENERATION_COUNT, subtract: false, earned: true, check: false);
            return (ShipView.RESOURCE.ZEMBRITE, "");
        }
        if (Trade.Of(room.roomType) is not { } trade)
            return (ShipView.RESOURCE.PROBE, ProbeText(room.upgradeLevelCount));

        var amount = trade.In(income);
        if (!trade.IsAtCap)
        {
            // Whole-number division drops the fraction: 55 with 10 percent becomes 55 + 5 = 60.
            amount += amount * trade.Pick(room.percentageCommand, room.percentageResearch, room.percentagePower) / 100;
            FriendShip.Instance!.DistributeResourceAmongAllStorageRooms(amount, trade.Name, isFromDestroyedRoom: false);
        }
        return (trade.Resource, Painted(trade, $"+{amount}"));
    }

    private void TapInFriendsShip()
    {
        var room = FriendShipView.Instance.getParentRoom(Node.Parent!).Get<FriendRoomStateMachine>();
        if (CanCollectResources(room))
            FriendShipView.Instance.TakeActionOnFriendShipView("COLLECT", room, Node);
        // Called for a refused tap too, because the popup is shown in there.
        CheckForResourcesFriendShipview(room);
        VMGameManager.Instance.DisableRoomPlaceIndicator();
    }
}
