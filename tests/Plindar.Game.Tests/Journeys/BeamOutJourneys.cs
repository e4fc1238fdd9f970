namespace Plindar.Tests;

/// <summary>
/// A team of three comes through a mission hurt, stays a while after its objectives are met, and beams out to the
/// result: the mission's XP, a video that doubles it, a heal of the three, and a level gained back on the map.
/// </summary>
public sealed class BeamOutJourneys : MissionJourney
{
    private const string Beacons = "o722";
    private const string Frame = "WinLoosePopUp/PopUpBG/DoubleFrame/";
    private const int Level = 7;

    /// <summary>
    /// Weights 10, 5, 0, 0 and 8, a level's weight of 2 at level 7, three aliens to defeat and every injured one to
    /// heal: 10 × 3 + 8 × 20 + 2 × 7.
    /// </summary>
    private static void Weighted(TestGameInfo info)
    {
        info.Master["XPWeightageObjectives"] = "10#5#0#0#8";
        info.Master["XPWeightageLevel"] = 2;
        info.Master["AMHealOfficerCost"] = 5;
        info[Beacons]["objectives"] = "0#OBJECTIVE_DEFEAT#3#5&4#OBJECTIVE_HEAL#9999#7";
    }

    [Fact]
    public void A_hurt_team_stays_on_beams_out_to_204_XP_doubles_it_heals_for_15_and_levels_up_on_the_map()
    {
        Land(Home, Beacons, officers: 3, aboard: Aboard, edit: Weighted);
        Assert.Equal(3, Officers.Count);
        foreach (var officer in Officers)
            officer.reduceHealth(3);
        var team = Officers.Select(officer => officer.officerCode).ToList();

        foreach (var objective in AMObjective.Instance.missionObjectives.Values)
            AMObjective.Instance.SetObjectiveIsDone(objective.type, objective.raceType, true, objective.resource_type);
        game.PlayUntil(() => IsAlertOpen && PopUpTitle == English("TITLE_BEAMOUT"), 3);
        Tap(PopUp.Instance._popupObject!.Child("Panel/Button1"));
        AwaitOfficersTurn();
        var from = Current.playerCurrentTile;
        foreach (var button in new[] { "NE", "NW", "SE", "SW" }.TakeWhile(_ => Current.playerCurrentTile == from))
        {
            game.Tap(MoveButtons + button);
            game.Play(1);
        }
        Assert.NotSame(from, Current.playerCurrentTile);

        Tap(Hud.Instance.go_SideButtonPanel.abortButtonObject);
        Assert.Equal(English("TITLE_BEAMOUT"), PopUpTitle);
        // The question and then the result dim the board, the team's rows and the HUD alike, once.
        Assert.Empty(game.UnevenlyDimmed(PopUp.Instance._popupObject!.Child("Panel")));
        var xp = Hud.Instance._currentXP;
        Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"), thenWait: 2);
        Assert.Equal("+204", game.TextOf(Frame + "Rewards/Xp/Text"));
        game.Photograph("mission-beam-out-result");
        Assert.Empty(game.UnevenlyDimmed(game.Find("WinLoosePopUp/PopUpBG")));

        game.Tap(Frame + "videoButton");
        game.Play(VideoWindow.PlaySeconds + 0.5f);
        game.Tap("RewardedVideo/Panel/Collect");
        game.Play(0.5f);
        Assert.Equal("+408", game.TextOf(Frame + "Rewards/Xp/Text"));

        Assert.Equal("15", game.TextOf(Frame + "Finds/Injured/healButton/Image/Cost"));
        var zembrite = Hud.Instance._CollectibleZembrite;
        game.Tap(Frame + "Finds/Injured/healButton");
        game.Play(1.5f);
        Assert.Equal(zembrite - 15, Hud.Instance._CollectibleZembrite);

        game.Tap(Frame + "BeamOut");
        ReturnToTheMap();
        game.PlayUntil(Hud.Instance.IsLevelUpOpen, 5);
        Assert.Equal(Level + 1, Hud.Instance._currentLevel);
        Assert.Equal(xp + 408 - XpToLevel(Level), Hud.Instance._currentXP);
        game.Photograph("mission-level-up-on-the-map");
        game.DismissLevelUps();
        Assert.True(Hud.Instance.go_RankPoints.IsShown());

        KillAndComeBack();
        Assert.Equal(Level + 1, Hud.Instance._currentLevel);
        Assert.All(
            team,
            code =>
            {
                var saved = SessionOfficerSavedData.Instance.getOfficerData(code)!;
                Assert.Equal(saved.maxHealth, saved.health);
            }
        );
    }

    /// <summary>Four slots, level 7 a little short of the next, and Zembrite for the heal.</summary>
    private static void Aboard()
    {
        TutorialSessionSavedData.Instance.SaveTutorialData(Const.TOTAL_MAP_PLAYED, 3);
        var hud = Hud.Instance;
        (hud._currentLevel, hud._currentXPTotal, hud._currentXP) = (Level, XpToLevel(Level), XpToLevel(Level) - 300);
        hud._CollectibleZembrite = 100;
        SessionCommon.Instance.UpdateHudCommonData();
    }

    private static int XpToLevel(int level) => VMGameManager.Instance.GetLevelData(level).points;
}
