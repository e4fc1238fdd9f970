namespace Plindar.Game;

/// <summary>The names of the computer's captains whom the player meets in fleet battles.</summary>
public sealed class OpponentNames
{
    public string opponentName = "";

    /// <summary>The first opponent of a game, never the first name of the list.</summary>
    public void setPlayerAndOpponentName() => opponentName = BotNames.All[Chance.Range(1, BotNames.All.Count)];

    /// <summary>Another name than the player's and the last opponent's.</summary>
    public string getNewOpponentName(string playerName) =>
        opponentName = Chance.Pick([.. BotNames.All.Except([playerName, opponentName])]);
}
