namespace Plindar.Game;

/// <summary>Which chapters of the tutorial the player has finished, as the tutorial's store records them.</summary>
public static class TutorialProgress
{
    public const string IntroCompleteKey = "INTROVIDEOCOMPLETE";

    /// <summary>The five chapters that have a scene each; the intro is not among them.</summary>
    public static bool AreAllCompleted =>
        IsShipViewCompleted()
        && IsFleetSetupCompleted()
        && IsSystemCompleted()
        && IsAwayMissionCompleted()
        && IsPvPCompleted();

    public static bool IsIntroCompleted() => IsStepDone(IntroCompleteKey);

    public static bool IsShipViewCompleted() => IsStepDone("SHIPVIEWCOMPLETED");

    public static bool IsFleetSetupCompleted() => IsStepDone("FLEETSETUPCOMPLETED");

    public static bool IsSystemCompleted() => IsStepDone("SYSCOMPLETED");

    public static bool IsAwayMissionCompleted() => IsStepDone("AMCOMPLETED");

    public static bool IsPvPCompleted() => IsStepDone("PVPCOMPLETED");

    public static bool IsRoomRushDone() => IsStepDone("RUSHROOM");

    /// <summary>A step that the store does not know counts as not done.</summary>
    public static bool IsStepDone(string key) => TutorialSessionSavedData.Instance.tutorialHashSavedData.Flag(key);
}
