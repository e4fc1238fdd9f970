namespace Plindar.Game;

/// <summary>Adverts shown between screens.</summary>
public sealed partial class ShowInterstitialScript : Component
{
    public static ShowInterstitialScript? Instance =>
        World.Cached<ShowInterstitialScript>()
        ?? ShowRewardedVideoScript.Instance.Node.TryGet<ShowInterstitialScript>();

    public void LoadInterstitialButtonClicked() => Sdk.Interstitials.Load();

    /// <summary>Shows one if it is ready; otherwise nothing.</summary>
    public void ShowInterstitialButtonClicked()
    {
        if (Sdk.Interstitials.IsReady)
            Sdk.Interstitials.Show();
    }
}
