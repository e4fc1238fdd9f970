namespace Plindar.Tests;

public sealed class EnduranceTests : CrewTest
{
    public static TheoryData<string> Saves => [.. SaveFiles.Essential];

    [Theory]
    [MemberData(nameof(Saves))]
    public void ADamagedSaveIsKeptAsideAndTheServersCopyTakesItsPlace(string file)
    {
        Board();
        Build(Producer);
        game.ExpectFault("is unreadable");
        Func<byte[], byte[]>[] damages =
        [
            bytes => bytes[..(bytes.Length / 2)],
            _ => [],
            bytes => [.. bytes.Select((value, i) => (byte)(value * 31 + i))],
        ];
        foreach (var (round, damage) in damages.Index())
        {
            game.Restart();
            var path = SaveFiles.PathOf(file);
            File.WriteAllBytes(path, damage(File.ReadAllBytes(path)));
            game.LaunchAboard();

            Assert.Equal(round + 1, Directory.GetFiles(SaveFiles.Folder(), file + ".unreadable*").Length);
            Assert.Equal((TestGame.PlayerName, Producer), (Hud.Instance.GetProfileName(), RoomOf(Producer).code));
            Assert.NotNull(Officer());
        }
    }

    [Fact]
    public void TripsBetweenShipAndMapLeaveNothingBehind()
    {
        Board();
        Build(Producer);
        var early = Enumerable.Range(0, 3).Select(_ => Trip()).ToList()[^1];
        var late = Enumerable.Range(0, 47).Select(_ => Trip()).ToList()[^1];
        Assert.InRange(late.Nodes, 0, early.Nodes + 10);
        Assert.InRange(late.Timers, 0, early.Timers + 4);
    }

    private (int Nodes, int Timers) Trip()
    {
        var bar = Hud.Instance.hudBottomPanel;
        game.Tap(bar.systemButton);
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
        game.Play(3);
        game.Tap(bar.shipButton);
        game.PlayUntil(() => ShipView.Instance.OrNull()?.IsReady == true);
        game.Play(3);
        return (World.NodeCount, TimerManager.Instance.m_timerList.Count);
    }
}
