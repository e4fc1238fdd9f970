namespace Plindar.Game;

/// <summary>Which chapters of the tutorial the player has finished, as the tutorial's store records them.</summary>
public static class TutorialProgress
{
    public const string IntroCompleteKey = "INTROVIDEOCOMPLETE";

    /// <summary>
    /// The five chapters that have a scene each are done; the intro is not among them. A chapter that a developer's
    /// switch leaves out counts as done from the start, not only once its scene has been entered and has marked it.
    /// </summary>
    public static bool AreAllCompleted =>
        (IsShipViewCompleted() || IsLeftOut(nameof(TutorialStateMachine.tutorialSV_CHEAT), "NOSHIP"))
        && (IsFleetSetupCompleted() || IsLeftOut(nameof(TutorialStateMachine.tutorialFL_CHEAT), "NOFL"))
        && (IsSystemCompleted() || IsLeftOut(nameof(TutorialStateMachine.tutorialSYS_CHEAT), "NOSYS"))
        && (
            IsAwayMissionCompleted()
            || IsLeftOut(nameof(TutorialStateMachine.tutorial_AM), "NOAM")
            // The map's stage leads to the missions', and leaving it out leaves both out.
            || IsLeftOut(nameof(TutorialStateMachine.tutorialSYS_CHEAT), "NOSYS")
        )
        && (IsPvPCompleted() || IsLeftOut(nameof(TutorialStateMachine.tutorialPVP_CHEAT), FleetBattleUIManager.NoPvP));

    public static bool IsIntroCompleted() => IsStepDone(IntroCompleteKey);

    public static bool IsShipViewCompleted() => IsStepDone("SHIPVIEWCOMPLETED");

    public static bool IsFleetSetupCompleted() => IsStepDone("FLEETSETUPCOMPLETED");

    public static bool IsSystemCompleted() => IsStepDone("SYSCOMPLETED");

    public static bool IsAwayMissionCompleted() => IsStepDone("AMCOMPLETED");

    public static bool IsPvPCompleted() => IsStepDone("PVPCOMPLETED");

    public static bool IsRoomRushDone() => IsStepDone("RUSHROOM");

    private static bool IsLeftOut(string switchName, string value) => GameSettings.Current.Switch(switchName) == value;

    /// <summary>A step that the store does not know counts as not done.</summary>
    public static bool IsStepDone(string key) => TutorialSessionSavedData.Instance.tutorialHashSavedData.Flag(key);
}
