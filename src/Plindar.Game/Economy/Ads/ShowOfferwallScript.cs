namespace Plindar.Game;

/// <summary>Opens the offer wall and pays its credits in Zembrite, one pop-up at a time.</summary>
public sealed partial class ShowOfferwallScript : Component
{
    public const string OFFERWALL_PLACEMENT_NAME = "DefaultOfferWall";

    public static ShowOfferwallScript? Instance => World.Cached<ShowOfferwallScript>();

    [Pending("Economy")]
    protected override void OnStart() { }

    [Pending("Economy")]
    protected override void OnDestroyed() { }

    /// <summary>After the connectivity check.</summary>
    [Pending("Economy")]
    public void ShowOfferwallButtonClicked() { }

    [Pending("Economy")]
    public void OfferwallShowFailedEvent(AdError error) { }

    /// <summary>"credits" holds those of this report.</summary>
    [Pending("Economy")]
    public void OfferwallAdCreditedEvent(IReadOnlyDictionary<string, string> credits) { }

    /// <summary>Pays the credits with their pop-up, which waits while another pop-up is open.</summary>
    [Pending("Economy")]
    public void GetZembriteValue(int credits) { }
}
