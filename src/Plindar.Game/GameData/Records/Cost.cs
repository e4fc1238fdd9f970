/*
 * Holds a set of amounts as one value, which is copied on assignment and compared field by field.
 * The constructor reads the amounts strictly from a map, while Zero gives a cost without reading
 * anything.
 */
namespace Plindar.Game;

/// <summary>A price, a reward or an income.</summary>
public record struct Cost
{
    /// <summary>Experience points.</summary>
    public int points;
    public int command;
    public int research;
    public int power;
    public int zembrite;
    public int fleetBadges;
    public int rankPoints;

    /// <summary>Minutes.</summary>
    public int time;
    public int cheatCost;
    public int crew;
    public int probes;
    public int diplomacySkills;
    public int engineeringSkills;
    public int scienceSkills;
    public int combatSkills;

    /// <summary>
    /// Each key must be present and hold a whole number, even when the amount is 0: an absent key
    /// or an empty text throws InvalidDataException.
    /// </summary>
    public Cost(ValueMap cost)
    {
        points = cost.RequiredInt("points");
        command = cost.RequiredInt("command");
        research = cost.RequiredInt("research");
        power = cost.RequiredInt("power");
        zembrite = cost.RequiredInt("zembrite");
        fleetBadges = cost.RequiredInt("fleetBadges");
        rankPoints = cost.RequiredInt("rankPoints");
        time = cost.RequiredInt("time");
        cheatCost = cost.RequiredInt("cheatCost");
        crew = cost.RequiredInt("crew");
        probes = cost.RequiredInt("probes");
        // The four skill keys are singular, unlike the fields; InteractibleData builds the same
        // keys from a challenge's name.
        diplomacySkills = cost.RequiredInt("diplomacySkill");
        engineeringSkills = cost.RequiredInt("engineeringSkill");
        scienceSkills = cost.RequiredInt("scienceSkill");
        combatSkills = cost.RequiredInt("combatSkill");
    }

    public static Cost Zero() => default;
}
