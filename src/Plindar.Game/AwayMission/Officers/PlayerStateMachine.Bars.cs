namespace Plindar.Game;

// The health bar and the bar of action points over the officer.
public sealed partial class PlayerStateMachine
{
    public const string ACTION_POINT_TEMPLATE = "ActionPoint";
    public const string ACTION_POINT_BAR = "ActionPtsBar";

    /// <summary>Apart by one point and its gap.</summary>
    public const float ACTION_POINT_SPACING = 0.08f;

    /// <summary>Half the width of the full health bar, by which its fill shrinks toward the left end.</summary>
    private const float HealthFillHalfWidth = 0.25f;

    /// <summary>Between the head and the health bar.</summary>
    private const float ActionBarHeight = 0.48f;

    /// <summary>Dividing the number of points by it centres their bar.</summary>
    private const float ActionBarCentring = -38.45f;

    private const string BarLayer = "Layer 1";
    private const int BarOrder = 1000;

    private static readonly Color HealthOrange = Color.FromBytes(255, 165, 0);

    /// <summary>"healthbarbg".</summary>
    public Node? healthBarGO;

    /// <summary>The sprite of "healthbarbg/healthbarfg".</summary>
    public SpriteRenderer? _healthBar;

    public Node? _actionPtBarGO;
    public Sprite? actionPointNormalSprite;
    public Sprite? actionPointGlowSprite;

    private IEnumerable<SpriteRenderer> ActionPoints =>
        _actionPtBarGO.OrNull()?.Children.Select(point => point.TryGet<SpriteRenderer>()).OfType<SpriteRenderer>()
        ?? [];

    /// <summary>The health bar's colour at that share of the maximum.</summary>
    public static Color HealthColor(float share) =>
        share switch
        {
            >= 0.75f => Color.Green,
            >= 0.5f => Color.Yellow,
            >= 0.25f => HealthOrange,
            _ => Color.Red,
        };

    public void setHealthAndActionPtsBarLayer(string layer)
    {
        SetBarSprite(healthBarGO, layer, BarOrder);
        SetBarSprite(_healthBar.OrNull()?.Node, layer, BarOrder + 1);
        foreach (var point in ActionPoints)
            (point.SortingLayerName, point.SortingOrder) = (layer, BarOrder + 2);
    }

    public void EnableHealthBar(bool show)
    {
        if (healthBarGO.OrNull() is not { } bar)
            return;
        bar.SetActive(show);
        SetBarSprite(bar, BarLayer, BarOrder + 1);
        SetBarSprite(bar.Find("healthbarfg"), BarLayer, BarOrder + 2);
    }

    public void UpdateHealthBar()
    {
        if (_healthBar.OrNull() is not { } fill)
            return;
        var share = _maxHealthPoints > 0 ? (float)_healthPoints / _maxHealthPoints : 0;
        var node = fill.Node;
        node.LocalScale = node.LocalScale with { X = share };
        node.LocalPosition = node.LocalPosition with { X = (1 - share) * -HealthFillHalfWidth };
        fill.Color = HealthColor(share);
        AwayMissionPlayerInfoHud.Instance?.SetPlayerPropertiesInHUD(this);
    }

    /// <summary>A point for each action point of a turn, left to right, under a new "ActionPtsBar".</summary>
    public Node? CreateActionPointBar(int count, Node parent)
    {
        parent.Find(ACTION_POINT_BAR)?.DestroyNow();
        var bar = new Node(ACTION_POINT_BAR)
        {
            LocalPosition = new Vector3(count / ActionBarCentring, ActionBarHeight, 0),
        };
        parent.Add(bar);
        var template = ResourceDatabase.Instance.GetPrefab(ACTION_POINT_TEMPLATE);
        for (var i = 0; i < count; i++)
        {
            var point = (template?.Instantiate(bar) ?? bar.Add(new Node())).Named(ACTION_POINT_TEMPLATE);
            (point.LocalPosition, point.LocalScale) = (new Vector3(ACTION_POINT_SPACING * i, 0, 0), Vector3.One);
            if (point.TryGet<Animator>() is { } pulse)
                pulse.Enabled = false;
        }
        return bar;
    }

    public void EnableActionPtBar(bool show) => _actionPtBarGO.OrNull()?.SetActive(show);

    /// <summary>Hides as many points as are used, from the right; they come back only at the end of the turn.</summary>
    public void UpdateActionPointsBar()
    {
        var points = ActionPoints.ToList();
        for (var i = Math.Max(0, points.Count - _playerStepsCount); i < points.Count; i++)
            points[i].Enabled = false;
    }

    /// <summary>Refills the bar's points.</summary>
    public void enableActionPoints()
    {
        foreach (var point in ActionPoints)
            (point.Enabled, point.Sprite) = (true, actionPointNormalSprite);
    }

    public void HighlightPlayerAPBarForTutorial(bool highlight)
    {
        foreach (var point in ActionPoints.Where(point => point.Enabled))
            point.Sprite = highlight ? actionPointGlowSprite : actionPointNormalSprite;
    }

    private static void SetBarSprite(Node? bar, string layer, int order)
    {
        if (bar.OrNull()?.TryGet<SpriteRenderer>() is { } sprite)
            (sprite.SortingLayerName, sprite.SortingOrder) = (layer, order);
    }
}
