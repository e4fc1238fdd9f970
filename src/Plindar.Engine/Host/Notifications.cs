namespace Plindar.Engine;

/// <summary>A message for the desktop's notifier, due at a moment of the wall clock.</summary>
/// <param name="Id">What a later notification of the same kind replaces, or a cancel removes.</param>
/// <param name="DueUtc">When it falls due, in universal time.</param>
/// <param name="Title">The first line, in bold where the notifier has it.</param>
/// <param name="Text">The message.</param>
public sealed record Notification(int Id, DateTime DueUtc, string Title, string Text);

/// <summary>Messages for the desktop's notifier, shown by the wall clock while the game is in the background.</summary>
public static class Notifications
{
    private static readonly PerRun<List<Notification>> Scheduled = new(() => []);

    /// <summary>
    /// The notifications that are still to be shown, soonest or not, for a test or a settings screen.
    /// </summary>
    public static IReadOnlyList<Notification> Pending => Scheduled.Value;

    /// <summary>Replaces any pending notification of the same id.</summary>
    public static void Schedule(int id, TimeSpan delay, string title, string text)
    {
        Cancel(id);
        Scheduled.Value.Add(new Notification(id, Clock.UtcNow + delay, title, text));
    }

    /// <summary>Drops the pending notification of that id, if there is one.</summary>
    public static void Cancel(int id) => Scheduled.Value.RemoveAll(notification => notification.Id == id);

    /// <summary>Drops every pending notification, as when the player switches them off.</summary>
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
