using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Tests;

/// <summary>
/// The guided start's last stage, from the saves that the station's stage leaves: the rift, the lobby, a new opponent
/// and a first battle against frail bots, followed by a new player who taps only where the hand points.
/// </summary>
public sealed class FirstBattleJourneys : IDisposable
{
    private const string SecondShip = Const.SHIP_CODE_o395;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    private static TutorialStateMachine Tutorial => Pupil.Tutorial;

    [Fact]
    public void The_hand_leads_from_the_rift_through_the_lobby_and_the_battle_and_leaves_the_player_free()
    {
        var pupil = new Pupil(game);
        StartAfterTheStation();

        pupil.FightFirstBattle(game);

        Assert.Equal(
            [
                "RiftButton",
                "RiftButton",
                "NewOpponent",
                "Fight",
                "Bots#1_o395",
                "NE",
                "Bots#1_o395",
                "o204",
                "Bots#2_o116",
            ],
            pupil.Tapped
        );
        Assert.False(TutorialStateMachine.tutorialAttackAgent);
    }

    /// <summary>
    /// What the station's stage leaves: both starter ships crewed, the second one the flagship, the level that opens
    /// the rift, and the battle's tutorial switched on.
    /// </summary>
    private void StartAfterTheStation(Action? prepare = null)
    {
        GameSettings.Current = GameSettings.Current with
        {
            Developer = new(GameSettings.Current.Developer, StringComparer.OrdinalIgnoreCase)
            {
                ["tutorialPVP_CHEAT"] = "",
            },
        };
        game.StartAboard(prepare: () =>
        {
            TutorialSessionSavedData.Instance.SaveTutorialData("FLEETSETUPCOMPLETED", true);
            var ships = SessionShipSavedData.Instance;
            ships.SaveShipPurchased(SecondShip, true);
            ships.SaveFleetShipData(SecondShip);
            ships.saveShipAssignedOfficers(SecondShip, ["o12"]);
            Hud.Instance._currentLevel = Hud.Instance.MIN_LVL_FOR_PVP;
            prepare?.Invoke();
        });
    }
}
