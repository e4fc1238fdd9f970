namespace Plindar.Engine;

public sealed record Notification(int Id, DateTime DueUtc, string Title, string Text);

/// <summary>Messages for the desktop's notifier, shown by the wall clock while the game is in the background.</summary>
public static class Notifications
{
    private static readonly PerRun<List<Notification>> Scheduled = new(() => []);

    public static IReadOnlyList<Notification> Pending => Scheduled.Value;

    /// <summary>Replaces any pending notification of the same id.</summary>
    public static void Schedule(int id, TimeSpan delay, string title, string text)
    {
        Cancel(id);
        Scheduled.Value.Add(new Notification(id, Clock.UtcNow + delay, title, text));
    }

    public static void Cancel(int id) => Scheduled.Value.RemoveAll(notification => notification.Id == id);

    public static void CancelAll() => Scheduled.Value.Clear();

    /// <summary>Called by the host while the run is paused. What falls due under the player's eyes is dropped.</summary>
    public static void ShowDue()
    {
        var pending = Scheduled.Value;
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].DueUtc > Clock.UtcNow)
                continue;
            if (Run.Current.IsPaused)
                Run.Current.Options.Desktop?.Notify(pending[i].Title, pending[i].Text);
            pending.RemoveAt(i);
        }
    }
}
