/*
 * Checks the HUD panel that lists the away team: which row is highlighted, which rows show details
 * and which are hidden. The constructor builds the panel and two idle officers, Ada and Bo,
 * registers them with the team's manager and then gives each a row. The tests call the panel as
 * the mission would, or tap a row, and read the result from the rows' child nodes.
 */
namespace Plindar.Tests;

public sealed class TeamPanelTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly AwayMissionPlayerInfoHud panel;
    private readonly List<PlayerStateMachine> team = [];

    public TeamPanelTests()
    {
        game.LoadTextsAndSheets();
        game.Run.Enter();
        // The names match the officers' codes, "o1" plus the index, so that the faces can be found
        // without the mission's bundles. The sprites must be in the database before the rows are
        // filled.
        StandInArt.Open("o10", "o11");
        ResourceDatabase.Instance.AddSpriteToDatabaseIndividually(new[] { "o10", "o11" }.Select(Assets.Sprite));
        Kit.Screen("CombatCanvas").With(AwayMissionHudLayout.PlayerInfoHudPanel());
        panel = AwayMissionPlayerInfoHud.Instance!;
        foreach (var (index, name) in new[] { "Ada", "Bo" }.Index())
        {
            // Left idle: only what the panel reads of an officer is wanted here.
            var officer = new PlayerStateMachine
            {
                Enabled = false,
                playerIndex = index,
                officerCode = "o1" + index,
            };
            new Node(name).Add(officer);
            PlayerManager.Instance._playerList.Add(officer.Node);
            PlayerManager.Instance.assignedPlayers.Add(officer.officerCode);
            team.Add(officer);
        }
        team.ForEach(panel.InitPlayerInHUD);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    private Node Row(int index) => panel.player[index]!;

    /// <summary>
    /// A row counts as highlighted when the layer that dims it is hidden.
    /// </summary>
    private bool IsHighlighted(int index) => !Row(index).Child("DisabledLayer").ActiveSelf;

    private bool ShowsDetails(int index) => Row(index).Child("PlayerInfo").ActiveSelf;

    [Fact]
    public void The_rows_follow_the_turn_and_a_tap_shows_everyones_details_until_the_next_officer_takes_the_highlight()
    {
        Assert.Equal(["Ada", "Bo"], new[] { Row(0).Name, Row(1).Name });
        Assert.Equal(
            ["o10", "o11"],
            team.Select(officer => Row(officer.playerIndex).Get<Image>("FaceFrame/Face").Sprite?.Name)
        );
        // Two officers fill rows 0 and 1, and the spare rows must not show.
        Assert.False(Row(2).ActiveSelf || Row(3).ActiveSelf);

        panel.ActivateCurrentPlayerSelection(true, 1);
        Assert.Equal((false, true), (IsHighlighted(0), IsHighlighted(1)));
        Assert.Equal((false, true), (ShowsDetails(0), ShowsDetails(1)));
        Assert.True(Row(1).Get<Button>().Interactable);
        // Passing false hides the whole holder, whichever index comes with it.
        panel.ActivateCurrentPlayerSelection(false, 0);
        Assert.False(panel.playerInfoHolder!.ActiveSelf);

        panel.ActivateCurrentPlayerSelection(true, 1);
        game.Tap(Row(1));
        Assert.True(panel.isExpanded && ShowsDetails(0) && ShowsDetails(1));
        game.Photograph("mission-team-expanded");
        // Moving the highlight keeps the panel expanded and both rows' details open. Row 0 now has
        // the highlight but cannot be tapped, unlike row 1 while the panel was collapsed.
        panel.ActivateCurrentPlayerSelection(true, 0);
        Assert.Equal((true, false), (IsHighlighted(0), IsHighlighted(1)));
        Assert.True(panel.isExpanded && ShowsDetails(0) && ShowsDetails(1));
        Assert.False(Row(0).Get<Button>().Interactable);
    }

    [Fact]
    public void A_downed_officers_row_hides_and_comes_back_with_the_revive()
    {
        var officer = team[1];
        officer.SetMaxHealthPoints(100);
        // Zero health hides the row at the next update, and the update after the revive must bring
        // it back with the new value.
        officer.SetHealthPoints(0);
        panel.UpdatePlayerInHUD();
        Assert.False(Row(1).ActiveSelf);
        officer.SetHealthPoints(50);
        panel.UpdatePlayerInfo(officer);
        Assert.True(Row(1).ActiveSelf);
        Assert.Equal("50", Row(1).Get<Label>("PlayerInfo/HP/value").Text);
    }
}
