namespace Plindar.Game;

/// <summary>
/// What ships fire and lay in battle: four styles of rocket and of beam (start glow, strip, strike glow), the beam's
/// projectile, the torpedo, the mine, and the effects of a hit. A style is chosen by the attacker's place in the order.
/// </summary>
public static class BattleShots
{
    /// <summary>The number of styles; every array of styles has this length.</summary>
    public const int Styles = 4;

    public const string Rocket = "Prefabs/Fleet/FBRocket_";
    public const string BeamStart = "Prefabs/Fleet/FBBeamStart_";
    public const string BeamEnd = "Prefabs/Fleet/FBBeamEnd_";
    public const string BeamLine = "Prefabs/Fleet/FBBeamLine_";

    /// <summary>A ship's hit effect, its child "Explosion Multiple".</summary>
    public const string HitEffect = "Prefabs/Fleet/ExplosionMultiple";

    public const string TorpedoBlast = "Prefabs/Fleet/NuclearExplosion";
    public const string Boarding = "Prefabs/Fleet/BoardingPlanC";
    public const string ShieldHit = "Prefabs/Fleet/ShieldHit";

    private const string Over = "Foreground";
    private const int ShotOrder = 1006;

    // Layer numbers belong to the run, so the mask is made anew for each.
    private static LayerMask Ships => LayerMask.Of("Player", "Enemy");

    /// <summary>The style tints, cold to warm: each rocket, beam and glow of a style shares it.</summary>
    private static readonly Color[] Tints = [Color.White, Palette.RedLight, Palette.AmberLight, Palette.VioletLight];

    /// <summary>Fills the turn controller's styles that its scene left empty, from the templates here.</summary>
    public static void Provide(FBGameplayHandler handler)
    {
        if (
            handler.shortRangePrefab.Length > 0
            && handler.beamStartPrefab.Length > 0
            && handler.beamEndPrefab.Length > 0
            && handler.beamLineRendererPrefab.Length > 0
        )
            return;
        var holder = handler.Node.Find("ShotStyles") ?? new Node("ShotStyles").Hidden();
        holder.SetParent(handler.Node);
        Fill(ref handler.shortRangePrefab, Rocket, holder);
        Fill(ref handler.beamStartPrefab, BeamStart, holder);
        Fill(ref handler.beamEndPrefab, BeamEnd, holder);
        Fill(ref handler.beamLineRendererPrefab, BeamLine, holder);
    }

    private static void Fill(ref Node[] styles, string path, Node holder)
    {
        if (styles.Length > 0)
            return;
        var made = new Node[Styles];
        for (var style = 0; style < Styles; style++)
            made[style] = Assets.Template(path + style).Instantiate(holder);
        styles = made;
    }

    [Template(Rocket + "0")]
    public static Node Rocket0() => RocketOf(0);

    [Template(Rocket + "1")]
    public static Node Rocket1() => RocketOf(1);

    [Template(Rocket + "2")]
    public static Node Rocket2() => RocketOf(2);

    [Template(Rocket + "3")]
    public static Node Rocket3() => RocketOf(3);

    [Template(BeamStart + "0")]
    public static Node BeamStart0() => Glow("FBBeamStart", 0);

    [Template(BeamStart + "1")]
    public static Node BeamStart1() => Glow("FBBeamStart", 1);

    [Template(BeamStart + "2")]
    public static Node BeamStart2() => Glow("FBBeamStart", 2);

    [Template(BeamStart + "3")]
    public static Node BeamStart3() => Glow("FBBeamStart", 3);

    [Template(BeamEnd + "0")]
    public static Node BeamEnd0() => Glow("FBBeamEnd", 0);

    [Template(BeamEnd + "1")]
    public static Node BeamEnd1() => Glow("FBBeamEnd", 1);

    [Template(BeamEnd + "2")]
    public static Node BeamEnd2() => Glow("FBBeamEnd", 2);

    [Template(BeamEnd + "3")]
    public static Node BeamEnd3() => Glow("FBBeamEnd", 3);

    [Template(BeamLine + "0")]
    public static Node BeamLine0() => Strip(0);

    [Template(BeamLine + "1")]
    public static Node BeamLine1() => Strip(1);

    [Template(BeamLine + "2")]
    public static Node BeamLine2() => Strip(2);

    [Template(BeamLine + "3")]
    public static Node BeamLine3() => Strip(3);

    /// <summary>The beam's projectile: unseen, it carries the trigger that tells the hit, at the beam's head.</summary>
    [Template(FBShipStateAttack.LongRangeShot)]
    public static Node LongRangeShot()
    {
        var head = new Node("Head");
        return new Node(FBShipStateAttack.LongRangeShot).With(
            new CircleTrigger { Radius = 0.08f, ListensTo = Ships },
            new FBBullet { bullet = head },
            new FBBulletTrigger(),
            head
        );
    }

    /// <summary>A torpedo, pointing up its picture; the attack turns it along the flight.</summary>
    [Template(FBShipStateAttack.Torpedo)]
    public static Node Torpedo() =>
        new Node(FBShipStateAttack.Torpedo).With(
            new SpriteRenderer { SortingLayerName = Over, SortingOrder = ShotOrder },
            new Animator(Assets.Get<AnimatorController>("FBTorpedo"))
        );

    /// <summary>The mine floats four art pixels over the middle of its tile.</summary>
    private const float MineLift = 4 / 64f;

    /// <summary>A mine on its tile, sorted among the ships, with the burst that it ends in.</summary>
    [Template("Mines")]
    public static Node Mine()
    {
        var body = new Node("Body").With(
            new SpriteRenderer { SortingLayerName = "Layer 0" },
            new AutoSort(),
            new Animator(Assets.Get<AnimatorController>("FBMine"))
        );
        body.LocalPosition = new Vector3(0, MineLift, 0);
        var burst = Burst("Explosion", "fb_hit", 6, burst: 10, area: 0.35f, life: (0.35f, 0.6f), scale: 1.4f);
        var sparks = burst.Get<Particles>();
        return new Node("Mines").With(
            new MovingMines { body = body, explosionParicle = sparks },
            new DWStateMachine(),
            body,
            burst
        );
    }

    /// <summary>Shots striking a hull: small bursts over the ship, additive.</summary>
    [Template(HitEffect)]
    public static Node HitBursts() =>
        Burst("Explosion Multiple", "fb_hit", 6, burst: 5, area: 0.5f, life: (0.3f, 0.5f), scale: 1);

    /// <summary>A torpedo going off: a ball of fire, larger than a ship, that darkens to smoke.</summary>
    [Template(TorpedoBlast)]
    public static Node NuclearExplosion() =>
        Burst("NuclearExplosion", "fb_explosion", 16, burst: 2, area: 0.2f, life: (1.1f, 1.3f), scale: 1.6f);

    /// <summary>A boarding party crossing over: teal sparks that close in on the target.</summary>
    [Template(Boarding)]
    public static Node BoardingPlanC() =>
        new Node("BoardingPlanC").With(
            new Particles
            {
                PlaysWhenShown = false,
                Additive = true,
                Burst = 14,
                Rate = 20,
                Duration = 0.6f,
                Area = new Vector2(0.9f, 0.45f),
                Life = (0.4f, 0.7f),
                Velocity = (0.1f, 0.3f),
                Angle = (60, 120),
                StartColor = Palette.TealLight,
                EndColor = Palette.Teal with { A = 0 },
                StartScale = 2,
                SortingLayerName = Over,
                SortingOrder = ShotOrder,
            }
        );

    /// <summary>A shot breaking on the shield.</summary>
    [Template(ShieldHit)]
    public static Node ShieldBreak() =>
        Burst("ShieldHit", "fb_shield_hit", 6, burst: 1, area: 0, life: (0.45f, 0.45f), scale: 1.2f);

    private static Node RocketOf(int style)
    {
        var picture = new Node(FBShipStateAttack.RocketPicture).With(
            new SpriteRenderer
            {
                Color = Tints[style],
                SortingLayerName = Over,
                SortingOrder = ShotOrder,
            },
            new Animator(Assets.Get<AnimatorController>("FBRocket"))
        );
        // The picture points up; the turn points along the flight.
        picture.LocalRotation = -90;
        var turn = new Node("Turn").With(picture);
        return new Node($"FBRocket_{style}").With(
            new CircleTrigger { Radius = 0.06f, ListensTo = Ships },
            new FBBullet { bullet = turn },
            new FBBulletTrigger(),
            turn
        );
    }

    private static Node Glow(string controller, int style) =>
        new Node($"{controller}_{style}").With(
            new SpriteRenderer
            {
                Color = Tints[style],
                Additive = true,
                SortingLayerName = Over,
                SortingOrder = ShotOrder + 1,
            },
            new Animator(Assets.Get<AnimatorController>(controller))
        );

    /// <summary>The strip that the battle stretches from the muzzle to the target and scrolls.</summary>
    private static Node Strip(int style) =>
        new Node($"FBBeamLine_{style}").With(
            new LineRenderer
            {
                Width = 9 / 64f,
                Additive = true,
                Color = style == 1 ? Color.White : Tints[style],
                SortingLayerName = Over,
                SortingOrder = ShotOrder,
            },
            new Animator(Assets.Get<AnimatorController>(style == 1 ? "FBBeamLineRed" : "FBBeamLine"))
        );

    private static Node Burst(
        string name,
        string sprite,
        int frames,
        int burst,
        float area,
        (float, float) life,
        float scale
    ) =>
        new Node(name).With(
            new Particles
            {
                Frames = [.. Enumerable.Range(0, frames).Select(frame => Assets.Sprite($"{sprite}_{frame}"))],
                PlaysWhenShown = false,
                Additive = true,
                Burst = burst,
                Area = new Vector2(area, area / 2),
                Life = life,
                Velocity = (0, 0.1f),
                StartColor = Color.White,
                EndColor = Color.White,
                StartScale = scale,
                EndScale = scale,
                SortingLayerName = Over,
                SortingOrder = ShotOrder,
            }
        );
}
