namespace Plindar.Game;

/// <summary>A window of an outside service. It lies over the game, one at a time, and the back key closes it.</summary>
public class StandInWindow : Component
{
    /// <summary>Runs once, however the window goes.</summary>
    public Action? Closed { get; set; }

    public static T Open<T>(Func<Node> layout)
        where T : StandInWindow
    {
        World.Cached<StandInWindow>()?.Close();
        return World.Build(layout).Get<T>();
    }

    public void Close() => Node.DestroyNow();

    protected override void OnCreated() => ExitTheGame.Instance.OrNull()?.AddActionToList(Close);

    protected override void OnDestroyed()
    {
        ExitTheGame.Instance.OrNull()?.RemoveActionFromList(Close);
        Closed?.Invoke();
    }

    protected static string Translate(string key) => LocalizationManager.Instance.GetText(key);
}
