namespace Plindar.Tests;

/// <summary>
/// On the fourth planet's moor an officer talks to a cloaked stranger: a basic officer steps out of the cloak, and
/// joins the crew when the mission is won.
/// </summary>
public sealed class StrangerJourneys : MissionJourney
{
    private const string Planet4 = "o75";
    private const string Moor = "o751";
    private const string Frame = "WinLoosePopUp/PopUpBG/DoubleFrame/";

    [Fact]
    public void A_stranger_talked_to_shows_a_basic_officer_through_its_cloak_who_joins_at_the_win_and_stays_aboard()
    {
        Land(Planet4, Moor, edit: NoBasicAboard);
        var stranger = Placed<CloakedStateMachine>(0);
        var cloak = stranger.Cloak!.Get<Animator>();
        var talked = Work(stranger, LeftAction);
        game.PlayUntil(() => stranger.IsCurrentState<CloakedStateActive>(), 8);
        Assert.InRange(Clock.Time - talked, 3, 4.2f);

        var code = CloakedManager.Instance.officerCloaked;
        Assert.Equal((int)Const.OFFICER_RARITY.Basic, GameInfoController.Instance.GetOfficerDataDict()[code].rarity);
        Assert.True(CloakedManager.Instance.isOfficerNew());
        Assert.Equal(CloakedStateMachine.CloakActive, cloak.CurrentState);
        var (revealed, clip) = (Clock.Time, cloak.Length);
        Assert.True(clip > 0);
        Assert.Same(stranger.Cloak, CloakedManager.Instance.currentRevealedOfficer!.Parent);
        // The cloak's clip ends in the event that opens the found pop-up, which in turn meets the objective.
        game.PlayUntil(
            () => PopUp.Instance.officerPopUp.IsAlive() && PopUp.Instance.officerPopUp!.Node.ActiveInScene,
            5
        );
        // The event sits on the clip's last frame: the pop-up waits for the cloak to burn away.
        Assert.InRange(Clock.Time - revealed, clip - 0.25f, clip + 0.2f);
        Assert.Empty(AMObjective.Instance.completedObjectivesList);
        game.Photograph("mission-stranger-revealed");
        Tap(PopUp.Instance.officerPopUp!.okButton.Node);
        game.PlayUntil(() => IsAlertOpen && PopUpTitle == English("TITLE_BEAMOUT"), 5);
        Assert.Equal("(1/1)", ObjectiveRow(AMObjective.OBJECTIVES.CLOAKOFFICER));
        Assert.False(SessionOfficerSavedData.Instance.IsPurchased(code));

        Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"), thenWait: 2);
        game.Tap(Frame + "BeamOut");
        ReturnToTheMap();
        Assert.True(SessionOfficerSavedData.Instance.IsPurchased(code));
        KillAndComeBack();
        Assert.True(SessionOfficerSavedData.Instance.IsPurchased(code));
        Assert.True(SessionOfficerSavedData.Instance.GetAllOfficersHashtable().ContainsKey(code));
    }

    [Theory]
    [InlineData("Male", "OFICIAL ENCONTRADO", "UN NUEVO OFICIAL SE UNE A TI.")]
    [InlineData("Female", "OFICIAL ENCONTRADA", "UNA NUEVA OFICIAL SE UNE A TI.")]
    public void The_officer_out_of_the_cloak_is_spoken_of_as_a_man_or_a_woman_when_found_and_at_the_win(
        string gender,
        string found,
        string joins
    )
    {
        Land(
            Planet4,
            Moor,
            edit: info =>
            {
                NoBasicAboard(info);
                OnlyBasicsOf(gender)(info);
            }
        );
        LocalizationManager.Instance.LoadLanguage("es");
        Work(Placed<CloakedStateMachine>(0), LeftAction);
        game.PlayUntil(
            () => PopUp.Instance.officerPopUp.IsAlive() && PopUp.Instance.officerPopUp!.Node.ActiveInScene,
            12
        );
        var popUp = PopUp.Instance.officerPopUp!;
        Assert.Equal(
            gender,
            GameInfoController.Instance.GetOfficerDataDict()[CloakedManager.Instance.officerCloaked].gender
        );
        Assert.Equal(found, popUp.titleText.PlainText);
        Assert.Equal(joins, popUp.trainedOfficerContent.FindBelow<TrainedOfficerPanel>()!.descText.PlainText);

        Tap(popUp.okButton.Node);
        game.PlayUntil(() => IsAlertOpen, 5);
        Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"), thenWait: 2);
        var result = World.FindAll<WinLoosePopUp>().Single(one => one.Node.ActiveInScene);
        Assert.Equal(found, result.officerFoundText!.PlainText);
    }

    /// <summary>Every basic officer who is not of that gender counts as seasoned, so that the one found is of it.</summary>
    private static Action<TestGameInfo> OnlyBasicsOf(string gender) =>
        info =>
        {
            foreach (var officer in info.Group("oc3").OfType<ValueMap>())
                if (officer.Int("rarity") == (int)Const.OFFICER_RARITY.Basic && officer.Text("gender") != gender)
                    officer["rarity"] = (int)Const.OFFICER_RARITY.Medium;
        };

    /// <summary>
    /// The win's saves reach the disk one after the other, in this order, and a stop may come between any two of them:
    /// the first so many of them are on the disk, the others still hold what they held before the win.
    /// </summary>
    private static readonly string[] WinsSaves =
    [
        SaveFiles.Achievements,
        SaveFiles.Common,
        SaveFiles.Officers,
        SaveFiles.Tutorial,
        SaveFiles.Planets,
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_found_officer_the_xp_and_the_planets_win_are_kept_once_whichever_save_of_the_win_a_stop_cuts_off(
        int written
    )
    {
        Land(Planet4, Moor, edit: NoBasicAboard);
        var stranger = Placed<CloakedStateMachine>(0);
        Work(stranger, LeftAction);
        game.PlayUntil(
            () => PopUp.Instance.officerPopUp.IsAlive() && PopUp.Instance.officerPopUp!.Node.ActiveInScene,
            12
        );
        Tap(PopUp.Instance.officerPopUp!.okButton.Node);
        game.PlayUntil(() => IsAlertOpen && PopUpTitle == English("TITLE_BEAMOUT"), 5);
        var cut = SavesCut.Around(() => Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"), thenWait: 2));
        var won = Kept();
        Assert.Equal([.. WinsSaves.Order(StringComparer.Ordinal)], cut.Written);

        game.Restart(killed: true);
        cut.KeepFirst(WinsSaves, written);
        game.LaunchAboard();
        Assert.Equal(won, Kept());
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(won, Kept());
    }

    /// <summary>What a win gives and counts: the officers with their skills, the XP and level, and the planet's progress.</summary>
    private static string Kept()
    {
        var planet = PlanetSessionSavedData.Instance.getPlanetData(Planet4)!;
        var maps = TutorialSessionSavedData.Instance.GetTutorialData(Const.TOTAL_MAP_PLAYED);
        return StoreTest.Owned
            + $" xp {Hud.Instance._currentXP} level {Hud.Instance._currentLevel} maps {maps}"
            + $" won {SessionCommon.Instance.GetNoOfMissionsPlayed()} planet {planet.missionNumber} {planet.currentActiveMission} {planet.planetState}";
    }

    /// <summary>The crew that a new player starts with holds no basic officer, so that the one found is new.</summary>
    private static void NoBasicAboard(TestGameInfo info)
    {
        foreach (var officer in info.Group("oc3").OfType<ValueMap>())
            if (officer.Int("rarity") == (int)Const.OFFICER_RARITY.Basic && officer.IsOne("isdefault"))
                officer["rarity"] = (int)Const.OFFICER_RARITY.Medium;
    }
}
