namespace Plindar.Game;

/// <summary>Which bundle holds the head of which character.</summary>
public static class HeadBundles
{
    /// <summary>The codes in "OfficerHead_1", "OfficerHead_2" and so on.</summary>
    private static readonly string[][] Codes =
    [
        ["o12", "o13", "o14", "o21", "o34"],
        ["o22", "o25", "o26", "o36", "o476"],
        ["o28", "o29", "o30", "o31"],
        ["o40", "o41", "o47", "o105", "o106"],
        ["o35", "o108", "o109", "o110", "o111"],
        ["o282", "o283", "o284", "o285", "o286"],
        ["o33", "o112", "o137", "o278", "o279"],
        ["o24", "o287", "o291", "o293", "o303"],
        ["o294", "o295", "o296", "o301", "o314"],
        ["o27", "o304", "o306", "o307", "o308"],
        ["o107", "o309", "o311", "o312", "o313"],
        ["o11", "o433", "o434", "o435", "o477"],
        ["o37", "o464", "o465", "o466", "o467"],
        ["o432", "o675", "o676", "o677", "o678"],
        ["o679", "o680", "o681", "o682", "o824"],
        ["o825", "o826", "o827", "o828", "o829"],
        ["o830", "o831"],
        ["o475", "o990", "o991", "o992", "o993"],
    ];

    /// <summary>The bundle's name in lower case; empty for a code that is in none.</summary>
    public static string NameFor(string? code) =>
        Array.FindIndex(Codes, codes => codes.Contains(code)) is >= 0 and var index ? $"officerhead_{index + 1}" : "";
}
