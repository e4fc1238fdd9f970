namespace Plindar.Game;

/// <summary>
/// The six floor hazards, one for each kind and one for a code that names none. Each lies on the middle of its cell,
/// just behind whoever stands there.
/// </summary>
public static class FloorHazardLayouts
{
    /// <summary>Half a cell across, so that only the officer who stands on this cell meets it.</summary>
    private static readonly Vector2[] Footprint = [new(0.25f, 0), new(0, 0.125f), new(-0.25f, 0), new(0, -0.125f)];

    [Template("Prefabs/AwayMission/FloorHazard1")]
    public static Node Louvers() => Build(HazardType.FLOOR_LOUVERS);

    [Template("Prefabs/AwayMission/FloorHazard2")]
    public static Node Spores() => Build(HazardType.SPORE_CLOUD);

    [Template("Prefabs/AwayMission/FloorHazard3")]
    public static Node Spikes() => Build(HazardType.SPIKE);

    [Template("Prefabs/AwayMission/FloorHazard4")]
    public static Node Gas() => Build(HazardType.GAS);

    [Template("Prefabs/AwayMission/FloorHazard5")]
    public static Node Arc() => Build(HazardType.ELECTRIC_ARC);

    [Template("Prefabs/AwayMission/FloorHazard6")]
    public static Node Fissure() => Build(HazardType.NONE);

    private static Node Build(HazardType type)
    {
        var name = HazardTiming.TemplateOf(type);
        var clips = new Animator(Assets.Get<AnimatorController>(name));
        var hazard = new FloorHazardStateMachine { anim = clips };
        return new Node(name).With(
            new SpriteRenderer { SortingLayer = SortingLayer.Layer0 },
            new AutoSort { Bias = -1 },
            clips,
            hazard,
            new Node("Trigger") { Tag = Const.FLOOR_HAZARD }.With(
                new PolygonTrigger
                {
                    Points = Footprint,
                    ListensTo = LayerMask.Of(FloorHazardTriggerScript.PLAYER_TAG),
                },
                new FloorHazardTriggerScript { fHStateMachine = hazard }
            )
        );
    }
}
