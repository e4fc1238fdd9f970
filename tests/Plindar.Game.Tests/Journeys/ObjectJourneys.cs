/*
 * Lands a team on missions that hold workable objects and works each object through the left or
 * right action of its pop-up. Every test finds its objects with Placed, starts an action with
 * Work, plays frames until the object's state or the objective's row changes, and then checks the
 * count, the animation or the time taken. The value that Work returns is set against Clock.Time to
 * measure how long an action ran. The tests share only the mission they landed on, so the order of
 * steps within each one matters: an officer must have the turn again before the next object is
 * worked.
 */
namespace Plindar.Tests;

/// <summary>The map's objects worked through their bulbs and pop-ups: devices in their order, blockages, transponders and an outcrop.</summary>
public sealed class ObjectJourneys : MissionJourney
{
    private const string Home6 = "o725";
    private const string Rockfalls = "o730";
    private const string Beacons = "o740";
    private const string Message = "CombatCanvas/PopUpMsg";

    /// <summary>The scavenger by the third device keeps to itself, so that the puzzle is played undisturbed.</summary>
    private static void PeacefulScavenger(TestGameInfo info) => info["o853"]["ishostile"] = 0;

    [Fact]
    public void Three_devices_refuse_the_wrong_order_point_out_the_next_and_complete_in_order()
    {
        Land(Home, Home6, edit: PeacefulScavenger);
        var devices = Enumerable.Range(0, 3).Select(Placed<AlienDeviceStateMachine>).ToList();
        Assert.Equal([1, 2, 3], devices.Select(device => device.alienDeviceOrder));

        // The second device is worked while the first is still untouched, which breaks the order
        // 1, 2, 3. It must go back to idle with the refusal on screen and stay unactivated.
        WalkNextTo(devices[1].currentTile!.Get<PathNode>(), devices[1].action2Points);
        TapBulbOf(devices[1].Node);
        // The window dims the board and the HUD once; only the team's rows stand beside it over its shade.
        game.Play(0.5f);
        Assert.Empty(game.UnevenlyDimmed(game.Find("ChallengePopup/Panel"), AwayMissionPlayerInfoHud.Instance!.Node));
        string[] texts = [game.TextOf(LeftAction + "Desc"), game.TextOf(RightAction + "Desc")];
        Assert.Equal([$"\"{English("OBJECT_ACTION1_O880")}\"", $"\"{English("OBJECT_ACTION2_O880")}\""], texts);
        // The buttons carry the two action texts in quotation marks; the device's own description
        // must not be repeated in either of them.
        Assert.DoesNotContain(English(devices[1].description), texts[0] + texts[1]);
        game.Tap(RightAction + "InitiateButton");
        game.PlayUntil(() => devices[1].IsCurrentState<AlienDeviceStateIdle>() && game.IsShown(Message), 15);
        Assert.Equal(English("POPUP_ACTIVATION_ORDER_FAILED"), game.TextOf(Message + "/Text"));
        Assert.False(devices[1].IsActivated);

        // The left action is the device's science. It activates nothing here, but must highlight
        // the next device in the order and bring the camera to within one unit of it.
        Work(devices[0], LeftAction);
        game.PlayUntil(() => IOManager.Instance.interactibleObjToHighLight == devices[1].Node, 8);
        game.Play(1);
        Assert.InRange(Vector2.Distance(Camera.Main!.Node.Position.XY(), devices[1].Node.Position.XY()), 0, 1);
        // Science being done is not enough to go on: the device must also be idle again before the
        // officer's turn is awaited and the next work begins.
        game.PlayUntil(() => devices[0].isScienceDone && devices[0].IsCurrentState<AlienDeviceStateIdle>(), 10);
        AwaitOfficersTurn();

        // The right action activates each device in turn. The row reads (1/3) and then (2/3);
        // after the third the objective is complete, so the beam-out alert is awaited below
        // instead of a count.
        foreach (var (device, count) in devices.Select((device, index) => (device, index + 1)))
        {
            Work(device, RightAction);
            // The pose is read as soon as Work returns, before any further frames are played, so
            // it is the one with which the action starts.
            Assert.Equal(
                "Body_" + GlobalVariable.Instance.characterAnimations[GlobalVariable.ANIMATION_KNEEL_USE_TOOL],
                Current.anim_body!.CurrentState
            );
            game.PlayUntil(() => device.IsActivated && device.IsCurrentState<AlienDeviceStateIdle>(), 15);
            Assert.Equal(AlienDeviceManager.Active, device.anim!.CurrentState);
            Assert.True(device.Node.Child("orderNumber").ActiveSelf);
            if (count < 3)
                Assert.Equal($"({count}/3)", ObjectiveRow(AMObjective.OBJECTIVES.COMPLETEDEVICEORDER));
        }
        game.PlayUntil(() => IsAlertOpen && PopUpTitle == English("TITLE_BEAMOUT"), 5);
        game.Photograph("mission-devices-done");
    }

    [Fact]
    public void A_grenade_destroys_one_rockfall_a_hack_opens_the_other_and_the_team_walks_through()
    {
        Land("o72", Rockfalls, officers: 1);
        var (first, second) = (Placed<BlockageStateMachine>(0), Placed<BlockageStateMachine>(1));
        var officer = Current;

        // Work's result serves as the starting time: the row must turn to (1/2) between 5 and 6.2
        // seconds after it. The 10 seconds given to PlayUntil are only a limit on the wait.
        var thrown = Work(first, LeftAction);
        Assert.Equal("Body_LaunchGrenade", officer.anim_body!.CurrentState);
        game.PlayUntil(() => ObjectiveRow(AMObjective.OBJECTIVES.BARRIER) == "(1/2)", 10);
        Assert.InRange(Clock.Time - thrown, 5, 6.2f);

        var hacked = Work(second, RightAction);
        Assert.Equal(
            "Body_" + GlobalVariable.Instance.characterAnimations[GlobalVariable.ANIMATION_KNEEL_USE_TOOL],
            officer.anim_body!.CurrentState
        );
        game.PlayUntil(() => ObjectiveRow(AMObjective.OBJECTIVES.BARRIER) == "(2/2)", 10);
        // The hack is shorter than the grenade and has its own range, 3 to 4.2 seconds from the
        // start of the action.
        Assert.InRange(Clock.Time - hacked, 3, 4.2f);

        game.PlayUntil(() => IsAlertOpen && PopUpTitle == English("TITLE_BEAMOUT"), 5);
        // The beam-out alert is answered first, so that the mission goes on and an officer can
        // still walk.
        Tap(PopUp.Instance._popupObject!.Child("Panel/Button1"));
        AwaitOfficersTurn();
        // Standing on the blockage's own tile shows that the hack opened the way, beyond merely
        // counting for the objective.
        WalkOnto(second.currentTile!.Get<PathNode>());
        Assert.Same(second.currentTile, Current.playerCurrentTile);
    }

    [Fact]
    public void One_beacons_call_counts_it_and_its_partner()
    {
        Land("o73", Beacons);
        var beacon = Placed<AlienTransponderStateMachine>(0);
        Assert.Equal("(0/2)", ObjectiveRow(AMObjective.OBJECTIVES.REVEALALLTRANSPONDERS));
        // One action on one beacon must take the row from (0/2) straight to (2/2).
        Work(beacon, LeftAction);
        game.PlayUntil(() => ObjectiveRow(AMObjective.OBJECTIVES.REVEALALLTRANSPONDERS) == "(2/2)", 15);
    }

    [Fact]
    public void Of_three_beacons_the_first_call_counts_two_and_the_next_completes()
    {
        Land("o120", "o760");
        // Inside this method the name stands for the objective and hides the class's mission code
        // of the same name.
        const AMObjective.OBJECTIVES Beacons = AMObjective.OBJECTIVES.REVEALALLTRANSPONDERS;
        var beacons = Enumerable.Range(0, 3).Select(Placed<AlienTransponderStateMachine>).ToList();
        Assert.Equal("(0/3)", ObjectiveRow(Beacons));
        Work(beacons[0], LeftAction);
        game.PlayUntil(() => ObjectiveRow(Beacons) == "(2/3)", 15);
        // A further second of play shows that the count rests at two and that the third beacon
        // does not follow by itself.
        game.Play(1);
        Assert.Equal("(2/3)", ObjectiveRow(Beacons));
        Assert.Empty(AMObjective.Instance.completedObjectivesList);

        AwaitOfficersTurn();
        // The test does not assume which beacon was counted along with the first. Single also
        // fails unless exactly one is still inactive.
        var last = beacons.Single(beacon => !beacon.isActive);
        Work(last, LeftAction);
        game.PlayUntil(() => IsAlertOpen && PopUpTitle == English("TITLE_BEAMOUT"), 20);
        Assert.True(AMObjective.Instance.isAllObjectivesComplete());
    }

    [Fact]
    public void An_outcrop_mined_once_pays_Zembrite_and_counts_for_no_objective()
    {
        Land(Home, Home6, edit: PeacefulScavenger);
        var outcrop = Placed<ZembriteOutcropStateMachine>(0);
        // The stock and the objective rows are noted before the walk, so that both can be compared
        // once the outcrop is used.
        var (zembrite, rows) = (Hud.Instance._CollectibleZembrite, RowTexts());
        var mined = Work(outcrop, LeftAction);
        // Both conditions are needed: the outcrop is marked as used and its state machine has come
        // back to idle.
        game.PlayUntil(
            () =>
                outcrop.zembriOutState == ZembriteOutcropStateMachine.ZembriOutState.USED
                && outcrop.IsCurrentState<ZembriteOutcropStateIdle>(),
            12
        );
        Assert.InRange(Clock.Time - mined, 6, 7.2f);
        // The walk there crosses a pick-up of Zembrite, which the mission counts apart.
        var reward = Shortcuts.Master.getMasterValueBasedOnKey(MVController.SUCCESS_REWARD_ZEMBRITE_OUTCROP);
        // The stock now equals the stock before, plus what was picked up on the way, plus the
        // outcrop's reward from the master values.
        Assert.Equal(zembrite + Mission.zembriteColletedInAMBattle + reward, Hud.Instance._CollectibleZembrite);
        Assert.Equal(rows, RowTexts());
        Assert.Empty(AMObjective.Instance.completedObjectivesList);
        // Five more seconds must add nothing, so the reward is paid once and not on every frame
        // that the outcrop stays used.
        var paid = Hud.Instance._CollectibleZembrite;
        game.Play(5);
        Assert.Equal(paid, Hud.Instance._CollectibleZembrite);
        // The bulb may be gone with the outcrop, gone by itself or merely inactive; each of these
        // passes.
        Assert.False(outcrop.IsAlive() && outcrop.popupAction.IsAlive() && outcrop.popupAction!.ActiveInScene);
    }

    /// <summary>
    /// Gives the progress text of each objective's row, so that two calls can be compared to show
    /// that no count moved.
    /// </summary>
    private static List<string> RowTexts() =>
        [
            .. AMObjective.Instance.currentObjGOElementList.Values.Select(row =>
                row.Get<Label>("DescFrame/ProgressFame/Progresstxt").Text
            ),
        ];
}
