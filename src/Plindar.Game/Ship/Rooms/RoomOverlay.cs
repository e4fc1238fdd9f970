namespace Plindar.Game;

/// <summary>The name, bar and countdown of a room's task.</summary>
public sealed class RoomOverlay : Component
{
    public const string BannerState = "RoomProcess";

    /// <summary>The widest that the tag grows, in the room's pixels: a single room's width, less a margin.</summary>
    public const float TagWidth = 56;

    /// <summary>Both sides together: the plate's bevel and a pixel clear of it on each side.</summary>
    private const float TagPadding = 8;
    private const string RushingKey = "STATE_RUSHING";

    public Image frame = null!;
    public Node tag = null!;
    public Image tint = null!;
    public Image bar = null!;
    public Sprite? harmedBar;
    public Label task = null!;
    public Label countdown = null!;
    public Animator banner = null!;

    private int shownSeconds = -1;
    private string taskKey = "";
    private bool isRushing;

    public void Show(string taskKey, Color color, bool playAnim)
    {
        Texts.SetText(task, this.taskKey = taskKey);
        tint.Color = color;
        banner.Enabled = playAnim;
        // Rooms that are loaded together would otherwise all show their names at once.
        if (playAnim)
            banner.Play(BannerState, Chance.Value);
    }

    public void ShowProgress(Timer timer)
    {
        bar.FillAmount =
            timer.getDuration() > 0 ? Maths.Clamp01(1 - (float)timer.getRemainingTime() / timer.getDuration()) : 1;
        ShowTime(timer);
    }

    public void ShowTime(Timer timer)
    {
        var seconds = Math.Max(0, timer.getRemainingTime());
        if (seconds != shownSeconds)
            countdown.Text = new Time_HHMMSS(shownSeconds = seconds, false).formattedTime;
    }

    public void ShowHealth(RoomStateMachine room) => bar.FillAmount = room._health / RoomStateMachine.MAX_HEALTH_POINTS;

    /// <summary>A red bar for the health of a room in trouble.</summary>
    public void ShowHarm(RoomStateMachine room)
    {
        bar.Sprite = harmedBar;
        ShowHealth(room);
    }

    /// <summary>While a rush is decided, the tag says so and stays, in place of the work and its time.</summary>
    public void ShowRushing(bool isRushing)
    {
        if (isRushing == this.isRushing)
            return;
        this.isRushing = isRushing;
        Texts.SetText(task, isRushing ? RushingKey : taskKey);
        banner.Enabled = !isRushing;
        task.Node.Parent!.SetActive(isRushing);
    }

    public void EnableProgress(bool enable)
    {
        bar.Node.Parent!.SetActive(enable);
        countdown.Node.SetActive(enable);
    }

    /// <summary>Name and countdown share the tag, and both give way to a text that rises through it.</summary>
    public void ArrangeWords(bool isTextRising)
    {
        var isNamed = task.Node.Parent!.ActiveSelf;
        task.Enabled = !isTextRising;
        countdown.Enabled = !isTextRising && !isNamed;
        var shown =
            isNamed ? task
            : countdown.Node.ActiveSelf ? countdown
            : null;
        tag.SetActive(!isTextRising && shown is not null && shown.Text != "");
        if (shown is not null)
            tag.Box.Size = new(Math.Min(Kit.Px(TagWidth), shown.PreferredWidth + Kit.Px(TagPadding)), tag.Box.Size.Y);
    }
}
