/*
 * Runs a real language panel at three screen sizes and taps through all the languages, checking
 * after each tap that the language in force is the one tapped and that the texts pass the game's
 * check.
 */
namespace Plindar.Tests;

public sealed class LanguageLayoutsTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryLanguageCanBeTappedAndFitsThePanel(int width, int height)
    {
        using var game = new TestGame();
        game.Resize(width, height);
        game.LoadGameInfo();
        game.LoadTextsAndSheets();
        var screen = World.Build(() => Kit.Screen("Screen").With(Kit.Stars()), null);
        Assets.Template("LanguagePanel").Instantiate(screen);
        game.Step();

        foreach (var code in LocalizationConstants.All)
        {
            game.Tap($"Content/{code}");
            // Half a second of play lets the tap take effect before the language is read.
            game.Play(0.5f);

            Assert.Equal(code, LocalizationManager.Instance.GetCurrentLanguage());
            game.CheckTexts();
        }
        game.PlaceOf("PopUpBG/Continue");
        game.Photograph($"language-panel-{width}");
    }
}
