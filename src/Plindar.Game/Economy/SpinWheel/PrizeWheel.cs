namespace Plindar.Game;

/// <summary>
/// A wheel of prizes that turns to a segment drawn by weight, slowing to a stop with weight, while a needle knocks
/// against its knots and swings back.
/// </summary>
public sealed partial class PrizeWheel : Component
{
    /// <summary>The segments, in the wheel's order; the index reported counts in it.</summary>
    public List<PrizeWheelElement> _Elements = [];

    public Node? _Wheel;

    /// <summary>The needle.</summary>
    public Node? _Selector;
    public List<Node> _Knots = [];

    /// <summary>Whole turns.</summary>
    public int _Rotation_MinCycles;
    public int _Rotation_MaxCycles;

    /// <summary>Seconds.</summary>
    public float _Rotation_MinTime;
    public float _Rotation_MaxTime;
    public float _SpeedUpTime;
    public float _Friction;

    /// <summary>The needle's elastic swing.</summary>
    public float _SelectorElasticDuration;
    public float _SelectorElasticAmplitud;
    public float _SelectorElasticPeriod;

    public bool _Elements_EqualDistribution;
    public bool _CenterOnElement;

    /// <summary>Seconds before the segment's prize, and before the next round.</summary>
    public float _TimeCollectReward;
    public float _TimeNewRound;

    /// <summary>Before the round is admitted.</summary>
    public Action? _OnSpinPressed;
    public Action? _OnRoundRefused;
    public Action? _OnStartSpinning;

    /// <summary>Carries the index of the segment where the wheel stopped.</summary>
    public Action<int>? _OnFinishSpinning;

    /// <summary>Admits rounds; without one, every round starts at once.</summary>
    public PrizeWheelRounds? Rounds => Node.TryGet<PrizeWheelRounds>();

    public bool IsSpinning { get; private set; }

    protected override void OnFrame()
    {
        if (IsSpinning)
            Turn();
        SwingNeedle();
    }
}
