/*
 * Ranks the ships in the turn order for the bots: one path fills the list of player ships to
 * pursue, the other marks leading bots. Both read _battleTurnOrderList, so it must be filled
 * first, and both leave the actual choice to BotTargets, passing the difficulty on.
 */
namespace Plindar.Game;

// Which of the player's ships the bots pursue, by difficulty, and which bots lead.
public sealed partial class FBGameplayHandler
{
    public void setTheEasyBotsTarget() => SetBotsTarget(FBOnlineGameplayHandler.BotsType.EASY);

    public void setTheMediumBotsTarget() => SetBotsTarget(FBOnlineGameplayHandler.BotsType.MEDIUM);

    public void setTheHardBotsTarget() => SetBotsTarget(FBOnlineGameplayHandler.BotsType.HARD);

    public void FindStrongBots() => MarkLeaders(FBOnlineGameplayHandler.BotsType.HARD);

    public void FindWeakBots() => MarkLeaders(FBOnlineGameplayHandler.BotsType.EASY);

    /// <summary>Every ship's power by its place in the order, then the player's ships in the order the bots chase them.</summary>
    private void SetBotsTarget(FBOnlineGameplayHandler.BotsType botsType)
    {
        var ships = Machines(_battleTurnOrderList).ToList();
        // Power is stored for bots and players alike, with the place counted from 0. This has to
        // finish before the ordering below, which reads _shipPower.
        foreach (var (place, ship) in ships.Index())
            ship._shipPower = BotTargets.Power(
                new ShipPowerFigures(
                    ship._longRange,
                    ship._shipAbilityList.Count,
                    ship._officerAbilityList.Count,
                    ship._volleyCount,
                    ship._hullDamageLongRange
                ),
                place
            );
        var players = ships.Where(ship => ship._type == FBShipStateMachine.PlayerType.PLAYER).ToList();
        // Replaces the whole list, so targets from an earlier call do not linger.
        _targetForBotsList = BotTargets.Order(players, botsType, ship => ship._shipPower);
    }

    private void MarkLeaders(FBOnlineGameplayHandler.BotsType botsType)
    {
        // The list is created only when missing; leaders are added to those already in it, and
        // earlier marks stay.
        _strongBotsList ??= [];
        var bots = Machines(_battleTurnOrderList)
            .Where(ship => ship._type == FBShipStateMachine.PlayerType.BOTS)
            .ToList();
        foreach (var bot in BotTargets.Leaders(bots, botsType))
        {
            bot._rankType = FBShipStateMachine.RankType.LEADER;
            _strongBotsList.Add(bot);
        }
    }
}
