namespace Plindar.Game;

/// <summary>The price on a card: four amounts beside their icons, red where the player has too little.</summary>
public sealed class PriceTag : Component
{
    public Label costInCommand = null!;
    public Label costInResearch = null!;
    public Label costInPower = null!;
    public Label costInZembrite = null!;

    /// <summary>Shows the amounts above 0. The row closes up around the others.</summary>
    public void Show(Cost price)
    {
        var hud = Hud.Instance;
        Draw(costInCommand, price.command, hud._CollectibleCommand);
        Draw(costInResearch, price.research, hud._CollectibleResearch);
        Draw(costInPower, price.power, hud._CollectiblePower);
        Draw(costInZembrite, price.zembrite, hud._CollectibleZembrite);
    }

    public void Hide() => Show(default);

    private static void Draw(Label count, int amount, int held)
    {
        count.Node.Parent!.SetActive(amount > 0);
        count.Text = Texts.Amount(amount);
        count.Color = held < amount ? Palette.RedLight : Palette.Text;
    }
}
