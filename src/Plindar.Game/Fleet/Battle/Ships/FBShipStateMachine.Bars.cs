namespace Plindar.Game;

public sealed partial class FBShipStateMachine
{
    private static readonly Color BarOrange = Color.FromBytes(255, 165, 0);

    public void UpdateHealthBar()
    {
        if (_healthBar.OrNull() is not { } bar)
            return;
        bar.FillAmount = Fraction(_healthPoints, _maxHealthPoints);
        updateBarColor(bar, bar.FillAmount);
    }

    /// <summary>The shield bar keeps its own colour.</summary>
    public void UpdateShieldBar() => _shieldBar.OrNull()?.FillAmount = Fraction(_shieldPoints, _maxShieldPoints);

    /// <summary>Green, yellow, orange or red by the fill.</summary>
    public void updateBarColor(Image bar, float fill) =>
        bar.Color = fill switch
        {
            >= 0.75f => Color.Green,
            >= 0.5f => Color.Yellow,
            >= 0.25f => BarOrange,
            _ => Color.Red,
        };

    public void EnableHealthBar(bool enable) => Node.Find("Canvas/ShipStats")?.SetActive(enable);

    /// <summary>A ship without a maximum shows an empty bar.</summary>
    public static float Fraction(int points, int maximum) => maximum > 0 ? (float)points / maximum : 0;
}
