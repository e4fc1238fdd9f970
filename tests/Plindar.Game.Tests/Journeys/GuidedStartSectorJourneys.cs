namespace Plindar.Tests;

public sealed class GuidedStartSectorJourneys : IDisposable
{
    private readonly TestGame game = new();

    public GuidedStartSectorJourneys()
    {
        game.Run.Enter();
        GuidedStartSector.SwitchOn();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, true)]
    [InlineData(2560, 1080, false)]
    public void The_map_leads_from_the_ship_to_the_first_landing(int width, int height, bool isPatient)
    {
        game.Resize(width, height);
        var pupil = new Pupil(game) { IsPatient = isPatient }.Enlist();
        pupil.Graduate();
        pupil.Tapped.Clear();
        List<(string, Node?)> seen = [];
        pupil.Fidget = () =>
        {
            var sight = (Pupil.Line, Pupil.Tutorial.PointedAt);
            if (!Const.SCENE.System.IsActive() || seen.Contains(sight))
                return;
            seen.Add(sight);
            game.CheckTexts();
            game.Photograph($"sector-{width}-{seen.Count:00}");
        };

        pupil.ProbeAndLand();

        Assert.Equal(["o74", "Button1", "AssignButton", "AssignButton", "NextButton"], pupil.Tapped);
        Assert.True(MainDriver.Instance.IsSystemTutorialCompleted());
        Assert.Equal(2, SessionCommon.Instance.GetOfficersAssignedToAM().Count);
    }
}
