namespace Plindar.Game;

/// <summary>On a pick-up's template: the officer who steps on it collects it.</summary>
public sealed class TriggerCollectible : Component, ITriggerListener
{
    /// <summary>What a step on the pick-up grants.</summary>
    public enum Type
    {
        Command = 0,
        Power = 1,
        Research = 2,
        Zembrite = 3,
    }

    public Type type;
    public Hud? _HudInstance;

    [Pending("AwayMission")]
    public void OnTriggerEnter(Trigger other) { }

    /// <summary>Removes the pick-up; a clip's event may call it.</summary>
    [Pending("AwayMission")]
    public void unlockOfficer() { }
}
