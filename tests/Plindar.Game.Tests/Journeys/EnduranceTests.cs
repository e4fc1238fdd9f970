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
}
