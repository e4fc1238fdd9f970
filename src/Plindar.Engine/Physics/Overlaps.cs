namespace Plindar.Engine;

/// <summary>Finds, once a step, which triggers overlap those that have listeners, and tells the listeners.</summary>
internal sealed class Overlaps
{
    private readonly List<Shape> shapes = [];
    private readonly HashSet<Trigger> before = [];
    private readonly List<(Trigger Sensor, Trigger Other, Change Change)> news = [];

    private enum Change
    {
        Enter,
        Stay,
        Exit,
    }

    public static void Step() => PerRun.Single<Overlaps>().Update(Physics.Triggers);

    // Listeners move and destroy things, so everything is measured before the first one is told.
    private void Update(List<Trigger> triggers)
    {
        shapes.Clear();
        for (var i = 0; i < triggers.Count; i++)
            if (triggers[i].Node.TryGet<ITriggerListener>() is not null)
                Compare(triggers, i);
        foreach (var (sensor, other, change) in news)
            if (sensor.IsRunning && (change == Change.Exit ? other.IsAlive() : other.IsRunning))
                Tell(sensor.Node, other, change);
        news.Clear();
    }

    private void Compare(List<Trigger> triggers, int index)
    {
        while (shapes.Count < triggers.Count)
            shapes.Add(triggers[shapes.Count].Measure());

        var (sensor, shape) = (triggers[index], shapes[index]);
        foreach (var other in sensor.Touching)
            before.Add(other);
        sensor.Touching.Clear();
        for (var i = 0; i < triggers.Count; i++)
        {
            var other = triggers[i];
            if (!shape.Overlaps(shapes[i]) || other.Node == sensor.Node)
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
