namespace Plindar.Game;

/// <summary>A rewarded video that plays for a few seconds. Once it has been earned, closing the window collects it.</summary>
public sealed class VideoWindow : StandInWindow
{
    public const float PlaySeconds = 3;

    public Image progress = null!;
    public Label status = null!;
    public Node skipButton = null!;
    public Node collectButton = null!;
    public Node playMark = null!;

    private float played;
    private bool isOver;

    /// <summary>Runs once, when the video reaches its end.</summary>
    public Action? Ended { get; set; }

    /// <summary>Runs when the player taps the picture.</summary>
    public Action? Tapped { get; set; }

    public bool Earned { get; private set; }

    public void Earn()
    {
        Earned = true;
        status.Text = Translate("VIDEO_EARNED");
        skipButton.SetActive(false);
        collectButton.SetActive(true);
    }

    public void Tap() => Tapped?.Invoke();

    protected override void OnStart() => status.Text = Translate("VIDEO_PLAYING");

    protected override void OnFrame()
    {
        if (isOver)
            return;
        played += Clock.UnscaledDelta;
        progress.FillAmount = Math.Min(played / PlaySeconds, 1);
        if (played < PlaySeconds)
            return;
        isOver = true;
        playMark.SetActive(false);
        Ended?.Invoke();
    }
}
