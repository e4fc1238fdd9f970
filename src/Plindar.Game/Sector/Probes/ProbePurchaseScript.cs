namespace Plindar.Game;

[Pending("Sector")]
public sealed partial class ProbePurchaseScript : Component
{
    public static ProbePurchaseScript? Instance => World.Cached<ProbePurchaseScript>();

    public Button singleProbeButton = null!;

    public Button refillButton = null!;

    public Button closeButton = null!;

    public Label singleProbePrice = null!;

    [Pending("Sector")]
    public Label? UpdateUIPanelData() => null;

    [Pending("Sector")]
    public void UpdateZembriteValues(int single, int full, string price) { }

    [Pending("Sector")]
    public void UpdateProbeCountValue(int single, int full) { }

    [Pending("Sector")]
    public void UpdateUIIfProbeAreFull() { }
}
