using System.Runtime.InteropServices;

namespace Plindar.Engine;

/// <summary>
/// Finds, once a step, which triggers overlap those that have listeners, and tells the listeners. A listener's trigger
/// is compared only with the triggers of the layers that it listens to, and no other trigger is measured. Most things
/// stand still for most steps, so a pair that was compared at the last step, with neither outline changed since, keeps
/// the answer that the last step found.
/// </summary>
internal sealed class Overlaps
{
    private readonly List<Trigger> sensors = [];
    private readonly List<Measured> heard = [];
    private readonly HashSet<Trigger> before = [];
    private readonly List<(Trigger Sensor, Trigger Other, Change Change)> news = [];
    private long step;

    private enum Change
    {
        Enter,
        Stay,
        Exit,
    }

    private readonly record struct Measured(Trigger Trigger, Shape Shape, ulong LayerBit, bool IsSteady);

    public static void Step() => PerRun.Single<Overlaps>().Update(Physics.Triggers);

    // Listeners move and destroy things, so everything is measured before the first one is told.
    private void Update(List<Trigger> triggers)
    {
        step++;
        ulong listened = 0;
        foreach (var trigger in triggers)
        {
            if (trigger.Node.TryGet<ITriggerListener>() is null)
                continue;
            sensors.Add(trigger);
            listened |= trigger.ListensTo.Bits;
        }
        if (sensors.Count > 0)
            foreach (var trigger in triggers)
                if ((trigger.Node.LayerBit & listened) != 0)
                    heard.Add(
                        new Measured(
                            trigger,
                            trigger.MeasureAt(step, out var isSteady),
                            trigger.Node.LayerBit,
                            isSteady
                        )
                    );
        foreach (var sensor in sensors)
            Compare(sensor);
        foreach (var (sensor, other, change) in news)
            if (sensor.IsRunning && (change == Change.Exit ? other.IsAlive() : other.IsRunning))
                Tell(sensor.Node, other, change);
        sensors.Clear();
        heard.Clear();
        news.Clear();
    }

    private void Compare(Trigger sensor)
    {
        var shape = sensor.MeasureAt(step, out var isSteady);
        var bits = sensor.ListensTo.Bits;
        var keepsAnswers = isSteady && sensor.SensedAt == step - 1 && sensor.SensedBits == bits;
        (sensor.SensedAt, sensor.SensedBits) = (step, bits);
        foreach (var other in sensor.Touching)
            before.Add(other);
        sensor.Touching.Clear();
        foreach (ref readonly var measured in CollectionsMarshal.AsSpan(heard))
        {
            var other = measured.Trigger;
            if ((measured.LayerBit & bits) == 0 || other.Node == sensor.Node || !shape.BoundsOverlap(measured.Shape))
                continue;
            if (keepsAnswers && measured.IsSteady ? !before.Contains(other) : !shape.Overlaps(measured.Shape))
                continue;
            sensor.Touching.Add(other);
            news.Add((sensor, other, before.Remove(other) ? Change.Stay : Change.Enter));
        }
        foreach (var other in before)
            news.Add((sensor, other, Change.Exit));
        before.Clear();
    }

    private static void Tell(Node node, Trigger other, Change change)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not ({ IsRunning: true } and ITriggerListener listener))
                continue;
            try
            {
                if (change == Change.Enter)
                    listener.OnTriggerEnter(other);
                else if (change == Change.Stay)
                    listener.OnTriggerStay(other);
                else
                    listener.OnTriggerExit(other);
            }
            catch (Exception error)
            {
                Diagnostics.Report(error, node);
            }
        }
    }
}
