namespace Plindar.Tests;

/// <summary>The languages and window shapes in which the screens are laid out, and the faults gathered there.</summary>
internal static class LanguageTour
{
    public static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080)];

    public static TheoryData<string, int, int> Cases()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var code in LocalizationConstants.All)
        foreach (var (width, height) in Sizes)
            cases.Add(code, width, height);
        return cases;
    }

    /// <summary>Photographs the screen and keeps each label that spills over or lacks a glyph under the picture's name.</summary>
    public static void Inspect(this TestGame game, ISet<string> faults, string picture)
    {
        game.Photograph(picture);
        if (Record.Exception(game.CheckTexts) is { } fault)
            faults.UnionWith(fault.Message.Split('\n').Select(line => $"{picture}: {line}"));
    }
}
