namespace Plindar.Game;

/// <summary>
/// The four pick-ups. Each stands on the lower corner of its cell and hovers over the middle, where an officer who
/// steps on the cell meets its trigger.
/// </summary>
public static class PickUpLayouts
{
    public const string TRIGGER_TAG = "collectible";

    /// <summary>Half a cell across, so that only the officer who stands on this cell meets it.</summary>
    private static readonly Vector2[] Footprint = [new(0.25f, 0), new(0, 0.125f), new(-0.25f, 0), new(0, -0.125f)];

    /// <summary>From the lower corner of the cell up to its middle.</summary>
    private static readonly Vector3 Middle = new(0, 0.25f, 0);

    [Template(CollectibleManager.TEMPLATE_FOLDER + "Command")]
    public static Node Command() => Build("Command", TriggerCollectible.Type.Command);

    [Template(CollectibleManager.TEMPLATE_FOLDER + "Research")]
    public static Node Research() => Build("Research", TriggerCollectible.Type.Research);

    [Template(CollectibleManager.TEMPLATE_FOLDER + "Power")]
    public static Node Power() => Build("Power", TriggerCollectible.Type.Power);

    [Template(CollectibleManager.TEMPLATE_FOLDER + "Zembrite")]
    public static Node Zembrite() => Build("Zembrite", TriggerCollectible.Type.Zembrite);

    private static Node Build(string kind, TriggerCollectible.Type grants) =>
        new Node(kind).With(
            new SpriteRenderer { SortingLayer = SortingLayer.Layer0 },
            new AutoSort { Foot = Middle.Y },
            new Animator(Assets.Get<AnimatorController>("Pickup_" + kind)),
            new CollectibleStateMachine(),
            new Node("Trigger") { Tag = TRIGGER_TAG, LocalPosition = Middle }.With(
                new PolygonTrigger { Points = Footprint, ListensTo = LayerMask.Of(TriggerCollectible.PLAYER_TAG) },
                new TriggerCollectible { type = grants }
            )
        );
}
