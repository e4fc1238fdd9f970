namespace Plindar.Game;

public sealed partial class ShowInterstitialScript : Component
{
    public static ShowInterstitialScript? Instance => World.Cached<ShowInterstitialScript>();

    [Pending("Economy")]
    public void ShowInterstitialButtonClicked() { }
}
