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

    /// <summary>The crew that a new player starts with holds no basic officer, so that the one found is new.</summary>
    private static void NoBasicAboard(TestGameInfo info)
    {
        foreach (var officer in info.Group("oc3").OfType<ValueMap>())
            if (officer.Int("rarity") == (int)Const.OFFICER_RARITY.Basic && officer.IsOne("isdefault"))
                officer["rarity"] = (int)Const.OFFICER_RARITY.Medium;
    }
}
