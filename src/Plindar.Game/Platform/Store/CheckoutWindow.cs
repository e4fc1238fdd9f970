namespace Plindar.Game;

/// <summary>The store's question before a purchase: the product, its price, and whether to buy it.</summary>
public sealed class CheckoutWindow : StandInWindow
{
    public Label product = null!;
    public Label price = null!;
    public Image picture = null!;

    /// <summary>False when the window was closed in any other way.</summary>
    public bool Agreed { get; private set; }

    public void Show(string titleKey, string priceText, Sprite productPicture) =>
        (product.Text, price.Text, picture.Sprite) = (Translate(titleKey), priceText, productPicture);

    public void Buy()
    {
        Agreed = true;
        Close();
    }
}
