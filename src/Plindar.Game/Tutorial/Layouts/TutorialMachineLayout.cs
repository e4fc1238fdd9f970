/*
 * Builds the node that carries the tutorial's state machine, with its switches filled from the
 * current settings before the machine joins the node.
 */
namespace Plindar.Game;

internal static class TutorialMachineLayout
{
    [Template("TutorialSM")]
    public static Node Build()
    {
        // Each setting is looked up by the field's own name, so renaming a field also changes the
        // key.
        var settings = GameSettings.Current;
        var machine = new TutorialStateMachine();
        machine.tutorialSV_CHEAT = settings.Switch(nameof(machine.tutorialSV_CHEAT));
        machine.tutorialSYS_CHEAT = settings.Switch(nameof(machine.tutorialSYS_CHEAT));
        machine.tutorialFL_CHEAT = settings.Switch(nameof(machine.tutorialFL_CHEAT));
        machine.tutorialPVP_CHEAT = settings.Switch(nameof(machine.tutorialPVP_CHEAT));
        machine.tutorial_AM = settings.Switch(nameof(machine.tutorial_AM));
        return Kit.Group("TutorialSM").With(machine);
    }
}
