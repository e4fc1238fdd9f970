/*
 * Draws an alien's state onto the child nodes of its prefab: health fill, action points,
 * cross-hair, selection circle and clips. The numbers come from the machine's fields, and nothing
 * here watches them, so code that changes health or steps calls the matching update method
 * afterwards. OnStart must have found the health fill and the action point node first; until then
 * their updates return without effect. Parts that are missing are skipped.
 */
namespace Plindar.Game;

// The bars, the cross-hair, the selection circle and the clips of an alien.
public sealed partial class EnemyStateMachine
{
    public const string PlantIdle = "idle";
    public const string PlantWalk = "walk";
    public const string PlantShoot = "shoot";
    public const string PlantHit = "Hit";
    public const string PlantDie = "die";

    private const string HealthBack = "healthbarbg";
    /// <summary>
    /// OnStart looks up the fill's renderer by this same name in a literal of its own, so the two
    /// have to change together.
    /// </summary>
    private const string HealthFill = "healthbarfg";
    private const string TargetIcon = "targetIcon";
    private const int BarOrder = 1000;

    /// <summary>The health bar's half width: a full bar stands in the middle, and shrinks toward its left end.</summary>
    private const float HalfBar = 0.25f;

    private static readonly Vector3 TargetWithBar = new(0, 0.95f, 0);
    private static readonly Vector3 TargetAlone = new(0, 0.88f, 0);

    public bool IsPlant => _enemyRaceType == RaceType.Lifeform;

    /// <summary>How much lower than over the tallest race the bars stand, over this race's head; the marks follow.</summary>
    private Vector3 BarsDrop =>
        new(0, Node.Find(HealthBack) is { } bar ? AlienLayouts.BarHeight - bar.LocalPosition.Y : 0, 0);

    public void UpdateHealthBar()
    {
        // The cast comes before the division, as whole numbers would give 0 for anything short of
        // full health. A record with 0 of 0 gives NaN, which is drawn as an empty bar.
        var ratio = (float)_health / _maxHealth;
        if (float.IsNaN(ratio))
            ratio = 0;
        if (_healthBar.OrNull() is not { } fill)
            return;
        var bar = fill.Node;
        bar.LocalScale = bar.LocalScale with { X = ratio };
        // Scaling works about the middle, so the fill also moves left by half of what it lost. At
        // half health the scale is 0.5 and X is -0.125, which keeps the left end at -0.25.
        bar.LocalPosition = bar.LocalPosition with { X = (1 - ratio) * -HalfBar };
        fill.Color = AlienTraits.HealthColor(ratio);
    }

    public void EnableHealthBar(bool enable)
    {
        Node.Find(HealthFill)?.SetActive(enable);
        Node.Find(HealthBack)?.SetActive(enable);
    }

    public void setHealthAndActionPtsBarLayer(string layerName)
    {
        SetLayer(Node.Find(HealthBack), layerName, BarOrder);
        // One above the background, 1001 over 1000, so that the fill is not hidden behind it.
        SetLayer(Node.Find(HealthFill), layerName, BarOrder + 1);
        if (Node.Find("ProgressBar/ActionPtsBarBg")?.TryGet<SpriteRenderer>() is { } back)
            back.SortingLayerName = layerName;
        if (_actionPtBarGO.OrNull() is { } points)
            foreach (var point in points.Children)
                SetLayer(point, layerName, BarOrder);
    }

    public void UpdateActionPointsBar()
    {
        if (_actionPtBarGO.OrNull() is not { } points)
            return;
        // The nodes are numbered from 1, and the steps already spent go dark from the low end:
        // with 4 nodes and 1 step spent, the first is hidden and 2 to 4 show.
        for (var k = 1; k <= points.ChildCount; k++)
            points.Find("ActionPtsBar" + k)?.SetActive(_enemyStepCount < k);
    }

    public void enableTargetIcon(bool enable, bool enableHealthBarAndTargetIcon)
    {
        if (Node.Find(TargetIcon) is not { } icon)
            return;
        icon.SetActive(enable);
        // The icon sits higher when it shares the space with the bar. With bars 0.1 lower than the
        // tallest race's, it stands at 0.85 with the bar and 0.78 alone.
        icon.LocalPosition = (enableHealthBarAndTargetIcon ? TargetWithBar : TargetAlone) - BarsDrop;
        icon.TryGet<Animator>()?.Play("Crosshair");
    }

    public void changeSelectionCircle(bool isinRange) => enemySelection.OrNull()?.SetActive(isinRange);

    /// <summary>The flinch of a hit, as its race plays it.</summary>
    public void PlayHit() => anim.OrNull()?.Play(IsPlant ? PlantHit : ANIM_HIT);

    public void PlayIdle() => anim.OrNull()?.Play(IsPlant ? PlantIdle : ANIM_IDLE);

    public void StopShoot() => anim.OrNull()?.SetBool("Shoot", false);

    public void DisableHandShakeAnim() => diploAnim.OrNull()?.SetActive(false);

    private static void SetLayer(Node? part, string layerName, int order)
    {
        if (part?.TryGet<SpriteRenderer>() is not { } renderer)
            return;
        renderer.SortingLayerName = layerName;
        renderer.SortingOrder = order;
    }
}
