namespace Plindar.Game;

/// <summary>A state of the station's tutorial, which leads the player to a second ship and makes it the flagship.</summary>
public abstract class StationTutorialState : TutorialState
{
    /// <summary>How long a line stands before the next one follows by itself.</summary>
    protected const float LineSeconds = 5;

    /// <summary>The room card that the store's locks leave alone; the station offers no rooms.</summary>
    protected const string RoomCode = TutorialSVBuildRoom.RoomCode;

    protected static Hud Hud => Hud.Instance;

    protected static SpaceStation Station => SpaceStation.Instance!;

    protected static Node BlackBG => Hud.Node.Child("BlackBG");

    protected static Button OfficerButton => Hud.go_SideButtonPanel.officerButtonObject.Get<Button>();

    protected static string LastStep => TutorialManager.Instance.tutorialLastCompletedForFleetSetup;

    protected static void Report(string description, int step, bool isFinal = false) =>
        VMGameManager.Instance.TriggerTutorialEventForHalvorine(
            VMGameManager.TUTORIAL_TYPE.FLEET_SETUP,
            description,
            step,
            isFinal
        );

    protected static void Log(EVENT_NAME step) => VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(step);

    protected static void LogWithLevel(EVENT_NAME step) => VMGameManager.Instance.TriggerCurrentLevelOnlyEvent(step);

    /// <summary>The store frees the side buttons whenever it closes, and the HUD's lock comes late.</summary>
    protected static void KeepSideButtonsLocked()
    {
        var side = Hud.go_SideButtonPanel;
        TutorialStateMachine.MakeUsable(
            false,
            side.settingButtonObject,
            side.officerButtonObject,
            Hud.GetProperWrenchButton()
        );
    }
}
