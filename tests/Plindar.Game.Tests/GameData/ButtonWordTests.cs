namespace Plindar.Tests;

/// <summary>Some buttons are told apart by what they say, so no translation may make two of them alike.</summary>
public sealed class ButtonWordTests
{
    private static readonly string[] RoomActions = ["UI_UPGRADE", "UI_FINISH", "UI_REPAIR", "UI_TRAIN_TITLE"];

    public static TheoryData<string> Languages => new(LocalizationConstants.All);

    [Theory]
    [MemberData(nameof(Languages))]
    public void ButtonsThatShareAPlaceReadDifferently(string language)
    {
        using var game = new TestGame();
        game.LoadTextsAndSheets();
        LocalizationManager texts = LocalizationManager.Instance;
        texts.LoadLanguage(language);
        Assert.Equal(language, texts.GetCurrentLanguage());

        string[] words = [.. RoomActions.Select(texts.GetText)];
        Assert.All(words, word => Assert.Single(words, other => other.Contains(word, StringComparison.Ordinal)));
        Assert.NotEqual(texts.GetText("UI_CLAIM"), texts.GetText("UI_CLAIMED"));
    }
}
