namespace Plindar.Game;

// The bar's buttons.
public sealed partial class GrellocManager
{
    [Pending("Economy")]
    public void ShowSpinWheel() { }

    /// <summary>The wheel's close button and the back key.</summary>
    [Pending("Economy")]
    public void CloseSpinWheel() { }

    /// <summary>"VideoAd 1": a video for Zembrite or resources, a few a day.</summary>
    [Pending("Economy")]
    public void ShowVideoAds() { }

    /// <summary>"VideoAd 2".</summary>
    [Pending("Economy")]
    public void ShowOfferWall() { }

    /// <summary>Loads the day state first, then opens the calendar without setting missed days back.</summary>
    [Pending("Economy")]
    public void ShowCalendar() { }

    [Pending("Economy")]
    public void ShipButtonAction() { }

    [Pending("Economy")]
    public void FleetButtonAction() { }

    [Pending("Economy")]
    public void SystemButtonAction() { }
}
