namespace Plindar.Tests;

public sealed class StationTutorialJourneys : IDisposable
{
    private readonly TestGame game = new();

    public StationTutorialJourneys() => GuidedStartStation.SwitchOnStation();

    public void Dispose() => game.Dispose();

    private static SessionShipSavedData Ships => SessionShipSavedData.Instance;

    [Theory]
    [InlineData(Const.SHIP_CODE_o116, Const.SHIP_CODE_o395, 1280, 720)]
    [InlineData(Const.SHIP_CODE_o395, Const.SHIP_CODE_o116, 1024, 768)]
    [InlineData(Const.SHIP_CODE_o116, Const.SHIP_CODE_o395, 2560, 1080)]
    public void The_hand_leads_from_the_Fleet_button_to_a_second_ship_that_becomes_the_flagship(
        string first,
        string second,
        int width,
        int height
    )
    {
        game.Resize(width, height);
        var pupil = new Pupil(game).Enlist(first);
        pupil.Graduate();
        List<(string, Node?)> seen = [];
        List<string> steps = [];
        pupil.Fidget = () =>
        {
            if (steps.LastOrDefault() != GuidedStartStation.LastStep)
                steps.Add(GuidedStartStation.LastStep);
            var sight = (Pupil.Line, Pupil.Tutorial.PointedAt);
            if (!Const.SCENE.FleetSetup.IsActive() || seen.Contains(sight))
                return;
            seen.Add(sight);
            game.CheckTexts();
            game.Photograph($"station-{width}-{seen.Count:00}");
        };
        pupil.Tapped.Clear();

        pupil.LeadThroughStation(game);

        Assert.Equal(second, Ships.currentFlagShipCode);
        Assert.Single(Ships.getShipData(second)!.officersAssigned);
        Assert.Equal(["", "FLEETINS", "BUYSHIP", "FINISHSHIP", "ASSIGNOFFICER"], steps);
        Assert.Equal("FLEETSETUPCOMPLETED", GuidedStartStation.LastStep);
        var platform = $"Platform{Pupil.Tutorial.randomPlatform}";
        Assert.InRange(Pupil.Tutorial.randomPlatform, 1, 3);
        Assert.Equal(
            [
                platform,
                "BuyButton",
                platform,
                "UpgradeButton",
                platform,
                "AssignButton",
                platform,
                "FlagShipButton",
                "Button1",
            ],
            pupil.Tapped
        );
    }
}
