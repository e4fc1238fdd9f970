namespace Plindar.Tests;

public sealed class TutorialMachineTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>As at a full reset, which takes the tutorial's machine with the driver and builds a new one.</summary>
    [Fact]
    public void What_listened_while_a_machine_lived_hears_nothing_after_it_is_destroyed()
    {
        // With a stage still to come, so that the machine listens.
        game.StartAboard(prepare: () => TutorialSessionSavedData.Instance.SaveTutorialData("PVPCOMPLETED", false));
        var heard = 0;
        TutorialManager.questQuit.Subscribe(_ => heard++);
        TutorialManager.Instance.FireEvent("SVEND");

        TutorialManager.Instance.tutorialGO!.DestroyNow();
        TutorialManager.Instance.FireEvent("SVEND");
        TutorialManager.Instance.Init();
        game.Step();
        TutorialManager.Instance.FireEvent("SVEND");

        Assert.Equal(1, heard);
        Assert.IsType<TutorialIdle>(TutorialStateMachine.Instance!.currentState);
    }
}
