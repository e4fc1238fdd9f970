/*
 * Finds names in the compiled code that lead to no asset. Run goes through the rows of LookUps,
 * asks the inspection's literal flow which written texts reach the row's method, and puts each to
 * the row's own Exists. Those tests go through Assets, so Run needs the open bundles of the
 * headless run that Inspection.Run wraps around it.
 */
using Plindar.Game;

namespace Plindar.Content;

/// <summary>Every asset that the code asks for by a written-out name is in some bundle.</summary>
internal sealed class AssetNameCheck : Check
{
    /// <summary>
    /// The order decides the wording: a literal that fails in several rows is reported once, with
    /// the Kind of the first. A misspelt name that reaches both Sprite and Get is thus reported as
    /// a missing sprite.
    /// </summary>
    private static readonly (Type Type, string Method, string Kind, Func<string, bool> Exists)[] LookUps =
    [
        (typeof(Assets), nameof(Assets.Sprite), "sprite", Exists<Sprite>),
        (typeof(Assets), nameof(Assets.Sound), "sound", Exists<SoundClip>),
        (typeof(Assets), nameof(Assets.Template), "template", Exists<Template>),
        (typeof(Assets), nameof(Assets.Sheet), "sheet", name => Assets.FindSheet(name) is not null),
        (typeof(Assets), nameof(Assets.Get), "asset", name => Exists<Asset>(name) || Exists<Template>(name)),
        (typeof(Bundle), nameof(Bundle.Sheet), "sheet", name => Assets.FindSheet(name) is not null),
        (typeof(ResourceDatabase), nameof(ResourceDatabase.GetSprite), "sprite", Exists<Sprite>),
        (typeof(ResourceDatabase), nameof(ResourceDatabase.GetPrefab), "template", Exists<Template>),
    ];

    public override void Run(Inspection inspection)
    {
        var misses =
            from lookUp in LookUps
            from literal in inspection.Code.Reaching(lookUp.Type, lookUp.Method)
            where literal.Text != "" && !lookUp.Exists(literal.Text)
            select (literal, lookUp.Kind);

        // The narrow look-ups come first, and all of them end in the general one.
        foreach (var (literal, kind) in misses.DistinctBy(miss => miss.literal))
            inspection.Report(literal.Place, $"There is no {kind} \"{literal.Text}\".");
    }

    private static bool Exists<T>(string name)
        where T : Asset => Assets.Find<T>(name) is not null;
}
