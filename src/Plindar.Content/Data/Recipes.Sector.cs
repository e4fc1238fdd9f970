/*
 * Fills in planets, missions, hazards and the things met on a mission map. Each method works on
 * one entity and calls no other method here. Lists are joined into delimited text, and the
 * delimiter differs from field to field.
 */
namespace Plindar.Content;

internal static partial class Recipes
{
    private static readonly string[] Medals = ["bronzeRewards", "silverRewards", "goldRewards"];
    /// <summary>
    /// Medal rewards are written as bare amounts in this order, so reordering it changes what each
    /// amount means.
    /// </summary>
    private static readonly string[] MedalRewards = [.. Amounts.Resources, "zembrite"];

    private static void Planet(Entity planet)
    {
        planet.Text("label");
        planet.Number("positionX");
        planet.Number("positionY");
        planet.Number("probeTime", 1);
        planet.Number("unlocktype", 0);
        planet.Number("unlockvalue", 1);
        planet.Number("occupiedplanetbattles", 0);
        planet.Number("ismapavailable", 1);
        planet.References("missionMaps");
        planet.List("progressionLimits", "2, 3, 4", '#');
        foreach (string medal in Medals)
        {
            // Read gives amounts by resource name; only the values are written, joined by '#',
            // with zembrite last.
            var reward = Amounts.Read(planet.Take(medal));
            planet.Set(medal, string.Join('#', MedalRewards.Select(resource => reward[resource])));
        }
    }

    private static void Mission(Entity mission)
    {
        mission.Text("label");
        mission.Text("missionDescription", "MISSION_BRIEF_{code}");
        mission.Text("missionEndDescription", "MISSION_END_{code}");
        mission.Lines("objectives", '&');
        mission.Costs(("cost", ""), ("income", ""));
    }

    /// <summary>
    /// Serves eight kinds in ByKind, from "alien" to "outcrop", so a default changed here changes
    /// for all of them.
    /// </summary>
    private static void Interactible(Entity thing)
    {
        thing.Text("labelShort", thing.Text("label"));
        // One description stands in for both actions unless they have their own.
        string description = thing.Text("objectDescription", "OBJECT_DESC_{code}");
        thing.Text("action1description", description);
        thing.Text("action2description", description);
        thing.List("challengeType");
        thing.List("actionPoints", "1, 1");
        thing.Text("race", "none");
        thing.Number("healthPoints", 0);
        thing.Number("vantrelPoints", 0);
        thing.Number("ishostile", 0);
        thing.Number("difficulty", 0);
        thing.Number("sightRange", 3);
        thing.Costs(("cost", null));
    }

    private static void Hazard(Entity hazard)
    {
        hazard.Text("label");

        // The game info has these two under crossed names.
        hazard.Set("damage", string.Join(',', hazard.Take("delay").Items));
        // A delay of 2 and a damage of 10 end up as damage "2" and damageInterval "10". This reads
        // the "damage" setting after the field of that name has been set, so it relies on the two
        // being kept apart.
        hazard.Set("damageInterval", string.Join(',', hazard.Take("damage").Items));
    }
}
