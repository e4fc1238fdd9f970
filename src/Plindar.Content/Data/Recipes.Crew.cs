/*
 * Fills in officers, crew members, trainings and abilities for the game info. ByKind hands each
 * method here one entity, which it changes in place, so nothing is returned. Officer passes the
 * same entity on to OfficerSkills and OfficerLook.
 */
namespace Plindar.Content;

internal static partial class Recipes
{
    private const string DrawnUniform = "Blue";
    /// <summary>
    /// Each ramp of UniformColors has this many colours, so counted from zero the red ramp starts
    /// at colour 4.
    /// </summary>
    private const int UniformTones = 4;

    /// <summary>The palette's blue ramp, in which uniforms are drawn, then its red and its amber ramp.</summary>
    private const string UniformColors =
        "20#40#94,35#80#176,74#144#240,168#212#255"
        + "&74#18#38,156#34#56,229#72#77,255#156#138"
        + "&90#46#18,176#94#26,242#160#46,255#224#138";

    /// <summary>
    /// Figure.Genders is a separate list of the same words, so a gender added here is not known
    /// there.
    /// </summary>
    private static readonly string[] Genders = ["Male", "Female"];
    private static readonly string[] SpeechKeys = ["speechStart", "speechSuccess", "speechFailure"];

    private static void Officer(Entity officer)
    {
        string name = officer.Text("label");
        officer.Text("officerShortName", name.Split(' ')[^1]);
        officer.Text("designation");
        officer.Text("race", "Human");
        officer.Number("rarity", 4);
        officer.Number("isdefault", 0);
        officer.Levels();
        officer.References("specialAbility");
        // The order of SpeechKeys fixes each speech's position, as the key names are not written:
        // lines a and b to start, c for success and d for failure give "a@b#c#d".
        officer.Set("speechBubbleText", string.Join('#', SpeechKeys.Select(Speech)));
        officer.Costs(("cost", ""), ("repaircost", "research 40, time 2"));
        OfficerSkills(officer);
        OfficerLook(officer);

        string Speech(string key) => string.Join('@', officer.Take(key).Items);
    }

    private static void OfficerSkills(Entity officer)
    {
        officer.Number("combat");
        officer.Number("science");
        officer.Number("engineering");
        officer.Number("diplomacy");
        officer.Number("healthPoints", 100);
        officer.Number("actionPoints", 5);
        officer.Number("vantrelPoints", 10);
        officer.Number("sightRange", 3);
        officer.Number("reviveCost", 5);
        officer.List("damageIncrement", "0");
    }

    private static void OfficerLook(Entity officer)
    {
        officer.Choice("gender", Genders);
        officer.Choice("generation", ["QERV", "ZALT", "WUSK", "QV4", "IVUK"], "ZALT");
        string uniform = officer.Choice("uniformColor", [DrawnUniform, "Red", "Yellow"], DrawnUniform);
        // The default is 0 for the drawn uniform and 4 for either other choice.
        officer.Number("colourNumber", uniform == DrawnUniform ? 0 : UniformTones);
        officer.Text("colorCode", UniformColors);
        // Invariant casing gives the same name on every machine; a Turkish locale would lower 'I'
        // to a dotless letter.
        officer.Set("assetbundlename", officer.Take("assetbundlename").Value.ToLowerInvariant());
    }

    private static void Crew(Entity crew)
    {
        crew.Text("label");
        crew.Choice("gender", Genders);
    }

    private static void Training(Entity training)
    {
        training.Text("label");
        training.Number("trainingPoints");
        training.Number("vantrelPoints", 5);
        training.Costs(("cost", null));
    }

    private static void Ability(Entity ability)
    {
        ability.Text("label");
        ability.Text("description", "ABILITY_DESC_{code}");
        ability.Text("abilityCode");
        ability.Text("ability", NoTarget);
        ability.Number("ispassive", 0);
    }
}
