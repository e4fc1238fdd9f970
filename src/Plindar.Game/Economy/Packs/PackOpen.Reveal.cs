namespace Plindar.Game;

// One officer's reveal, a duplicate's gains, and the final row.
public sealed partial class PackOpen
{
    /// <summary>The end of a duplicate's slide, and the capsule's "PlayTextFlashAnimation".</summary>
    [Pending("Economy")]
    public void CalltextFlashOndisplay() { }

    /// <summary>Moves each gain onto its skill and shows the sum.</summary>
    [Pending("Economy")]
    public IEnumerable<Wait> AddTextAndFlashtext(
        Label? addedCombat,
        Label? addedDiplomacy,
        Label? addedEngineering,
        Label? addedScience,
        Label? combat,
        Label? diplomacy,
        Label? engineering,
        Label? science
    ) => [];

    [Pending("Economy")]
    public IEnumerable<Wait> MoveOfficerToScrollPanel(Node? officer) => [];

    /// <summary>The final row of every officer of the pack.</summary>
    [Pending("Economy")]
    public IEnumerable<Wait> AppearingOfficerOnPanel() => [];
}
