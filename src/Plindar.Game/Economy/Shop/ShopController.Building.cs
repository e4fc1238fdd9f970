namespace Plindar.Game;

// Builds the window once, tab by tab.
public sealed partial class ShopController
{
    /// <summary>Later calls do nothing.</summary>
    [Pending("Economy")]
    public void Init() { }
}
