namespace Plindar.Game;

/// <summary>What a room yields now and what it will yield after the upgrade, each amount beside its icon.</summary>
public sealed class UpgradeGains : Component
{
    public const string Template = "Prefabs/ShipView/UpgradeGains";

    public Image nowIcon = null!;
    public Label nowAmount = null!;
    public Label nowTime = null!;
    public Image nextIcon = null!;
    public Label nextAmount = null!;
    public Label nextTime = null!;

    /// <summary>An amount with its icon, and the minutes of a cycle, or 0 for what is kept rather than made.</summary>
    public readonly record struct Yield(string Icon, int Amount, int Minutes);

    public void Show(Yield now, Yield next)
    {
        Fill(nowIcon, nowAmount, nowTime, now);
        Fill(nextIcon, nextAmount, nextTime, next);
    }

    private static void Fill(Image icon, Label amount, Label time, Yield yield)
    {
        icon.Sprite = Assets.Sprite(yield.Icon);
        amount.Text = Texts.Amount(yield.Amount);
        time.Node.Parent!.SetActive(yield.Minutes > 0);
        time.Text = $"{yield.Minutes} {TextOf("TIME_MIN")}";
    }
}
