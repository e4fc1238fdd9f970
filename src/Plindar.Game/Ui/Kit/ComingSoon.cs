namespace Plindar.Game;

/// <summary>The toast of a button that leads to a part of the game that is not open yet.</summary>
public sealed class ComingSoon : Component
{
    private const float Seconds = 2;
    private const float FadeSeconds = 0.2f;
    private const float Width = 160;

    private float age;
    private float seconds = Seconds;

    /// <summary>Shows the toast over everything, in the place of any other. It takes no taps and removes itself.</summary>
    public static void Show()
    {
        Hide();
        Hud.Instance.OrNull()?.DisablePopUpMsg();
        var shown = World.Build(Layout, null);
        shown.Get<ComingSoon>().seconds = ToastTime.For(shown.Get<Label>("Toast/Text").Text, Seconds);
    }

    public static void Hide() => World.Cached<ComingSoon>()?.Node.DestroyNow();

    protected override void OnFrame()
    {
        age += Clock.UnscaledDelta;
        Node.Get<Fade>().Alpha = Math.Clamp(Math.Min(age, seconds - age) / FadeSeconds, 0, 1);
        if (age >= seconds)
            Node.Destroy();
    }

    private static Node Layout() =>
        Kit.Screen(nameof(ComingSoon), short.MaxValue)
            .With(
                new ComingSoon(),
                new Fade { Alpha = 0 },
                Kit.Toast("Toast", "COMING_SOON")
                    .At(Anchors.Top, 0, 72, Width, 28)
                    .With(new ToastPlace { width = Width })
            );
}
