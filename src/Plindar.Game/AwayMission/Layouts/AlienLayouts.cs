using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

/// <summary>
/// The aliens of the map: "Enemy_" and "InjuredNPC_" with the code of the alien's record, and the plant. A template
/// draws the race that its record names, with the clips "Alien_" and the race (the plant's are "AlienPlant"), and
/// stands between its feet on the middle of its tile.
/// </summary>
internal static class AlienLayouts
{
    public const string BodyLayer = "Enemy";
    public const string CollisionLayer = "EnemyCollision";

    /// <summary>An art pixel of the mission, which is drawn at 64 to a unit.</summary>
    private const float Pixel = 1 / 64f;

    private const int BarOrder = 1000;

    /// <summary>Where the combat view puts the two sides, either side of its middle.</summary>
    private const float CloseUpReach = 1.5f;

    /// <summary>The bars' height over the tallest race; a shorter race has them so much lower, over its own head.</summary>
    public const float BarHeight = 0.92f;

    private const float HealBarHeight = 1.02f;

    /// <summary>The room between the top of a race's standing pose and its health bar.</summary>
    private const float OverHead = 6 * Pixel;

    /// <summary>
    /// The body's area at the feet: small enough that no sight sees it from one tile beyond its range, large enough to
    /// be tapped.
    /// </summary>
    private static readonly Vector2 BodySize = new(0.4f, 0.2f);

    private static readonly Vector2 BodyMiddle = new(0, 0.07f);

    [Template("Enemy_o840")]
    [Template("Enemy_o841")]
    [Template("Enemy_o842")]
    [Template("Enemy_o843")]
    [Template("Enemy_o844")]
    [Template("Enemy_o845")]
    [Template("Enemy_o846")]
    [Template("Enemy_o847")]
    [Template("Enemy_o848")]
    [Template("Enemy_o849")]
    [Template("Enemy_o850")]
    [Template("Enemy_o851")]
    [Template("Enemy_o852")]
    [Template("Enemy_o853")]
    [Template("Enemy_o854")]
    [Template("Enemy_o855")]
    [Template("Enemy_o856")]
    [Template("Enemy_o857")]
    [Template("Enemy_o858")]
    [Template("Enemy_o859")]
    public static Node Alien(string name) => Body(name, ClipsOfRecord(name["Enemy_".Length..]));

    [Template("InjuredNPC_o870")]
    [Template("InjuredNPC_o871")]
    [Template("InjuredNPC_o872")]
    [Template("InjuredNPC_o873")]
    [Template("InjuredNPC_o874")]
    [Template("InjuredNPC_o875")]
    [Template("InjuredNPC_o876")]
    [Template("InjuredNPC_o877")]
    [Template("InjuredNPC_o878")]
    [Template("InjuredNPC_o879")]
    public static Node Injured(string name)
    {
        var alien = Body(name, ClipsOfRecord(name["InjuredNPC_".Length..]));
        var drop = BarHeight - alien.Child("healthbarbg").LocalPosition.Y;
        return alien.With(HealBar(drop));
    }

    [Template("AlienPlant")]
    public static Node Plant() => Body("AlienPlant", "AlienPlant");

    /// <summary>
    /// The clips of the race that the record of a code names; none for a code that has no record, which the spawning
    /// reports.
    /// </summary>
    public static string? ClipsOfRecord(string code)
    {
        if (!GameInfo.GetInteractibleDataDict().TryGetValue(code, out var record))
            return null;
        var race = AlienTraits.RaceOf(record.race);
        if (race is null)
            Diagnostics.Report($"The alien \"{code}\" has no race to draw it by: \"{record.race}\".");
        return race == RaceType.Lifeform ? "AlienPlant" : "Alien_" + race;
    }

    private static Node Body(string name, string? clips)
    {
        var alien = new EnemyStateMachine();
        var controller = clips is null ? null : Assets.Get<AnimatorController>(clips);
        var drop = BarHeight - MathF.Min(BarHeight, HeadOf(controller) + OverHead);
        var body = new Node(name) { Tag = BodyLayer, Layer = BodyLayer }.With(
            new SpriteRenderer { SortingLayer = SortingLayer.Layer0 },
            new AutoSort(),
            new Animator(controller).Out(out var clipsOfBody),
            new BoxTrigger { Size = BodySize, Offset = BodyMiddle },
            new Node("Collision") { Layer = CollisionLayer }.With(new CircleTrigger { Radius = 6 * Pixel }),
            BaseTile(),
            Bar("healthbarbg", "fx_bar_health_back", BarOrder, Color.White, drop),
            Bar("healthbarfg", "fx_bar_health_fill", BarOrder + 1, Color.Green, drop),
            ActionPoints(drop),
            Effect("handshakeAnimObject", "TalkEffect"),
            Effect("combatAnimObject", null),
            new Node("CombatPopUp").Hidden(),
            new Node("playerAttackPosition") { LocalPosition = new Vector3(-CloseUpReach, 0, 0) }.Into(
                out alien.playerAttackPosition
            ),
            new Node("enemyAttackPosition") { LocalPosition = new Vector3(CloseUpReach, 0, 0) }.Into(
                out alien.enemyAttackPosition
            ),
            alien
        );
        alien.anim = clipsOfBody;
        return body;
    }

    /// <summary>
    /// How far above its feet the race's standing pose reaches, from the first opaque row of its frames; as tall as a
    /// frame when there are none.
    /// </summary>
    public static float HeadOf(AnimatorController? clips)
    {
        var frames = clips?.DefaultState?.Sprites ?? [];
        var top = float.MinValue;
        foreach (var frame in frames)
            for (var row = 0; row < frame.Height; row++)
                if (Enumerable.Range(0, frame.Width).Any(column => frame.PixelAt(column, row) >> 24 != 0))
                {
                    top = MathF.Max(top, (frame.Height * (1 - frame.Pivot.Y) - row) / frame.PixelsPerUnit);
                    break;
                }
        return top == float.MinValue ? BarHeight : top;
    }

    /// <summary>The tile under the alien, in the colour of its side; the alien's spawning puts it on the ground.</summary>
    private static Node BaseTile() =>
        new Node("EnemyTiles").With(
            new Node("Tiles").With(
                new SpriteRenderer { SortingLayer = SortingLayer.BG },
                new Animator(Assets.Get<AnimatorController>("EnemyTiles"))
            )
        );

    private static Node Bar(string name, string sprite, int order, Color color, float drop) =>
        new Node(name) { LocalPosition = new Vector3(0, BarHeight - drop, 0) }.With(
            new SpriteRenderer
            {
                Sprite = Assets.Sprite(sprite),
                SortingLayer = SortingLayer.Layer1,
                SortingOrder = order,
                Color = color,
            }
        );

    /// <summary>A point for each step of a turn, over the health bar.</summary>
    private static Node ActionPoints(float drop)
    {
        var points = new Node("ActionPtsBar");
        for (var k = 1; k <= AlienTraits.AlienSteps; k++)
            points.Add(
                new Node("ActionPtsBar" + k) { LocalPosition = new Vector3((k - 3) * 6 * Pixel, 0, 0) }.With(
                    new SpriteRenderer
                    {
                        Sprite = Assets.Sprite("ActionPoint"),
                        SortingLayer = SortingLayer.Layer1,
                        SortingOrder = BarOrder,
                    }
                )
            );
        return new Node("ProgressBar") { LocalPosition = new Vector3(0, BarHeight - drop + 6 * Pixel, 0) }.With(
            new Node("ActionPtsBarBg").With(new SpriteRenderer { SortingLayer = SortingLayer.Layer1 }),
            points
        );
    }

    private static Node Effect(string name, string? clips)
    {
        var effect = new Node(name) { LocalPosition = new Vector3(0, 0.5f, 0) }.With(
            new SpriteRenderer { SortingLayer = SortingLayer.Layer1 }
        );
        if (clips is not null)
            effect.Add(new Animator(Assets.Get<AnimatorController>(clips)));
        return effect.Hidden();
    }

    /// <summary>
    /// The bar of a wounded alien in the interface's pixels: orange while it bleeds out, green once it is treated.
    /// Neither shows until the alien's turns begin.
    /// </summary>
    private static Node HealBar(float drop)
    {
        var canvas = new Node("Canvas_Heal") { LocalScale = new Vector3(Pixel / Canvas.UnitsPerPixel) }.With(
            new Canvas
            {
                Mode = CanvasMode.World,
                SortingLayer = SortingLayer.Layer1,
                SortingOrder = BarOrder + 2,
                CatchesTaps = false,
            },
            HealRoot("Heal_Orange", "fx_bar_heal_orange"),
            HealRoot("Heal_Green", "fx_bar_heal_green")
        );
        canvas.Box.Size = Vector2.Zero;
        return canvas.PlacedAt(0, HealBarHeight - drop);
    }

    private static Node HealRoot(string name, string fill) =>
        Kit.Ornament(name, "fx_bar_heal_back")
            .At(Anchors.Center, 0, 0, 32, 7)
            .With(
                Kit.Spot("Loading_In")
                    .At(Anchors.TopLeft, 7, 2, 24, 3)
                    .With(
                        new Image
                        {
                            Sprite = Assets.Sprite(fill),
                            Mode = ImageMode.Filled,
                            Fill = FillMethod.Horizontal,
                            FillAmount = 0,
                            CatchesTaps = false,
                        }
                    )
            )
            .Hidden();
}
