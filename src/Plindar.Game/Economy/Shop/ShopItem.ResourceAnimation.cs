/*
 * Plays the burst of a bought resource: a box opens, its particles fly to the HUD bar of their
 * kind, and the HUD is redrawn when they land. PlayResourceAnimation builds the box, starts the
 * flights and gives them one shared BoxRun, by which Arrived tells the first landing from later
 * ones. A kind without a bar has no flights, so timers close the box and the panel instead. The
 * skip button raises the shared Clock.Scale, and a landing sets it back.
 */
using System.Numerics;

namespace Plindar.Game;

// The box that bursts bought resources toward their HUD counter.
public sealed partial class ShopItem
{
    public const string BoxTemplate = "Prefabs/Common/Box";

    /// <summary>
    /// Entry 0 belongs to particle 1, because particle 0 does not fly. Y is negated when a flight
    /// starts, so a negative Y here becomes a positive offset.
    /// </summary>
    private static readonly Vector2[] BurstOffsets =
    [
        new(-182, -100),
        new(-152, -47),
        new(-123, -147),
        new(71, -146),
        new(142, -149),
        new(172, -90),
        new(129, -28),
        new(185, -100),
    ];

    public float timeScaleIncrementValue = 4;
    public float timeScaleResetvalue = 1;

    /// <summary>Seconds.</summary>
    public float waitTime = 6;
    public Animator? resourceAnimator;
    public Button? resourceAnimSkipButton;

    /// <summary>One box's flight: the particles share the counter, so that the HUD is redrawn once.</summary>
    private sealed class BoxRun(Node box, Node? target, ShipView.RESOURCE kind, List<Image> particles)
    {
        public readonly Node box = box;
        public readonly Node? target = target;
        public readonly ShipView.RESOURCE kind = kind;
        public readonly List<Image> particles = particles;
        /// <summary>
        /// Set to the particle count once the flights are started and to 0 by the first landing; it
        /// does not count landings up.
        /// </summary>
        public int arrived;
    }

    /// <param name="resourceType">Command, research or power.</param>
    public void PlayResourceAnimation(int resourceType)
    {
        var hud = Hud.Instance;
        hud.purchaseContent.SetActive(true);
        var layer = hud.purchaseContent.Find("purchaseContent") ?? hud.purchaseContent;
        if (ResourceDatabase.Instance.GetPrefab(BoxTemplate) is not { } template)
            return;
        var box = template.Instantiate(layer);
        resourceAnimator = box.TryGet<Animator>();
        resourceAnimSkipButton = box.Find("SkipButton")?.TryGet<Button>();
        resourceAnimSkipButton?.OnClick.Set(ResourceAnimationSkipButtonAction);
        var parts = new[] { "01", "OL", "Glow" }.Select(name => box.Find(name)?.TryGet<Image>()).OfType<Image>();
        // Skip(1) leaves out ResourceCommand itself, and nodes without an Image are dropped, so
        // the indexes below count images, not child nodes.
        var particles =
            box.Find("ResourceCommand")
                ?.SelfAndDescendants()
                .Skip(1)
                .Select(node => node.TryGet<Image>())
                .OfType<Image>()
                .ToList()
            ?? [];
        Play(SoundManager.SOUND_ID.PACK_OPEN);

        var kind = (ShipView.RESOURCE)resourceType;
        var (tint, sprite, target) = kind switch
        {
            ShipView.RESOURCE.COMMAND => (Const.COMMAND_COLOR_CODE, "commandIcon", hud._commandBar.Node),
            ShipView.RESOURCE.RESEARCH => (Const.RESEARCH_COLOR_CODE, "researchIcon", hud._researchBar.Node),
            ShipView.RESOURCE.POWER => (Const.POWER_COLOR_CODE, "powerIcon", hud._powerBar.Node),
            _ => (Color.White, null, null),
        };
        if (sprite is not null)
        {
            foreach (var part in parts)
                part.Color = tint;
            foreach (var particle in particles)
                particle.Sprite = ResourceDatabase.Instance.GetSprite(sprite);
        }
        // Without a bar nothing flies and Arrived never runs, so the box and the panel are both
        // closed after waitTime.
        if (target is null)
        {
            Clock.Scale = timeScaleResetvalue;
            box.Destroy(waitTime);
            StartRoutine(closeAnimationPanel());
            return;
        }

        var run = new BoxRun(box, target, kind, particles);
        particles.ElementAtOrDefault(0)?.Node.TryGet<Animator>()?.Set(animator => animator.Enabled = false);
        Hud.Instance.StartRoutine(MovingEffectResources());
        for (int i = 1; i < particles.Count; i++)
        {
            var particle = particles[i].Node;
            var burst = GetOffsetWRTObj(i);
            Tweens.MoveObjectToHUDAnimation(
                particle,
                new Vector3(Kit.Px(burst.X), -Kit.Px(burst.Y), 0),
                target.Position,
                () => Arrived(run)
            );
            Tweens.LoopBump(particle, true, new Vector3(1), new Vector3(1.08f, 1.06f, 1));
        }
        // Lets only the first landing reach the HUD redraw. With 9 particles, 8 fly: the first
        // finds 9 == 9, redraws and writes 0; the other seven find 0 and return before it.
        run.arrived = particles.Count;
    }

    public void ResourceAnimationSkipButtonAction()
    {
        if (!resourceAnimator.IsAlive())
            return;
        Clock.Scale = timeScaleIncrementValue;
        // A routine that has already yielded its wait keeps the length it read; the 0 reaches only
        // later reads.
        waitTime = 0;
    }

    public IEnumerable<Wait> MovingEffectResources()
    {
        // With the default waitTime the sound comes after 6 * 0.56 = 3.36 seconds.
        yield return Wait.Seconds(waitTime * 0.56f);
        Play(SoundManager.SOUND_ID.PACK_ADD_TO_HUD);
    }

    public IEnumerable<Wait> closeAnimationPanel()
    {
        yield return Wait.Seconds(waitTime);
        Hud.Instance.purchaseContent.SetActive(false);
    }

    /// <summary>Where the i-th particle bursts to, from 1; a random point past the eighth.</summary>
    public Vector2 GetOffsetWRTObj(int i) =>
        i is >= 1 and <= 8 ? BurstOffsets[i - 1] : new(Chance.Range(-250, 250), Chance.Range(-200, -100));

    /// <summary>
    /// Runs for each particle that lands. The first landing already destroys the box, hence the
    /// OrNull for later ones, which still bump the bar.
    /// </summary>
    private void Arrived(BoxRun run)
    {
        Clock.Scale = timeScaleResetvalue;
        run.box.OrNull()?.Destroy();
        Hud.Instance.purchaseContent.SetActive(false);
        if (run.target is { } target)
            Tweens.LoopBump(target.Parent, false, new Vector3(1), new Vector3(1.06f));
        Tweens.MoveObjectToResourceAnimation(run.kind);
        if (run.arrived != run.particles.Count)
            return;
        Hud.Instance.UpdateHUDData();
        run.arrived = 0;
    }
}
