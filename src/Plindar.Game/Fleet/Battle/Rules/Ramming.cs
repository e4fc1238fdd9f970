namespace Plindar.Game;

/// <summary>
/// The one hit of a ram, by the ramming officer's data: on the shield while it has a point, that share of the
/// target's full shield, else that share of its full hull.
/// </summary>
public static class Ramming
{
    public static (bool OnShield, int Amount) Strike(
        int shield,
        int maxShield,
        int maxHull,
        FBOfficerAbilityData data
    ) =>
        shield >= 1
            ? (true, Math.Max(0, maxShield) * data._shieldPercentage / 100)
            : (false, Math.Max(0, maxHull) * data._hullPercentage / 100);
}
