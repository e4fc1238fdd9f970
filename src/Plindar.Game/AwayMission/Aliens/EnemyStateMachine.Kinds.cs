namespace Plindar.Game;

// The numbers of an alien's kinds, which saved records and objective keys hold.
public sealed partial class EnemyStateMachine
{
    public enum RaceType
    {
        None = 0,
        Quessan = 1,
        Thravik = 2,
        Solmari = 3,
        Ostrevan = 4,
        Myrrakin = 5,
        Zunnari = 6,
        QARU = 7,
        Heskari = 8,
        Lifeform = 9,
        Wendoric = 10,
        Ulmesh = 11,
        Druvask = 12,
        All = 13,
    }

    /// <summary>The alien's disposition now.</summary>
    public enum SubType
    {
        None = -1,
        NeturalNPC = 0,
        Hostile = 1,
        AlliedNPC = 2,
        Lifeform = 3,
        InjuredNPC = 4,
        Nutralized = 5,
        HostileLifeform = 6,
    }

    /// <summary>The alien's disposition when it was placed.</summary>
    public enum ActualSubType
    {
        None = -1,
        NeturalNPC = 0,
        Hostile = 1,
        AlliedNPC = 2,
        Lifeform = 3,
        InjuredNPC = 4,
        Nutralized = 5,
    }

    public enum AIType
    {
        Basic = 0,
        Medium = 1,
        Hard = 2,
        Afraid = 3,
    }

    /// <summary>What the alien does with its next step.</summary>
    public enum AIAction
    {
        None = 0,
        Idle = 1,
        Move = 2,
        Attack = 3,
        Heal = 4,
    }

    public enum KILLEDBY
    {
        None = 0,
        Player = 1,
        Enemy = 2,
    }
}
