namespace Plindar.Game;

/// <summary>Adverts shown between screens.</summary>
public sealed partial class ShowInterstitialScript : Component
{
    public static ShowInterstitialScript? Instance => World.Cached<ShowInterstitialScript>();

    [Pending("Economy")]
    public void LoadInterstitialButtonClicked() { }

    /// <summary>Shows one if it is ready; otherwise nothing.</summary>
    [Pending("Economy")]
    public void ShowInterstitialButtonClicked() { }
}
