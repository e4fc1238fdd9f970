namespace Plindar.Game;

/// <summary>
/// What the combat view shows besides the two fighters: the officer's beam with its sparks, the platforms under the
/// fighters, the sparks of the fight and the cross-hair over a target.
/// </summary>
public static class CombatViewLayouts
{
    /// <summary>The beam's length in its own space: from the muzzle to a target standing three units away.</summary>
    public const float BeamLength = 2.4f;

    private const int PlatformOrder = 999;
    private const int CrossHairOrder = 2000;

    /// <summary>The officer's vantrel: the beam grows from the muzzle, and its clip tells when it has hit.</summary>
    [Template("Prefabs/AwayMission/VantrelBeam")]
    public static Node VantrelBeam()
    {
        var muzzle = CombatEffects.Sparks(
            "Muzzle",
            "fx_spark_teal",
            burst: 6,
            rate: 24,
            duration: 0.6f,
            spread: (0, 360)
        );
        var impact = CombatEffects.Sparks(
            "Impact",
            "fx_spark_orange",
            burst: 12,
            rate: 30,
            duration: 0.8f,
            spread: (100, 260)
        );
        impact.LocalPosition = new Vector3(BeamLength, 0, 0);
        return new Node("VantrelBeam").With(
            CombatEffects.LaserBeam(),
            muzzle,
            impact,
            CombatEffects.Vantrel(muzzle, impact),
            new Animator(Assets.Get<AnimatorController>("VantrelBeam")),
            new AnimationEvent(),
            new PlayerVantrelAttackStarted()
        );
    }

    /// <summary>The slab under a fighter's tile; the view tints it blue for the team and red for aliens.</summary>
    [Template("Prefabs/AwayMission/tile_platform")]
    public static Node TilePlatform() =>
        new Node("tile_platform").With(
            new SpriteRenderer
            {
                Sprite = Assets.Sprite("tile_platform"),
                SortingLayerName = CombatEffects.Midground,
                SortingOrder = PlatformOrder,
            }
        );

    /// <summary>Sparks that drift up between the two fighters while an officer's attack lasts.</summary>
    [Template("Prefabs/AwayMission/BattleParticleSystem")]
    public static Node BattleParticles() => CombatEffects.Embers("BattleParticleSystem", "fx_spark_teal");

    /// <summary>The brackets over a target: red over an alien, grey over an object.</summary>
    [Template("Prefabs/AwayMission/CrossHair")]
    public static Node CrossHair() =>
        new Node("CrossHair").With(
            new SpriteRenderer { SortingLayerName = "Layer 1", SortingOrder = CrossHairOrder },
            new Animator(Assets.Get<AnimatorController>("CrossHair"))
        );
}
