namespace Plindar.Game;

// The four seconds in which an officer scans or talks to an alien, and what the roll makes of it.
public sealed partial class AMManager
{
    public bool _diplomacyStart;
    public bool _scienceStart;
    public PlayerStateMachine? _psmDiplomacy;
    public EnemyStateMachine? _esmDiplomacy;

    [Pending("AwayMission")]
    public void StartScience(PlayerStateMachine officer, EnemyStateMachine alien, bool start) { }

    [Pending("AwayMission")]
    public void StartDiplomacy(PlayerStateMachine officer, EnemyStateMachine alien, bool start) { }

    [Pending("AwayMission")]
    public void ScienceWinLoose(int enemyVal, EnemyStateMachine alien, PlayerStateMachine officer) { }

    [Pending("AwayMission")]
    public void DiplomacyWinLoose(int enemyVal, EnemyStateMachine alien, PlayerStateMachine officer) { }

    /// <summary>Shows both speech bubbles; "Play" plays them and "Stop" stills them.</summary>
    [Pending("AwayMission")]
    public void DiplomacyAnimation(Node? playerSpeech, Node? enemySpeech, string action) { }

    [Pending("AwayMission")]
    public void UpdateMakeAlienFriendObjective(EnemyStateMachine.RaceType race) { }

    [Pending("AwayMission")]
    public IEnumerable<Wait> UpdateNeutralizePlantObjective(EnemyStateMachine alien) => [];

    [Pending("AwayMission")]
    public IEnumerable<Wait> WaitAndUpdateObjectiveForInjuredNPCHeal(EnemyStateMachine.RaceType race) => [];

    /// <summary>A second later the buttons come back and the alien is free again.</summary>
    [Pending("AwayMission")]
    public IEnumerable<Wait> DiplomacyCompleted() => [];
}
