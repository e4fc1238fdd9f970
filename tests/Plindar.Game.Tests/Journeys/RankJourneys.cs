/*
 * Follows rank data to and from the backend, with a rival of 500 points registered before launch
 * so that the player starts second.
 */
namespace Plindar.Tests;

public sealed class RankJourneys : LaunchTest
{
    [Fact]
    public void RankAndCountryComeFromTheServerAndRankPointsAndLevelGoBackWhileItAnswers()
    {
        game.Locale = "de-AT";
        var storage = game.Backend.Storage;
        storage.Players.Register("rival", [1], "PC");
        storage.Ranking.SaveScore(storage.Players.Find("rival")!, points: 500, level: 3);

        game.StartAboard();
        Assert.Equal((2, "AT"), (Hud._publicRank, Hud.countryCode));

        Hud._currentLevel = 7;
        Hud.UpdatePublicRankPoints(600);
        game.Play(1);
        Assert.Equal((600, 7), (game.Backend.Player!.Points, game.Backend.Player!.Level));

        // The call adds its argument: 600 - 100 leaves 500 here, while the server keeps the 600 it
        // got before.
        game.Network.IsDown = true;
        Hud.UpdatePublicRankPoints(-100);
        game.Play(1);
        Assert.Equal((500, 600, 2), (Hud._rankPoints, game.Backend.Player!.Points, Hud._publicRank));
    }
}
