using static Plindar.Game.PSectorManager.SECTOR_STATE_SAVE;

namespace Plindar.Game;

/// <summary>Probes arrive at once, so only an old save holds this state, and it is left straight away.</summary>
public sealed class PSectorProbingState() : PSectorState(SECTOR_PROBING)
{
    public override void Enter()
    {
        base.Enter();
        Store();
        Planet.planetStateLabel.Color = Color.Yellow;
        Planet.ChangeState<PSectorProbingCompleteState>();
    }
}

/// <summary>A probe has found a mission. The briefing opens by itself if that was just now.</summary>
public sealed class PSectorProbingCompleteState() : PSectorState(SECTOR_PROBE_COMPLETE)
{
    public override void Enter()
    {
        base.Enter();
        Store();
        // The probe is paid for and saved already.
        PlanetSessionSavedData.Instance.saveData();
        ShowStatus("NEW_MISSION", Color.Green);
        Log(EVENT_NAME.PLANET_PROBE, ("Category", Hud.Instance._CollectibleZembrite));
    }

    public override void Execute()
    {
        if (PSectorManager.Instance.TakeProbeResult(Planet))
            PSectorManager.Instance.planetMissionActiveAction(Planet);
    }
}

public sealed class PSectorMissionActiveState() : PSectorState(SECTOR_MISSION_ACTIVE)
{
    public override void Enter()
    {
        base.Enter();
        Store();
        ShowStatus("MISSION_ACTIVE", Color.Green);
    }
}

public sealed class PSectorMissionCompleteState() : PSectorState(SECTOR_MISSION_COMPLETE)
{
    public override void Enter()
    {
        base.Enter();
        Store();
        ShowStatus("MISSION_COMPLETED", Color.Gray);
    }
}
