namespace Plindar.Game;

public static partial class CombatViewLayouts
{
    /// <summary>The sparks round the fighters of the combat view.</summary>
    [Pending("AwayMission")]
    [Template("Prefabs/AwayMission/BattleParticleSystem")]
    public static Node BattleParticles() => new Node("BattleParticleSystem").With(new Particles());
}
