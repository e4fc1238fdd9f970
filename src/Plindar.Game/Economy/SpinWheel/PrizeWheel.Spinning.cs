namespace Plindar.Game;

// The draw and the turn. Where it stops is WheelDraw's.
public sealed partial class PrizeWheel
{
    private float[] widths = [];
    private float startAngle;
    private float travel;
    private float duration;
    private float elapsed;
    private float lastTravelled;
    private float needleSwing;
    private int chosen = -1;

    /// <summary>The spin button.</summary>
    public void Spin()
    {
        if (IsSpinning || _Elements.Count == 0)
            return;
        _OnSpinPressed?.Invoke();
        if (Rounds is { } rounds && !rounds.TryAdmitRound())
        {
            _OnRoundRefused?.Invoke();
            return;
        }
        StartRound();
    }

    /// <summary>An admitted round: the draw, then the turn.</summary>
    public void StartRound()
    {
        if (IsSpinning || _Elements.Count == 0)
            return;
        _OnStartSpinning?.Invoke();
        var weights = _Elements.Select(element => element.Probability).ToArray();
        chosen = WheelDraw.Pick(weights, Chance.Value);
        widths = WheelDraw.Widths(weights, _Elements_EqualDistribution);
        var stop = WheelDraw.StopAngle(widths, chosen, _CenterOnElement, Chance.Value);

        startAngle = _Wheel.OrNull()?.LocalRotation ?? 0;
        var turns = (int)MathF.Ceiling(Chance.Range((float)_Rotation_MinCycles, _Rotation_MaxCycles));
        var toStop = ((stop - startAngle) % 360 + 360) % 360;
        travel = toStop + 360 * Math.Max(turns, 0);
        duration = Math.Max(Chance.Range(_Rotation_MinTime, _Rotation_MaxTime), 0.1f);
        (elapsed, lastTravelled) = (0, 0);
        IsSpinning = true;
    }

    /// <summary>How far the wheel has turned after a share of its time: a short push, then a long slowing glide.</summary>
    private float Travelled(float share)
    {
        var push = duration > 0 ? Math.Clamp(_SpeedUpTime / duration, 0, 0.5f) : 0;
        if (share >= 1)
            return travel;
        // The push gathers speed quadratically up to the glide's starting speed, so that the motion has no jolt.
        var power = 1 + Math.Max(_Friction, 1);
        var glideTravel = 1 / (1 + power * push / (2 * (1 - push)));
        var speed = power * glideTravel / (1 - push);
        if (share < push)
            return travel * (speed / (2 * push) * share * share);
        var u = (share - push) / (1 - push);
        return travel * (speed * push / 2 + glideTravel * (1 - MathF.Pow(1 - u, power)));
    }

    private void Turn()
    {
        elapsed += Clock.Delta;
        var travelled = Travelled(elapsed / duration);
        _Wheel.OrNull()?.LocalRotation = startAngle + travelled;
        KeepPrizesUpright();
        foreach (var _ in KnotsPassed(lastTravelled, travelled))
            KnockNeedle();
        lastTravelled = travelled;
        if (elapsed < duration)
            return;
        IsSpinning = false;
        var index = chosen;
        _OnFinishSpinning?.Invoke(index);
        StartRoutine(Collect(index));
    }

    /// <summary>The prizes ride round with the disc but stay upright, so that their amounts read at every stop.</summary>
    private void KeepPrizesUpright()
    {
        foreach (var element in _Elements)
            if (element.Node.OrNull() is { } segment && segment.Parent == _Wheel)
                segment.LocalRotation = -(_Wheel?.LocalRotation ?? 0);
    }

    private IEnumerable<Wait> Collect(int index)
    {
        yield return Wait.Seconds(_TimeCollectReward);
        if (index >= 0 && index < _Elements.Count)
            _Elements[index]._OnCollectReward?.Invoke();
        yield return Wait.Seconds(_TimeNewRound);
        Rounds?.ReadyForNextRound();
    }

    /// <summary>The segment edges that passed the needle as the wheel turned from one angle to the next.</summary>
    private IEnumerable<int> KnotsPassed(float from, float to)
    {
        var edges = new List<float>();
        var edge = 0f;
        foreach (var width in widths)
            edges.Add(edge += width);
        var (a, b) = (startAngle + from, startAngle + to);
        foreach (var at in edges)
            for (var k = MathF.Ceiling((a - at) / 360); at + 360 * k <= b; k++)
                if (at + 360 * k > a)
                    yield return 0;
    }

    /// <summary>Each knot that passes the needle bends it.</summary>
    private void KnockNeedle()
    {
        needleSwing = 0;
        Play(SFX_NEEDLE_TICK);
    }

    private void SwingNeedle()
    {
        if (_Selector.OrNull() is not { } needle)
            return;
        needleSwing += Clock.Delta;
        var duration = Math.Max(_SelectorElasticDuration, 0.01f);
        if (needleSwing >= duration)
        {
            needle.LocalRotation = 0;
            return;
        }
        var period = Math.Max(_SelectorElasticPeriod, 0.01f);
        var fade = 1 - needleSwing / duration;
        needle.LocalRotation = _SelectorElasticAmplitud * fade * fade * MathF.Cos(MathF.Tau * needleSwing / period);
    }
}
