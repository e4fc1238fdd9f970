namespace Plindar.Tests;

/// <summary>
/// The map's pick-ups lie where the mission left them, and an officer who steps on one collects it: the player gains
/// it at once, the mission counts it, and it stays collected on that map.
/// </summary>
public sealed class PickUpTests : IDisposable
{
    private readonly TestGame game = new TestGame().StartAboard();

    public PickUpTests() => game.OpenBundle("AMGameAsset");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnOfficerWhoStepsOnPowerGainsItAndItStaysCollectedOnThisMapOnly()
    {
        var board = MissionMapFixture.Board(
            MissionMapFixture.Map(4, ("oc16", "o159", 1, 1, ""), ("oc16", "o158", 2, 3, ""))
        );
        var power = Hud.Instance._CollectiblePower;
        CollectibleManager.Instance.Start();
        var pickUp = CollectibleManager.Instance.collectibleList[0];
        Assert.Equal(["Power#0", "Research#1"], CollectibleManager.Instance.collectibleList.Select(node => node.Name));
        Assert.False(pickUp.Get<SpriteRenderer>().Enabled);

        var officer = Officer(board, 1, 1);
        game.Play(0.2f);
        Assert.False(pickUp.IsAlive());
        Assert.Equal(60, board.powerColletedInAMBattle);
        Assert.Equal(power + 60, Hud.Instance._CollectiblePower);
        var saved = Assert.Single(SessionAwayMissionData.getSessionAwayMissionData.sessionCollectibleList);
        Assert.Equal(("o700", 1, 1, "Power"), (saved.mapCode, saved.row, saved.col, saved.type));

        // Played again, the map leaves it out and numbers the rest from 0; another map on the same tiles keeps its own.
        CollectibleManager.Instance.Start();
        Assert.Equal(["Research#0"], CollectibleManager.Instance.collectibleList.Select(node => node.Name));
        board.mapCode = "o701";
        CollectibleManager.Instance.Start();
        Assert.Equal(["Power#0", "Research#1"], CollectibleManager.Instance.collectibleList.Select(node => node.Name));
        officer.Destroy();
    }

    [Fact]
    public void ZembriteAlwaysGivesTwentyAndAnAlienCollectsNothing()
    {
        var board = MissionMapFixture.Board(MissionMapFixture.Map(4, ("oc16", "o160", 2, 2, "")));
        var zembrite = Hud.Instance._CollectibleZembrite;
        CollectibleManager.Instance.Start();
        var pickUp = CollectibleManager.Instance.collectibleList[0];

        var alien = Officer(board, 2, 2, "Enemy");
        game.Play(0.2f);
        Assert.True(pickUp.IsAlive());
        alien.Destroy();
        Officer(board, 2, 2);
        game.Play(0.2f);
        Assert.False(pickUp.IsAlive());
        Assert.Equal((20, zembrite + 20), (board.zembriteColletedInAMBattle, Hud.Instance._CollectibleZembrite));
    }

    [Fact]
    public void AnEntityOffTheMapIsReportedAndTheOnesAfterItStillLie()
    {
        MissionMapFixture.Board(MissionMapFixture.Map(4, ("oc16", "o157", 9, 9, ""), ("oc16", "o157", 3, 0, "")));
        game.ExpectFault("Error at row= 9 col= 9");

        CollectibleManager.Instance.Start();

        Assert.Equal(["Command#0"], CollectibleManager.Instance.collectibleList.Select(node => node.Name));
    }

    /// <summary>Someone's feet on the middle of a cell, with the tag and layer that tell officers from aliens.</summary>
    private static Node Officer(AMManager board, int row, int col, string side = "Player") =>
        new Node(side)
        {
            Tag = side,
            Layer = side,
            Position = board.getNode(row, col)!.Node.Position + Const.AM_PLAYER_OFFSET,
        }.With(new CircleTrigger { Radius = 6 / 64f });
}
