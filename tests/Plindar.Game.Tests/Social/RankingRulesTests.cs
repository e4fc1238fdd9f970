/*
 * Pins the small rules behind the friends' ranking: how ties in points are broken, how friends are
 * split into batches, and how a rank is worded and compared. The rules are called directly, and
 * only the rank texts need a game, for its localised words.
 */
namespace Plindar.Tests;

public sealed class RankingRulesTests
{
    [Theory]
    [InlineData("10:1 10:2 10:3", "2 3 1")]
    [InlineData("10:2 10:1", "2 1")]
    [InlineData("20:1 10:5", "1 5")]
    [InlineData("10: 10:4", "4 ")]
    public void Equal_points_put_the_higher_level_first_in_one_pass(string entries, string levels)
    {
        var list = entries
            .Split(' ')
            .Select(entry => entry.Split(':'))
            .Select(parts => new PlayerPVpRankInfo { playerRankPoint = parts[0], playerLevel = parts[1] })
            .ToList();
        // With equal points, 1 2 3 becomes 2 1 3 and then 2 3 1: the pass carries 1 to the end but
        // never compares 2 with 3.
        LeaderboardOrder.BreakTies(list);
        Assert.Equal(levels, string.Join(' ', list.Select(entry => entry.playerLevel)));
    }

    [Fact]
    public void Friends_are_asked_about_in_nines_in_their_order()
    {
        var friends = Enumerable.Range(1, 20).ToDictionary(i => $"{i}", i => FacebookManager.Empty);
        List<string> batches = [];
        // TakeNext removes what it returns from the dictionary, which is what ends this loop.
        while (FriendBatches.TakeNext(friends) is { Length: > 0 } batch)
            batches.Add(batch);
        Assert.Equal(["1,2,3,4,5,6,7,8,9", "10,11,12,13,14,15,16,17,18", "19,20"], batches);
    }

    [Fact]
    public void Ranks_count_places_for_others_and_show_the_servers_for_the_player()
    {
        using var game = new TestGame();
        game.LoadTextsAndSheets();
        // Another player's place counts from zero, so 3 reads "4"; the player's own 12 stays, and
        // 0 reads as not available.
        Assert.Equal(
            ["4", "12", LocalizationManager.Instance.GetText("NA")],
            [
                PlayerPVPRankItem.RankText(false, 3),
                PlayerPVPRankItem.RankText(true, 12),
                PlayerPVPRankItem.RankText(true, 0),
            ]
        );
        Assert.True(
            new PlayerRankComparer().Compare(new() { playerRankPoint = "9" }, new() { playerRankPoint = "x" }) < 0
        );
    }
}
