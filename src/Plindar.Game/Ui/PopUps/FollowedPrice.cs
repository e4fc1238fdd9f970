namespace Plindar.Game;

/// <summary>An amount on an open pop-up that follows what it comes to now, as a price for time does while time runs.</summary>
public sealed class FollowedPrice : Component
{
    private Label? label;
    private Func<int> amount = () => 0;
    private int shown = -1;

    public void Follow(Label shownIn, Func<int> now)
    {
        (label, amount, shown) = (shownIn, now, -1);
        Show();
    }

    protected override void OnFrame() => Show();

    private void Show()
    {
        if (label is null || amount() is var now && now == shown)
            return;
        shown = now;
        label.Text = Texts.Amount(now);
    }
}
