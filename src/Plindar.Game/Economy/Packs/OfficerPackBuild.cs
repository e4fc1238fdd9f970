namespace Plindar.Game;

/// <summary>Reads officer-pack rules and the limits that all packs share.</summary>
public sealed class OfficerPackBuild
{
    public const string LIMITS_KEY = "UniqueOfficerFromPackData";

    /// <summary>The rule of the shop's officer pack of that code; a code that the HUD does not list draws as the first.</summary>
    public static PackData OfShopPack(string packCode)
    {
        int rule = Math.Max(0, Array.IndexOf(Hud.Instance.officerPackCodes.Split('&'), packCode));
        return new OfficerPackBuild().GetNewPackData(ShopController.shopDataString.ElementAtOrDefault(rule) ?? "");
    }

    /// <summary>Every part is a whole number; parts beyond the rule's are ignored, and a missing or unreadable one is 0.</summary>
    public PackData GetNewPackData(string rule)
    {
        var fields = rule.Trim().Split('&');
        string Field(int index) => index < fields.Length ? fields[index] : "";
        int Part(string text, char separator, int index) =>
            text.Split(separator) is var parts && index < parts.Length ? Number(parts[index]) : 0;

        var mandatory = Field(6);
        var limits = mandatory.Split('#') is { Length: > 2 } pieces ? pieces[2] : "";
        return new PackData
        {
            order = Number(Field(0)),
            number = Number(Field(1)),
            SRPLowLimit = Part(Field(2), '#', 0),
            SRPMaxLimit = Part(Field(2), '#', 1),
            RPClowLimit = Part(Field(3), '#', 0),
            RPCMaxLimit = Part(Field(3), '#', 1),
            MpPercentage = Number(Field(4)),
            BpPercentage = Number(Field(5)),
            MandatoryOrOptional = Part(mandatory, '#', 0),
            mandatoryCount = Part(mandatory, '#', 1),
            mandatoryRarityLimitOne = Part(limits, ':', 0),
            mandatoryRarityLimitTwo = Part(limits, ':', 1),
        };
    }

    /// <summary>The packs of a cycle whose first officer is a new one.</summary>
    public int GetUniqueLimit() => Limit(0);

    /// <summary>The pack count at which a new cycle starts.</summary>
    public int GetDuplicateLimit() => Limit(1);

    /// <summary>The rule of a pack code: the first equal entry of the codes, or none for a code not among them.</summary>
    public static string? RuleOf(string packCode, string codes, string rules)
    {
        var index = Array.IndexOf(codes.Split('&'), packCode);
        var list = rules.Split('@');
        return index >= 0 && index < list.Length ? list[index] : null;
    }

    private static int Limit(int index) =>
        MVController.Instance.getStringMasterValueBasedOnKey(LIMITS_KEY).Split('&') is var parts && index < parts.Length
            ? Number(parts[index])
            : 0;

    private static int Number(string text) => EntityValues.IntOrZero(text.Trim());
}
