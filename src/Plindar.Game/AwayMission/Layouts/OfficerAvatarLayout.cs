namespace Plindar.Game;

/// <summary>
/// An officer of the away team on the map: body and head with the rims that a hit colours, the effects of a beam, a
/// hit and a talk, the health bar, and the line that the officer says now and then. Everything stands between its feet.
/// </summary>
internal static partial class OfficerAvatarLayout
{
    public const string PlayerLayer = "Player";

    /// <summary>An art pixel of the mission, which is drawn at 64 to a unit.</summary>
    private const float Pixel = 1 / 64f;

    /// <summary>The feet's reach, which the aliens' sight meets.</summary>
    private const float BodyRadius = 6 * Pixel;

    /// <summary>The line over the head: on the layer of the bars, in front of the map and of the bulbs.</summary>
    private const int SpeechOrder = 1300;

    /// <summary>The line's bubble stands over the bars, its tail toward the head.</summary>
    private const float SpeechHeight = 0.68f;

    private const float SpeechAside = 52;

    /// <summary>Where the combat view puts the officer and the alien that it shoots at, either side of its place.</summary>
    private const float CloseUpReach = 1.5f;

    /// <summary>The vantrel's muzzle in the firing poses.</summary>
    private static readonly Vector3 Muzzle = new(22 * Pixel, 18 * Pixel, 0);

    // In front of one another on the map, each within the order of its figure.
    private const int BodyRimBias = 0;
    private const int BodyBias = 1;
    private const int HeadRimBias = 2;
    private const int HeadBias = 3;
    private const int EffectBias = 4;

    [Template("Player_officer_multi")]
    public static Node Build()
    {
        var officer = new PlayerStateMachine();
        var body = Part(CharacterLooks.FigureBody, BodyBias, BodyRimBias, out officer.bodyOutline)
            .With(new Node("firePoint") { LocalPosition = Muzzle });
        var head = Part(CharacterLooks.FigureHead, HeadBias, HeadRimBias, out officer.headOutline);
        officer.anim_body = body.Get<Animator>()
            .On("AttackAnim", officer.AttackAnim)
            .On("GoBackToNormalAnimationAfterHit", officer.GoBackToNormalAnimationAfterHit)
            .On("PlayerKneelUseToolAnimationEnded", officer.PlayerKneelUseToolAnimationEnded);
        officer.anim_head = head.Get<Animator>();
        officer.actionPointNormalSprite = Assets.Sprite(CharacterMarkLayouts.ActionPointSprite);
        officer.actionPointGlowSprite = Assets.Sprite(CharacterMarkLayouts.ActionPointGlowSprite);

        var figure = new Node { Tag = PlayerLayer, Layer = PlayerLayer }.With(
            body,
            head,
            Effect("BeamSparkle", null).Into(out officer.beamOutEffect),
            Effect("HitEffect", "HitEffect").Into(out officer.hitEffect),
            Effect("TalkEffect", "TalkEffect").Hidden().Into(out officer.speechBubbleEffect),
            HealthBar(),
            SpeechLine(out officer._speechBubbleRoot, out officer._speechBubbleText),
            Marker("playerAttackPosition", -CloseUpReach).Into(out officer.playerAttackPosition),
            Marker("enemyAttackPosition", CloseUpReach).Into(out officer.enemyAttackPosition),
            new CircleTrigger { Radius = BodyRadius },
            officer
        );
        AddSightRange(figure);
        return figure;
    }

    /// <summary>The trigger of the officer's sight, "PlayerTileRange_2"; it refits itself to the officer's range.</summary>
    private static void AddSightRange(Node officer) => officer.Add(PlayerSightRangeLayout.Build(DefaultSightRange));

    /// <summary>The sight of an officer before its record is read.</summary>
    private const int DefaultSightRange = 2;

    /// <summary>A part of the figure that plays its own clips, with its rim behind it.</summary>
    private static Node Part(string name, int bias, int rimBias, out SpriteRenderer rim)
    {
        var outline = new Node("Outline").With(
            new SpriteRenderer { SortingLayer = SortingLayer.Layer0 },
            new AutoSort { Bias = rimBias }
        );
        rim = outline.Get<SpriteRenderer>();
        return new Node(name).With(
            new SpriteRenderer { SortingLayer = SortingLayer.Layer0 },
            new AutoSort { Bias = bias },
            new Animator(),
            new SkinController(),
            outline
        );
    }

    private static Node Marker(string name, float x) => new(name) { LocalPosition = new Vector3(x, 0, 0) };

    /// <summary>A sprite over the figure, with the clips of the mission's effects of that name if it plays any.</summary>
    private static Node Effect(string name, string? clips)
    {
        var effect = new Node(name).With(
            new SpriteRenderer { SortingLayer = SortingLayer.Layer0 },
            new AutoSort { Bias = EffectBias }
        );
        return clips is null ? effect : effect.With(new Animator(Assets.Find<AnimatorController>(clips)));
    }

    /// <summary>"healthbarbg" with its fill "healthbarfg", which shrinks toward its left end.</summary>
    private static Node HealthBar() =>
        new Node("healthbarbg")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("fx_bar_health_back"), SortingLayer = SortingLayer.Layer1 },
        }
            .With(
                new Node("healthbarfg")
                {
                    new SpriteRenderer
                    {
                        Sprite = Assets.Sprite("fx_bar_health_fill"),
                        SortingLayer = SortingLayer.Layer1,
                        Color = Color.Green,
                    },
                }
            )
            .Hidden();

    /// <summary>A bubble over the head in the interface's own pixels, as large as the HUD's.</summary>
    private static Node SpeechLine(out Node root, out Label text)
    {
        var canvas = new Node("speechLine") { LocalScale = new Vector3(Pixel / Canvas.UnitsPerPixel) }.With(
            new Canvas
            {
                Mode = CanvasMode.World,
                SortingLayer = SortingLayer.Layer1,
                SortingOrder = SpeechOrder,
                CatchesTaps = false,
            },
            Kit.Bubble("Bubble").At(Anchors.Bottom, SpeechAside, 0).Into("Text", out Label? line)
        );
        canvas.Box.Size = Vector2.Zero;
        (root, text) = (canvas.PlacedAt(0, SpeechHeight).Hidden(), line!);
        return root;
    }
}
