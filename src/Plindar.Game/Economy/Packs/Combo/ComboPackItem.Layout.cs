/*
 * Chooses where a tile's five item groups stand from what its pack holds. GetPackType turns the
 * number of resources and the presence of Zembrite and officers into a TypePack, and Places looks
 * up the positions for it. AlignUIByPack passes those to AlignmentDataAndAssign, where Place
 * scales each one and writes it to the group's box. The pack is read from dataRef, which must be
 * set first; without it the type is DEFAULT and nothing moves.
 */
namespace Plindar.Game;

// Where the item groups stand, by what the pack holds. The table's units are those of the tile's own design, which
// the layout draws at three fifths of an art pixel each.
public sealed partial class ComboPackItem
{
    /// <summary>Art pixels to one unit of the table.</summary>
    public const float TableScale = 0.6f;

    /// <summary>
    /// Merely the zero position, for groups the pack lacks. It does not switch a group off;
    /// UpdateData does that.
    /// </summary>
    private static readonly Vector3 Hidden = Vector3.Zero;

    /// <summary>
    /// A pack with command, power and officers but no Zembrite gives (2, false, true) and so
    /// O_R_TWO. DEFAULT is left for an empty pack and for one with a single kind of goods: Zembrite
    /// alone, officers alone or one resource alone.
    /// </summary>
    public TypePack GetPackType()
    {
        if (dataRef is null)
            return TypePack.DEFAULT;
        int n = ResourcePackPresent();
        bool z = dataRef.zembriteValue >= 1;
        bool o = IsOfficerPackPresent();
        return (n, z, o) switch
        {
            (0, true, true) => TypePack.Z_O,
            (1, true, true) => TypePack.Z_O_R_ONE,
            (2, true, true) => TypePack.Z_O_R_TWO,
            (3, true, true) => TypePack.Z_O_R_THREE,
            (1, true, false) => TypePack.Z_R_ONE,
            (2, true, false) => TypePack.Z_R_TWO,
            (3, true, false) => TypePack.Z_R_THREE,
            (1, false, true) => TypePack.O_R_ONE,
            (2, false, true) => TypePack.O_R_TWO,
            (3, false, true) => TypePack.O_R_THREE,
            (2, false, false) => TypePack.R_TWO,
            (3, false, false) => TypePack.R_THREE,
            _ => TypePack.DEFAULT,
        };
    }

    public void AlignUIByPack()
    {
        // Null leaves the groups where they are. Z_O_R_THREE has no row in Places and takes this
        // path quietly, while DEFAULT is logged.
        if (Places(GetPackType()) is not { } places)
        {
            if (GetPackType() == TypePack.DEFAULT)
                Diagnostics.Log("------ No Pack Type Found ----");
            return;
        }
        AlignmentDataAndAssign(places.Officer, places.Zembrite, places.Command, places.Research, places.Power);
    }

    /// <summary>
    /// The order is officer, Zembrite, command, research, power, as in the tuple of Places. All
    /// five share one type, so the compiler does not catch a swapped pair.
    /// </summary>
    public void AlignmentDataAndAssign(
        Vector3 officerPosition,
        Vector3 zembritePosition,
        Vector3 commandPosition,
        Vector3 researchPosition,
        Vector3 powerPosition
    )
    {
        Place(officerPack, officerPosition);
        Place(zembrite, zembritePosition);
        Place(command, commandPosition);
        Place(research, researchPosition);
        Place(power, powerPosition);
    }

    /// <summary>How many of command, research and power the pack holds.</summary>
    public int ResourcePackPresent() =>
        dataRef is null
            ? 0
            : (dataRef.commandValue >= 1 ? 1 : 0)
                + (dataRef.researchValue >= 1 ? 1 : 0)
                + (dataRef.powerValue >= 1 ? 1 : 0);

    /// <summary>
    /// Goes by the pack code, not by officerCount, just as UpdateData does when it shows the
    /// officer group.
    /// </summary>
    public bool IsOfficerPackPresent() =>
        dataRef is not null && dataRef.officerPackCode != ComboPackDataClass.NoOfficerPack;

    public bool IsZembritePresent() => dataRef is { zembriteValue: > 0 };

    public void ChildIndexUpdate(
        int officerIndex,
        int zembriteIndex,
        int commandIndex,
        int researchIndex,
        int powerIndex
    )
    {
        officerPack?.SiblingIndex = officerIndex;
        zembrite?.SiblingIndex = zembriteIndex;
        command?.SiblingIndex = commandIndex;
        research?.SiblingIndex = researchIndex;
        power?.SiblingIndex = powerIndex;
    }

    /// <summary>Where the five groups stand for a kind of pack, or null where the template's own places stay.</summary>
    public (Vector3 Officer, Vector3 Zembrite, Vector3 Command, Vector3 Research, Vector3 Power)? Places(TypePack type)
    {
        // With no dataRef these comparisons are all false, so no row for two resources matches and
        // its result is null.
        var (c, r, p) = (dataRef?.commandValue >= 1, dataRef?.researchValue >= 1, dataRef?.powerValue >= 1);
        // Kinds with one resource give command, research and power the same spot; only the one
        // that the pack holds takes it, and the other two get Hidden.
        Vector3 If(bool present, float x, float y) => present ? At(x, y) : Hidden;
        // Each kind with two resources needs a row for every pair, because the spots depend on
        // which two are held. For Z_O_R_TWO, command stands at (-60, -77) beside research but at
        // (-108, -15) beside power. A new kind without a row falls through to null.
        return type switch
        {
            TypePack.Z_O => (At(36, 32), At(-49, -53), Hidden, Hidden, Hidden),
            TypePack.Z_O_R_ONE => (At(0, 30), At(-80, -65), If(c, 102, -55), If(r, 102, -55), If(p, 102, -55)),
            TypePack.Z_O_R_TWO when c && r => (At(0, 30), At(72, -62), At(-60, -77), At(-108, -15), Hidden),
            TypePack.Z_O_R_TWO when c && p => (At(0, 30), At(72, -62), At(-108, -15), Hidden, At(-60, -77)),
            TypePack.Z_O_R_TWO when r && p => (At(0, 30), At(72, -62), Hidden, At(-108, -15), At(-60, -77)),
            TypePack.Z_R_ONE => (Hidden, At(-75, -20), If(c, 32, -20), If(r, 32, -20), If(p, 32, -20)),
            TypePack.Z_R_TWO when c && r => (Hidden, At(32, 20), At(-18, -70), At(-105, -13), Hidden),
            TypePack.Z_R_TWO when c && p => (Hidden, At(32, 20), At(-105, -13), Hidden, At(-18, -70)),
            TypePack.Z_R_TWO when r && p => (Hidden, At(32, 20), Hidden, At(-105, -13), At(-18, -70)),
            TypePack.Z_R_THREE => (Hidden, At(60, -10), At(-37, 40), At(-114, -20), At(-35, -80)),
            TypePack.O_R_ONE => (At(-67, 30), Hidden, If(c, 42, -48), If(r, 42, -48), If(p, 42, -48)),
            TypePack.O_R_TWO when c && r => (At(4, 70), Hidden, At(-40, -75), At(-118, -18), Hidden),
            TypePack.O_R_TWO when c && p => (At(4, 70), Hidden, At(-40, -75), Hidden, At(-118, -18)),
            TypePack.O_R_TWO when r && p => (At(4, 70), Hidden, Hidden, At(-40, -75), At(-118, -18)),
            TypePack.O_R_THREE => (At(4, 70), Hidden, At(-58, -30), At(20, -85), At(-135, -85)),
            TypePack.R_TWO when c && r => (Hidden, Hidden, At(-118, -18), At(-40, -75), Hidden),
            TypePack.R_TWO when c && p => (Hidden, Hidden, At(-118, -18), Hidden, At(-40, -75)),
            TypePack.R_TWO when r && p => (Hidden, Hidden, Hidden, At(-118, -18), At(-40, -75)),
            TypePack.R_THREE => (Hidden, Hidden, At(16, -85), At(-74, -30), At(4, 33)),
            _ => null,
        };
    }

    private static Vector3 At(float x, float y) => new(x, y, 0);

    private static void Place(Node? group, Vector3 position)
    {
        // A missing group, or one without a box, is skipped. A table place of (102, -55) becomes
        // about (61.2, -33) art pixels before Kit.Px converts it.
        if (group?.TryGet<Box>() is { } box)
            box.AnchoredPosition = Kit.Px(position.X * TableScale, position.Y * TableScale);
    }
}
