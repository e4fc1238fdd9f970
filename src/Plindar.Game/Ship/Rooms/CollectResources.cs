/*
 * Watches for a tap on the icon and turns a room's finished or partly finished cycle into
 * resources. OnFrame passes each release to CheckCollectableIcon, which sends it to
 * TapInFriendsShip or to Tap. Tap collects through CheckForResourcesShipview, which calls collect
 * and then moves the room to its next state, or else it refuses. The room's _timer and finishTime
 * carry the state between these steps: collect needs the timer still in place, and a finishTime of
 * 0 means a full payout.
 */
namespace Plindar.Game;

/// <summary>The icon over a room whose output is ready. A tap collects it.</summary>
public sealed partial class CollectResources : Component
{
    private const string FullStorageKey = "PLACE_ROOM_DES";
    private const float RefusalSeconds = 3;

    /// <summary>Says that the stores are full, while they are.</summary>
    public Node fullTag = null!;

    /// <summary>
    /// Shares its type's name, so within this class Hud.Something can mean a member of the current
    /// instance as well as a static one.
    /// </summary>
    private static Hud Hud => Hud.Instance;

    /// <summary>
    /// The null-forgiving operator relies on Trade.Of knowing each generator type.
    /// </summary>
    public static bool CanCollectResources(RoomStateMachine rsm) =>
        rsm.roomType.IsGenerator()
            ? !Trade.Of(rsm.roomType)!.IsAtCap
            : rsm.roomType is RoomType.ProbeRoom or RoomType.UnlockRewardRoom;

    public static void ShowPopup() => Refuse(FullStorageKey, RefusalSeconds);

    /// <summary>
    /// Does not test the stores itself; Tap calls it only after a refusal. The list is copied
    /// first, so the loop holds even if GoHome changes assignedCharacters.
    /// </summary>
    public static void UnAssignAllIfStorageFull(RoomStateMachine rsm)
    {
        foreach (var worker in Enumerable.Reverse(rsm.assignedCharacters).ToList())
            worker.GoHome();
    }

    public void CheckCollectableIcon()
    {
        if (!VMGameManager.Instance.CanAllowTouch() || Hud.go_RoomOptionsPanel.IsShown() || PopUp.IsPopupExists())
            return;
        if (!Node.Get<BoxTrigger>().Contains(Deck.Pointer.XY()))
            return;
        if (Driver.IsInFriendShipView())
            TapInFriendsShip();
        else if (!ShipView.Instance.roomIsMoving && !ShipView.Instance.zoomShipOnLaunch)
            Tap(Node.Parent!.Get<RoomStateMachine>());
    }

    /// <summary>Collects a finished cycle in full, and moves the room on.</summary>
    public void CheckForResourcesShipview(RoomStateMachine room)
    {
        // What the cycle pays is kept in the player's record, the emptied room in the rooms' save.
        SpreadGrants.Grant(() =>
        {
            // Must come before collect, which reads a finishTime of 0 as a full cycle and would
            // otherwise pay by the timer's share.
            room.finishTime = room.advancedTime = 0;
            collect(room, flag: true);
            room.ClearWorkTimer();
            Node.SetActive(false);
            // With a crew the room goes through its collection state. Without one there is nobody
            // to play it, so the mark set by collect is wiped and the room falls idle at once.
            if (room.assignedCharacters.Count > 0)
                room.ChangeState<RoomStateCollection>();
            else
            {
                room.collected = ShipView.RESOURCE.NONE;
                Node.Destroy();
                room.Begin<RoomStateIdle>(RoomState.Idle);
            }
            // Saved last, so that the record holds the cleared times and the new state.
            room.Save();
        });
        if (!Driver.IsShipViewTutorialCompleted())
            VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.SHIP_TUT_18);
    }

    /// <summary>Pays a cycle out: all of it once the room's finish time is cleared, else the share that is done.</summary>
    /// <param name="flag">Marks the room as collected, and shows the amount over it.</param>
    public void collect(RoomStateMachine rsm, bool flag)
    {
        var room = rsm.Parent;
        List<(string, object?)> details = [("Room_name", room.description)];
        // Without a timer nothing is paid, yet the event is still logged and the room cards are
        // still refreshed.
        if (room._timer is { } cycle)
        {
            room.HideIndicatorOnResourceCollection();
            details.Add(("Resource_type", $"{room.roomType}"));
            var percent = room.finishTime == 0 || cycle.isTimerCompleted ? 100 : ShareDone(cycle);
            // Zembrite is paid at any percentage, probes only for a whole cycle, and output for
            // any share above 0 while the stores have room. Anything else gives a null text, so
            // nothing rises over the room.
            var (kind, text) = room.roomType switch
            {
                RoomType.UnlockRewardRoom => PayZembrite(room),
                RoomType.ProbeRoom when percent == 100 => PayProbes(room),
                var type when type.IsGenerator() && percent > 0 && CanCollectResources(room) => PayOutput(
                    room,
                    percent
                ),
                _ => default,
            };
            room.collected = flag ? kind : default;
            if (flag && text is not null)
                room.CreateSkillIncreasedText(text, Color.White);
        }
        LogToAll(EVENT_NAME.COLLECT_RESOURCES, [.. details]);
        foreach (var card in RoomStore.Instance!.roomthumbnailDict.Values)
            card.unlockBasedOnLevel();
    }

    protected override void OnFrame()
    {
        // An icon whose parent node has no RoomStateMachine, as over a friend's room, keeps the
        // tag hidden.
        fullTag.SetActive(Node.Parent?.TryGet<RoomStateMachine>() is { } cell && !CanCollectResources(cell.Parent));
        if (Input.Released)
            CheckCollectableIcon();
    }

    /// <summary>
    /// Rounds up, so any started cycle counts for at least 1 percent: 30 of 90 seconds done give
    /// 34. The divisor is at least 1, which keeps a duration of 0 from dividing by zero.
    /// </summary>
    private static int ShareDone(Timer cycle) =>
        (int)
            Math.Ceiling(
                100.0 * (cycle.getDuration() - Math.Max(0, cycle.getRemainingTime())) / Math.Max(1, cycle.getDuration())
            );

    private static string Painted(Trade trade, string amount) =>
        $"<color={trade.Pick("#FCD300", "#6FA8FF", "#FF6A5E")}>{trade.Counted(amount)}</color>";

    private static string ProbeText(int count) => $"<color=#FCD300>{Trade.CountedAs($"+{count}", "PROBE")}</color>";

    private static (ShipView.RESOURCE, string?) PayZembrite(RoomStateMachine room)
    {
        Hud.UpdateResources(0, 0, 0, Const.ZEMBRITE_GENERATION_COUNT, subtract: false, earned: true, check: false);
        QuestManager.Instance.UpdateResources(0, 0, 0, Const.ZEMBRITE_GENERATION_COUNT, room);
        Hud.UpdateHUDData();
        return (ShipView.RESOURCE.ZEMBRITE, null);
    }

    /// <summary>
    /// The room's level is the number of probes: level 3 pays 3.
    /// </summary>
    private static (ShipView.RESOURCE, string?) PayProbes(RoomStateMachine room)
    {
        Hud.IncreaseProbeCountFromReward(room.upgradeLevelCount);
        QuestManager.Instance.UpdateProbe(1, room);
        Hud.UpdateHUDData();
        return (ShipView.RESOURCE.PROBE, ProbeText(room.upgradeLevelCount));
    }

    /// <summary>
    /// Scales the boosted output by the share done, then applies the multiplier: 50 at 40 percent
    /// is 20, and a multiplier of 2 pays 40, shown as 20 with a bonus of 20. The HUD is told to
    /// wait only when finishTime is 0 and the amount equals the plain income of the room's level; a
    /// boosted, multiplied or partial payout that differs from it updates at once.
    /// </summary>
    private static (ShipView.RESOURCE, string?) PayOutput(RoomStateMachine room, int percent)
    {
        var trade = Trade.Of(room.roomType)!;
        var single = room.BoostedOutput() * percent / 100;
        var isMultiplied = Hud.ProductionMultiplierStatus();
        var amount = isMultiplied ? single * Hud.productionMultiplierIndex : single;
        var paid = trade.Amount(amount);

        // A full cycle's icon flies to the counter, which is redrawn when that lands.
        Hud.InstantUpdateHUDData(
            paid.command,
            paid.research,
            paid.power,
            0,
            isUpdatinghud: amount != trade.In(room.IncomeAt(room.upgradeLevelCount)) || room.finishTime != 0
        );
        Ship.Instance!.DistributeResourceAmongAllStorageRooms(amount, trade.Name, isFromDestroyedRoom: false);
        QuestManager.Instance.UpdateResources(paid.command, paid.research, paid.power, 0, room);
        AchievementManager.Instance.CheckCollectResource(false, paid.command, paid.research, paid.power);
        return (
            trade.Resource,
            Painted(trade, isMultiplied ? $"{single}{Texts.Bonus($"{amount - single}")}" : $"+{amount}")
        );
    }

    private void Tap(RoomStateMachine room)
    {
        UIManager.Instance?.IgnoreThisTouch();
        room.HideIndicatorOnResourceCollection();
        // Decided before collecting, since the payout itself can fill the stores and change the
        // answer.
        var isCollected = CanCollectResources(room);
        if (isCollected)
        {
            // Read now, because collecting from a room without a crew destroys this node.
            var place = Node.Position;
            CheckForResourcesShipview(room);
            Hud.MoveResourceIconToHUD(room.roomType, place, room.FloatingTextEnds());
        }
        else
        {
            UnAssignAllIfStorageFull(room);
            room.Save();
            ShowPopup();
        }
        VMGameManager.Instance.DisableRoomPlaceIndicator();
        // What cannot be collected must not lock the room: it opens, and its options say why the output waits. A
        // collection that has just filled the stores is no refusal.
        if (!isCollected && UIManager.Instance?.canTapOnRoom() == true)
            ShipView.Instance.ZoomOn(room);
    }
}
