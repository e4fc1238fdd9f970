/*
 * Builds both fleets' lists when Init starts a battle. Init empties the side lists, zeroes the
 * counts and creates the turn order, then calls the online or the bot set-up. Each set-up sorts
 * the order by diplomacy, then walks it once, so a ship's place in that walk gives its number, its
 * index and, for a bot, part of its name. Diplomacy must therefore be final before the sort, which
 * is why the tutorial's values are written first.
 */
using System.Globalization;

namespace Plindar.Game;

// The two fleets at the start: the order sorted once, each ship named, numbered, turned and listed by its side.
public sealed partial class FBGameplayHandler
{
    private const string ShipPictureSuffix = "_0";

    /// <summary>The tutorial's ships are made weak and slow, and the dummy ship goes first.</summary>
    private const int TutorialActionPoints = 5,
        TutorialDummyDiplomacy = 10,
        TutorialOtherDiplomacy = 4,
        TutorialShipCodeMark = 116;

    /// <summary>
    /// On both devices PLAYER marks the host's fleet, so a ship bears the same name on each and the
    /// relay can find it by prefix and code.
    /// </summary>
    private void SetUpOnlineSides()
    {
        SortTurnOrder();
        // Machines skips nodes without a live state machine, so places run without gaps over the
        // ships that remain.
        foreach (var (place, ship) in Machines(_battleTurnOrderList).Index())
        {
            if (ship._type == FBShipStateMachine.PlayerType.PLAYER)
                ListPlayerShip(ship, place);
            else if (ship._type == FBShipStateMachine.PlayerType.OPPONENT)
            {
                NameAndNumber(ship, BattleSides.OpponentPrefix, place);
                _opponentsList.Add(ship);
                _opponentCount++;
            }
            Face(ship, place);
        }
    }

    private void SetUpBotSides()
    {
        // Rewrites diplomacy, so it has to run before the sort reads it.
        if (!Driver.IsPvPTutorialCompleted())
            ApplyTutorialSettings();
        SortTurnOrder();
        // With no list, no bot is listed or counted. Bots beyond the last code stay in the turn
        // order, only turned and indexed. The count of opponents serves as index because ListBot
        // raises it together with the enemies list.
        var botCodes = VMGameManager.Instance.getEnemyList() ?? [];
        foreach (var (place, ship) in Machines(_battleTurnOrderList).Index())
        {
            if (ship._type == FBShipStateMachine.PlayerType.PLAYER)
                ListPlayerShip(ship, place);
            else if (ship._type == FBShipStateMachine.PlayerType.BOTS && _enemiesList.Count < botCodes.Count)
                ListBot(ship, place, botCodes[_opponentCount]);
            Face(ship, place);
        }
        // Targets are chosen only once the lists are filled; without a live online handler the
        // type is NONE and no case runs.
        var botsType = FBOnlineGameplayHandler.Instance.OrNull()?._botsType ?? FBOnlineGameplayHandler.BotsType.NONE;
        switch (botsType)
        {
            case FBOnlineGameplayHandler.BotsType.HARD:
                setTheHardBotsTarget();
                FindStrongBots();
                break;
            case FBOnlineGameplayHandler.BotsType.MEDIUM:
                setTheMediumBotsTarget();
                FindStrongBots();
                break;
            case FBOnlineGameplayHandler.BotsType.EASY:
                setTheEasyBotsTarget();
                FindWeakBots();
                break;
        }
    }

    /// <summary>
    /// Needs the turn order that Init creates; a node without a state machine sorts as diplomacy 0.
    /// </summary>
    private void SortTurnOrder() =>
        turns!.Sort(ship => ship.OrNull()?.TryGet<FBShipStateMachine>()?._diplomacySkills ?? 0);

    private void ListPlayerShip(FBShipStateMachine ship, int place)
    {
        NameAndNumber(ship, BattleSides.PlayerPrefix, place);
        _playersList.Add(ship);
        _pvpScreenShipsList.Add(ship);
        _playerCount++;
    }

    private void NameAndNumber(FBShipStateMachine ship, string prefix, int place)
    {
        ship.name = prefix + ship._code;
        // A ship without a picture under its code, such as "o116_0" for "o116", keeps the sprite
        // it has.
        if (
            _fbShipImagesDict.GetValueOrDefault(ship._code + ShipPictureSuffix) is { } picture
            && ship._sprite.IsAlive()
        )
            ship._sprite!.Sprite = picture;
        ship.turnOrderText.OrNull()?.Text = Number(place);
        ship.UpdateShieldBar();
        ship.UpdateHealthBar();
    }

    private void ListBot(FBShipStateMachine ship, int place, string botCode)
    {
        if (ship.Node.Find(TurnOrderLabelPath)?.TryGet<Label>() is { } label)
            (ship.turnOrderText = label).Text = Number(place);
        if (_fbShipImagesDict.GetValueOrDefault(botCode + ShipPictureSuffix) is { } picture)
        {
            ship._code = botCode;
            if (ship._sprite.IsAlive())
                ship._sprite!.Sprite = picture;
        }
        // The place keeps two bots of one code apart: at place 2, "o116" gives the prefix and
        // "2_o116". The name is built after the code may have been replaced above.
        ship.name = BattleSides.BotsPrefix + place.ToString(CultureInfo.InvariantCulture) + "_" + ship._code;
        ship.UpdateShieldBar();
        ship.UpdateHealthBar();
        _enemiesList.Add(ship);
        _opponentCount++;
    }

    /// <summary>The host's fleet faces north in its own picture, the other fleet south in the second one.</summary>
    private static void Face(FBShipStateMachine ship, int place)
    {
        ship.index = place;
        var isPlayer = ship._type == FBShipStateMachine.PlayerType.PLAYER;
        ship.direction = (int)(isPlayer ? Const.DIRECTIONS.NORTH : Const.DIRECTIONS.SOUTH);
        ship.FlipRender(false, false, isPlayer ? 0 : 1);
    }

    /// <summary>
    /// The tutorial's fleets: the dummy ship first, then the bots in spawn order, then the other ship of the player.
    /// </summary>
    private void ApplyTutorialSettings()
    {
        var dummyCode = VMGameManager.Instance.pvpDummyShipsList is [var first, ..] ? first : "";
        var highest = 0;
        foreach (var ship in Machines(_battleTurnOrderList))
        {
            if (ship._type != FBShipStateMachine.PlayerType.PLAYER)
                continue;
            (ship._actionPoints, ship._longRange, ship._sightRange, ship._shortRange) = (TutorialActionPoints, 2, 0, 1);
            (ship._shieldDamage, ship._hullDamage) = (1, 1);
            ship._diplomacySkills = ship._code == dummyCode ? TutorialDummyDiplomacy : TutorialOtherDiplomacy;
            highest = Math.Max(highest, ship._diplomacySkills);
        }
        // Bots count down from the highest player value: with the dummy's 10 they get 9, 8, 7,
        // above the other ship's 4. A sixth bot would tie with that ship at 4, and without a dummy
        // the first bot gets 3, below the player's ships.
        var k = 0;
        foreach (var bot in Machines(_battleTurnOrderList))
        {
            if (bot._type != FBShipStateMachine.PlayerType.BOTS)
                continue;
            bot._diplomacySkills = highest - ++k;
            (bot._healthPoints, bot._maxHealthPoints) = (1, 1);
            // Tests the code the bot has before ListBot may replace it; a match loses its shield
            // but keeps its maximum.
            if (
                bot._code.Contains(
                    TutorialShipCodeMark.ToString(CultureInfo.InvariantCulture),
                    StringComparison.Ordinal
                )
            )
                bot._shieldPoints = 0;
            else
                (bot._shieldPoints, bot._maxShieldPoints) = (1, 1);
        }
    }

    /// <summary>
    /// Places count from 0 and shown numbers from 1: place 0 reads "1".
    /// </summary>
    private static string Number(int place) => (place + 1).ToString(CultureInfo.InvariantCulture);
}
