namespace Plindar.Game;

/// <summary>A state of an officer's machine, with the officer and the mission's managers at hand.</summary>
public abstract class OfficerState : State
{
    /// <summary>The officer whose state this is.</summary>
    public PlayerStateMachine _instance => GetMachine<PlayerStateMachine>();

    protected static AMManager Board => AMManager.Instance;

    protected static PlayerManager Team => PlayerManager.Instance;

    protected static bool IsHazardThrowing => FloorHazardManager.Instance.damageAnimFlow > 0;

    public override void Execute() { }

    protected void ShowTileRange(bool show) => _instance.tileRangeGO.OrNull()?.SetActive(show);

    protected static void SetSideButtons(bool interactable) =>
        Hud.Instance.go_SideButtonPanel.SetSideButtonsInteractivity(interactable);

    protected static void FireTutorialEvent(string trigger)
    {
        if (Driver._tutManager.IsAlive())
            Driver._tutManager.FireEvent(trigger);
    }
}
