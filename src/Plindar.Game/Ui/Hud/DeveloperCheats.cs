namespace Plindar.Game;

/// <summary>
/// The developer's switches of the cheat panel: rooms and ships for nothing, and a choice of away-mission maps. They
/// count only while the master value "EnableCheat" lets the HUD offer the panel.
/// </summary>
public sealed class DeveloperCheats
{
    private static readonly PerRun<string> CheatMapName = new(() => "");

    public bool purchaseCheat;
    public bool awaymissiomCheat;

    /// <summary>The away-mission map that the sector's cheat panel has chosen.</summary>
    public static ref string AM_CHEAT_MAP_NAME => ref CheatMapName.Value;

    public void SetPurchaseCheatStatus(bool enabled) => purchaseCheat = enabled;

    public void SetAwayMissionCheatStatus(bool enabled) => awaymissiomCheat = enabled;

    /// <summary>A switch that is found on while the panel is not offered is turned off for good.</summary>
    public bool IsPurchaseCheatEnabled() => purchaseCheat &= Hud.Instance.bEnableCHeat;

    public bool IsAwayMissionCheatEnabled() =>
        TutorialProgress.IsSystemCompleted()
        && TutorialProgress.IsAwayMissionCompleted()
        && (awaymissiomCheat &= Hud.Instance.bEnableCHeat);
}
