/*
 * Loads the real texts of one language at a time and compares button captions with each other and
 * with the guide lines that mention them. Each case makes its own TestGame, so no language carries
 * over into the next.
 */
namespace Plindar.Tests;

/// <summary>Some buttons are told apart by what they say, so no translation may make two of them alike.</summary>
public sealed class ButtonWordTests
{
    private static readonly string[] RoomActions = ["UI_UPGRADE", "UI_FINISH", "UI_REPAIR", "UI_TRAIN_TITLE"];

    /// <summary>The guide's lines that tell the captain to press a button by its caption, and that button's caption.</summary>
    private static readonly (string Line, string Button)[] NamedButtons =
    [
        ("AM_TUTORIAL_INSTRUCTION3_MAP2", "AM_ATTACK"),
        ("AM_TUTORIAL_INSTRUCTION10_MAP2", "AM_END_TURN"),
        ("TUTORIAL_PVP_Text4", "NEW"),
        ("TUTORIAL_PVP_Text5", "UI_ENGAGE"),
    ];

    public static TheoryData<string> Languages => new(LocalizationConstants.All);

    [Theory]
    [MemberData(nameof(Languages))]
    public void ButtonsThatShareAPlaceReadDifferently(string language)
    {
        using var game = new TestGame();
        game.LoadTextsAndSheets();
        LocalizationManager texts = LocalizationManager.Instance;
        texts.LoadLanguage(language);
        // Confirms that the language really was switched, as the comparisons below would otherwise
        // judge another language's words.
        Assert.Equal(language, texts.GetCurrentLanguage());

        string[] words = [.. RoomActions.Select(texts.GetText)];
        // Each caption contains itself, so exactly one match means that it is neither repeated nor
        // part of another caption. "Train" beside "Training" would fail.
        Assert.All(words, word => Assert.Single(words, other => other.Contains(word, StringComparison.Ordinal)));
        Assert.NotEqual(texts.GetText("UI_CLAIM"), texts.GetText("UI_CLAIMED"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheGuideNamesAButtonAsItReads(string language)
    {
        using var game = new TestGame();
        game.LoadTextsAndSheets();
        LocalizationManager texts = LocalizationManager.Instance;
        texts.LoadLanguage(language);

        // The caption may stand anywhere in the line and in other capitals, but its wording must
        // be the same.
        Assert.All(
            NamedButtons,
            pair =>
                Assert.Contains(
                    texts.GetText(pair.Button),
                    texts.GetText(pair.Line),
                    StringComparison.OrdinalIgnoreCase
                )
        );
    }
}
