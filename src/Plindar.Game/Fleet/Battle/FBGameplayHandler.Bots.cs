namespace Plindar.Game;

// Which of the player's ships the bots pursue, by difficulty, and which bots lead.
public sealed partial class FBGameplayHandler
{
    [Pending("Fleet")]
    public void setTheEasyBotsTarget() { }

    [Pending("Fleet")]
    public void setTheMediumBotsTarget() { }

    [Pending("Fleet")]
    public void setTheHardBotsTarget() { }

    [Pending("Fleet")]
    public void FindStrongBots() { }

    [Pending("Fleet")]
    public void FindWeakBots() { }
}
