/*
 * Runs one mission deed per case and checks the quest and achievement it should move. The test
 * picks a mission that offers the deed, adds the quests to the game info while landing, and notes
 * the counts before Do carries out the deed through the HUD. Do returns once the game shows the
 * deed finished, so the counts read afterwards include it. The walking, bulb taps and pop-up work
 * come from the base class.
 */
namespace Plindar.Tests;

/// <summary>What a mission's deeds report: each moves its quest, its achievement, or both.</summary>
public sealed class MissionHookJourneys : MissionJourney
{
    private const string Home6 = "o725";
    private const string Beacons = "o722";

    public enum Deed
    {
        PickUpZembrite,
        ActivateDevice,
        MineOutcrop,
        CallBeacon,
        HealCastaway,
        Win,
    }

    /// <summary>The quests that the mission's hooks complete, which the shipped table does not hold yet.</summary>
    private static readonly (string Code, string Type, string SubType, string Target)[] Quests =
    [
        ("e48", "INTERACT", "TRANSPONDER", ""),
        ("e49", "INTERACT", "ALIENDEVICE", ""),
        ("e50", "INTERACT", "INJUREDNPC", ""),
        ("e51", "INTERACT", "MINEZEMBRITE", ""),
        ("e90", "COMPLETEMISSION", "AWAYMISSION", Home),
    ];

    /// <summary>
    /// A null achievement or quest means that nothing is checked on that side. MineOutcrop, for
    /// example, has no achievement but must complete e51.
    /// </summary>
    [Theory]
    [InlineData(Deed.PickUpZembrite, "o248", null)]
    [InlineData(Deed.ActivateDevice, "o238", "e49")]
    [InlineData(Deed.MineOutcrop, null, "e51")]
    [InlineData(Deed.CallBeacon, null, "e48")]
    [InlineData(Deed.HealCastaway, "o237", "e50")]
    [InlineData(Deed.Win, "o242", "e90")]
    public void A_deed_moves_its_quest_and_achievement(Deed deed, string? achievement, string? quest)
    {
        // Chooses a map that holds what the deed needs; CallBeacon and Win share one, since both
        // work its transponder.
        var mission = deed switch
        {
            Deed.PickUpZembrite or Deed.ActivateDevice or Deed.MineOutcrop => Home6,
            Deed.HealCastaway => "o723",
            _ => Beacons,
        };
        Land(
            Home,
            mission,
            aboard: () => Hud.Instance._currentLevel = Math.Max(Hud.Instance._currentLevel, 5),
            edit: info =>
            {
                info["o853"]["ishostile"] = 0;
                foreach (var (code, type, subType, target) in Quests)
                {
                    // Each quest is a copy of e100 under its own code, with the first entity
                    // rewritten. For e90 that makes a COMPLETEMISSION step of subtype AWAYMISSION
                    // aimed at the home planet.
                    var copy = info.Copy("e100", code);
                    var step = copy.List("entities")!.OfType<ValueMap>().First();
                    (step["actionType"], step["actionsubtype"], step["code"]) = (type, subType, target);
                }
            }
        );
        var achieved = achievement is null ? 0 : Achieved(achievement);
        // The quest must be open before the deed, or its presence in the completed list would
        // prove nothing.
        Assert.True(quest is null || QuestManager.Instance.currentQuestDict.Exists(open => open.code == quest));
        var planetAward = AchievementManager.GetPlanetAchievementCode(Home);
        // The planet's own award is counted for all deeds but compared after a win, where it must
        // rise by exactly one.
        var planetAchieved = Achieved(planetAward);

        Do(deed);

        // Any rise will do here, because one deed may add more than one: a pick-up yields 20
        // zembrite.
        if (achievement is not null)
            Assert.True(Achieved(achievement) > achieved, $"{achievement} did not move");
        if (quest is not null)
            Assert.Contains(quest, QuestManager.Instance.completedQuestList);
        if (deed == Deed.Win)
            Assert.Equal(planetAchieved + 1, Achieved(planetAward));
    }

    private void Do(Deed deed)
    {
        switch (deed)
        {
            case Deed.PickUpZembrite:
                // One step to the north-east is the whole deed: the pick-up is collected by
                // walking, without a bulb or pop-up.
                game.Tap(MoveButtons + "NE");
                game.Play(1.5f);
                Assert.Equal(20, Mission.zembriteColletedInAMBattle);
                break;
            case Deed.ActivateDevice:
                var device = Placed<AlienDeviceStateMachine>(0);
                Work(device, RightAction);
                // Waits for the idle state as well as the flag, so the device has finished its
                // work before the counts are read.
                game.PlayUntil(() => device.IsActivated && device.IsCurrentState<AlienDeviceStateIdle>(), 15);
                break;
            case Deed.MineOutcrop:
                var outcrop = Placed<ZembriteOutcropStateMachine>(0);
                Work(outcrop, LeftAction);
                game.PlayUntil(
                    () =>
                        outcrop.zembriOutState == ZembriteOutcropStateMachine.ZembriOutState.USED
                        && outcrop.IsCurrentState<ZembriteOutcropStateIdle>(),
                    12
                );
                break;
            case Deed.CallBeacon:
                Work(Placed<AlienTransponderStateMachine>(0), LeftAction);
                // Complete objectives are not enough: the officer must also have stopped
                // interacting.
                game.PlayUntil(() => AMObjective.Instance.isAllObjectivesComplete() && !Mission.isInteracting, 15);
                break;
            case Deed.HealCastaway:
                Treat(Alien(alien => alien._actualSubType == EnemyStateMachine.ActualSubType.InjuredNPC));
                game.PlayUntil(() => AMObjective.Instance.isAllObjectivesComplete(), 15);
                break;
            case Deed.Win:
                Work(Placed<AlienTransponderStateMachine>(0), LeftAction);
                // Goes further than CallBeacon with the same transponder: the beam-out alert must
                // appear and be answered before the win counts.
                game.PlayUntil(() => IsAlertOpen && PopUpTitle == English("TITLE_BEAMOUT"), 20);
                Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"), thenWait: 2);
                break;
        }
    }

    /// <summary>
    /// Throws when no alien fits, so a map without the wanted one fails at once.
    /// </summary>
    private static EnemyStateMachine Alien(Func<EnemyStateMachine, bool> fits) =>
        EnemyManager.Instance._enemyList.Select(node => node.Get<EnemyStateMachine>()).First(fits);

    /// <summary>Walks beside the alien and takes its pop-up's first action.</summary>
    private void Treat(EnemyStateMachine alien)
    {
        // Arrives with at least the action's cost in points left, ending turns on the way if
        // needed; otherwise the pop-up's action could not be paid for.
        WalkNextTo(alien.enemyCurrentTile!.Get<PathNode>(), alien.action1Points);
        TapBulbOf(alien.Node);
        game.Tap(LeftAction + "InitiateButton");
        game.Play(0.5f);
    }

    private static int Achieved(string code) => AchievementSessionSavedData.Instance.GetAchievedCount(code);
}
