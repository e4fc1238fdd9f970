namespace Plindar.Game;

/// <summary>How the ability handler treats a ship ability's number, and the small sums that abilities share.</summary>
public static class AbilityRules
{
    public enum Kind
    {
        /// <summary>No effect of its own; it only sits in the ship's list.</summary>
        None,

        /// <summary>Changes the saved ship when an upgrade finishes at the station.</summary>
        Passive,

        /// <summary>Acts on a ship in battle.</summary>
        Battle,
    }

    /// <summary>The grey of a cloaked ship of this device's own side, which stays in sight.</summary>
    public static readonly Color CloakedGrey = new(0.5f, 0.5f, 0.5f, 1);

    public static Kind KindOf(ShipAbility ability) =>
        (int)ability switch
        {
            >= 173 and <= 177 or 182 or 183 or 184 or 186 or 187 => Kind.Passive,
            181 or 185 or 188 or (>= 191 and <= 198) or 200 => Kind.Battle,
            _ => Kind.None,
        };

    /// <summary>Whether the pass at the end of the ship's turn counts the ability down instead of applying it.</summary>
    public static bool IsCountedDown(ShipAbility ability) =>
        ability is >= ShipAbility.ABILITY_191 and <= ShipAbility.ABILITY_198 and not ShipAbility.ABILITY_197;

    /// <summary>The officer abilities that the end of a turn leaves alone: they end by their own rule or never.</summary>
    public static bool IsCountedDown(OfficerAbility ability) =>
        ability
            is >= OfficerAbility.ABILITY_202
                and <= OfficerAbility.ABILITY_219
                and not (
                    OfficerAbility.ABILITY_206
                    or OfficerAbility.ABILITY_207
                    or OfficerAbility.ABILITY_209
                    or OfficerAbility.ABILITY_210
                    or OfficerAbility.ABILITY_211
                );

    /// <summary>
    /// One turn end of a timed ability: true when it ends now, else one turn fewer is left. With n turns it survives n
    /// turn ends and ends at the next.
    /// </summary>
    public static bool CountDown(ref int turnsLeft)
    {
        if (turnsLeft < 1)
            return true;
        turnsLeft--;
        return false;
    }

    /// <summary>The target kind of an ability's properties ("AS", "ES", "T"): the second part between ":"s; none for a single character.</summary>
    public static string? TargetKind(string properties)
    {
        if (properties.Length <= 1)
            return null;
        var parts = properties.Split(':');
        return parts.Length > 1 ? parts[1] : "";
    }

    /// <summary>
    /// Of two candidates, the first only when its path is the shorter; a candidate without a path counts as out of reach.
    /// </summary>
    public static bool FirstIsNearer(int? firstPath, int? secondPath) =>
        (firstPath ?? int.MaxValue) < (secondPath ?? int.MaxValue);

    /// <summary>A cool-down's fill: what is left of the whole, 0 when there is no whole.</summary>
    public static float CoolDownFill(int turnsLeft, int turnsMax) =>
        turnsMax > 0 ? Math.Clamp(turnsLeft / (float)turnsMax, 0, 1) : 0;
}
