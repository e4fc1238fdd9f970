/*
 * Plays three alien devices through analysis and activation and checks the puzzle's order, its
 * hints, its setback and its count. ThreeDevices builds the board and the objective, and the list
 * it fills keeps the placing order, which is also the order in which the devices must be
 * activated. Activate runs a whole engineering action, while the tests that look at a moment in
 * between call Stage.Work and play the clock themselves. The device manager's completed list
 * carries progress from one action to the next.
 */
namespace Plindar.Tests;

public sealed class DeviceTests : ObjectTest
{
    /// <summary>
    /// Adds up both states that an analysis passes through, as the completing state starts when the
    /// interacting one ends.
    /// </summary>
    private const float Analysis =
        AlienDeviceStateInteracting.Seconds + AlienDeviceStateInteractComplete.MAX_TIME_SCIENCE_SUCCESS;
    private const float Activation =
        AlienDeviceStateInteracting.Seconds + AlienDeviceStateInteractComplete.MAX_TIME_ENGINEERING_SUCCESS;

    private List<AlienDeviceStateMachine> devices = [];

    private static AlienDeviceManager Manager => AlienDeviceManager.Instance;

    [Fact]
    public void Devices_count_only_in_their_order_and_the_last_completes_the_puzzle()
    {
        ThreeDevices();

        // The second device goes first, so its activation is undone: it is inactive again and
        // neither the list nor the objective has grown.
        Activate(devices[1]);
        Assert.Equal(
            (AlienDeviceStateMachine.DEVICE_STATE.INACTIVE, false, 0, 0),
            (
                devices[1].alienDeviceState,
                devices[1].isEngineeringDone,
                Manager.completedAlienDeviceList.Count,
                Objectives.deviceCount
            )
        );

        Activate(devices[0]);
        Activate(devices[1]);
        // No analysis was played here, so the activation itself has marked the science as done.
        Assert.True(devices[0].isScienceDone);
        Assert.False(IsCompleted(AMObjective.OBJECTIVES.COMPLETEDEVICEORDER));
        Activate(devices[2]);

        Assert.True(IsCompleted(AMObjective.OBJECTIVES.COMPLETEDEVICEORDER));
        Assert.Equal(3, Objectives.deviceCount);
        Assert.All(
            devices,
            device =>
                Assert.Equal(
                    (AlienDeviceStateMachine.DEVICE_STATE.ACTIVE_REVEALED, true, true),
                    (device.alienDeviceState, device.isScienceDone, device.isEngineeringDone)
                )
        );
        Assert.All(devices, device => Assert.True(device.IsCurrentState<AlienDeviceStateIdle>()));
    }

    [Fact]
    public void An_analysis_points_out_the_next_device_and_a_failed_one_takes_back_the_last_activation()
    {
        ThreeDevices();
        Stage.Work<AlienDeviceStateInteracting>(devices[0], ActionType.Science);
        // Stops inside the completing state, because the highlight on the next device lasts only
        // while the analysis runs and is null again at its end.
        game.Play(AlienDeviceStateInteracting.Seconds + 1.2f);

        Assert.Equal(devices[1].Node, IOManager.Instance.interactibleObjToHighLight);
        Assert.Equal(AlienDeviceStateMachine.DEVICE_STATE.INACTIVE_REVEALED, devices[1].alienDeviceState);
        Assert.True(devices[1].Node.Child("orderNumber").ActiveSelf);
        Assert.Equal("2", devices[1].Node.Get<WorldText>("orderNumber/Canvas/orderText").Text);
        game.Play(AlienDeviceStateInteractComplete.MAX_TIME_SCIENCE_SUCCESS);
        Assert.True(devices[0].isScienceDone);
        Assert.Null(IOManager.Instance.interactibleObjToHighLight);

        // This activation comes before LetSkillsDecide, so it is sure to succeed and leaves one
        // entry for the failed analysis to take back.
        Activate(devices[0]);
        Assert.True(devices[0].IsActivated);
        LetSkillsDecide();
        Officer.scienceSkills = 0;
        Stage.Work<AlienDeviceStateInteracting>(devices[1], ActionType.Science);
        game.Play(Analysis);

        Assert.True(devices[1].isFailedScience);
        // The failure on the second device hits the first: it falls back to inactive, loses its
        // engineering mark and leaves the list, whose count drops from 1 to 0.
        Assert.Equal(
            (AlienDeviceStateMachine.DEVICE_STATE.INACTIVE, false, 0),
            (devices[0].alienDeviceState, devices[0].isEngineeringDone, Manager.completedAlienDeviceList.Count)
        );
    }

    [Fact]
    public void An_activation_takes_though_the_game_stalls_past_its_moment()
    {
        ThreeDevices();
        Stage.Work<AlienDeviceStateInteracting>(devices[0], ActionType.Engineering);
        game.Play(AlienDeviceStateInteracting.Seconds + 0.2f);
        Assert.True(devices[0].IsCurrentState<AlienDeviceStateInteractComplete>());

        // The jump passes the activation's moment by 2 seconds, so one step has to both apply the
        // effect and return the device to idle.
        game.Skip(TimeSpan.FromSeconds(AlienDeviceStateInteractComplete.MAX_TIME_ENGINEERING_SUCCESS + 2));
        game.Step();

        Assert.True(devices[0].IsActivated && devices[0].isEngineeringDone);
        Assert.Equal(1, Objectives.deviceCount);
        Assert.True(devices[0].IsCurrentState<AlienDeviceStateIdle>());
    }

    [Fact]
    public void The_last_device_cannot_be_analysed_once_the_others_are_on()
    {
        ThreeDevices();
        // Filling the list directly gives the state after two activations without playing them: 3
        // devices, 2 completed, 1 remaining.
        Manager.completedAlienDeviceList.AddRange([devices[0].Node, devices[1].Node]);

        Assert.Equal(
            (3, 2, 1),
            (Manager.GetTotalDevicesCount(), Manager.GetCompletedDevicesCount(), Manager.GetRemaingingDevicesCount())
        );
        Assert.False(DeviceOrder.CanAnalyse(devices[2].alienDeviceOrder, 3, Manager.GetRemaingingDevicesCount()));
        // Both ends of the chain give null: nothing follows the third device and nothing precedes
        // the first.
        Assert.Null(Manager.nextDeviceToReveal(devices[2]));
        Assert.Null(Manager.GetPreviousDevice(devices[0]));
    }

    private void ThreeDevices()
    {
        Start();
        Place(
            8,
            4,
            (1, 1, IOManager.ALIEN_DEVICE, "o880"),
            (3, 1, IOManager.ALIEN_DEVICE, "o880"),
            (5, 1, IOManager.ALIEN_DEVICE, "o880")
        );
        // The goal of 3 matches the three devices, so the objective stays open after two
        // activations.
        Aim("2#OBJECTIVE_DEVICES#3");
        devices = ObjectStage.Placed<AlienDeviceStateMachine>();
    }

    private void Activate(AlienDeviceStateMachine device)
    {
        Stage.Work<AlienDeviceStateInteracting>(device, ActionType.Engineering);
        // The half second of margin carries the device past the end of its completing state.
        game.Play(Activation + 0.5f);
    }
}
