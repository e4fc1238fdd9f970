namespace Plindar.Tests;

/// <summary>A mission left half played, the game closed, and the same mission begun again after the restart.</summary>
public sealed class MissionRestartJourneys : MissionJourney
{
    private const string Home6 = "o725";

    [Fact]
    public void A_mission_begun_again_after_a_restart_starts_afresh()
    {
        Land(Home, Home6, edit: info => info["o853"]["ishostile"] = 0);
        var (aliens, pickUps, rows) = (Aliens(), CollectibleManager.Instance.collectibleList.Count, Rows());
        game.Tap(MoveButtons + "NE");
        game.Play(1.5f);
        Assert.Equal(20, Mission.zembriteColletedInAMBattle);
        var zembrite = Hud.Instance._CollectibleZembrite;

        Tap(Hud.Instance.go_SideButtonPanel.abortButtonObject);
        game.Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"));
        ReturnToTheMap();
        KillAndComeBack();
        Assert.Equal(zembrite, Hud.Instance._CollectibleZembrite);

        BeginMission();
        Assert.Equal(aliens, Aliens());
        // What a mission collected is remembered only while the game runs; the Zembrite itself stays in the hold.
        Assert.Equal(pickUps, CollectibleManager.Instance.collectibleList.Count);
        Assert.Equal(rows, Rows());
        Assert.Equal(
            (0, 0, 0, 0),
            (
                Mission.commandColletedInAMBattle,
                Mission.researchColletedInAMBattle,
                Mission.powerColletedInAMBattle,
                Mission.zembriteColletedInAMBattle
            )
        );
        Assert.False(Mission.showWinLoosePopup || Mission.isRewardsPopupShown || Mission.isMissionFailed);
        Assert.Null(Mission.reattackTimer);
        Assert.Null(EnemyManager.Instance._currentEnemy);
        Assert.Empty(AlienDeviceManager.Instance.completedAlienDeviceList);
        Assert.Equal((0, Current.GetMaxStepCount()), (Current.GetPlayerStepCount(), Current.GetRemainingSteps()));
    }

    private static List<(string, EnemyStateMachine.SubType, int)> Aliens() =>
        [
            .. EnemyManager
                .Instance._enemyList.Concat(EnemyManager.Instance._alliedEnemyList)
                .Select(node => node.Get<EnemyStateMachine>())
                .Select(alien => (alien.enemyCurrentTile!.Name, alien._subType, alien.RemainingHealth())),
        ];

    private static List<string> Rows() =>
        [
            .. AMObjective.Instance.currentObjGOElementList.Values.Select(row =>
                row.Get<Label>("DescFrame/ProgressFame/Progresstxt").Text
            ),
        ];
}
