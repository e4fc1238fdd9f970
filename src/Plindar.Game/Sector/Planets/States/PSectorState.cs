namespace Plindar.Game;

/// <summary>What the states of a planet share: the number that each is saved as, and the label that it shows.</summary>
public abstract class PSectorState(PSectorManager.SECTOR_STATE_SAVE number) : State
{
    protected PSectorStateMachine Planet => GetMachine<PSectorStateMachine>();

    public override void Enter()
    {
        Planet.state = (int)number;
        PSectorManager.Instance.setSelectionTitleText();
    }

    public override void Execute() { }

    /// <summary>Writes this state's number into the planet's record, in memory only.</summary>
    protected void Store()
    {
        var record = Planet.Record!;
        record.planetState = (int)number;
        Planet.pvpLevel = record.pvpLevel;
        PlanetSessionSavedData.Instance.UpdatePlanetData(record);
    }

    protected void ShowStatus(string key, Color color)
    {
        Texts.SetText(Planet.planetStateLabel, key);
        Planet.planetStateLabel.Color = color;
    }

    protected void Log(EVENT_NAME name, params (string Key, object? Value)[] details) =>
        LogToAll(name, [("Planet_name", Planet.label), .. details]);
}
