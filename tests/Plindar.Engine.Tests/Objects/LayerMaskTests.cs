/*
 * Checks how LayerMask gives layer names their numbers within a run: a number fixed beforehand is
 * kept, other names take the lowest free one, and the limit is 64. Each test starts with a fresh
 * TestGame, as the numbers belong to the current run.
 */
namespace Plindar.Tests;

public sealed class LayerMaskTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALayerTakesTheNumberFixedForItOrElseTheLowestFree()
    {
        LayerMask.Fix("MissionBG", 17);
        // Fixing the same pair again is allowed; another name on 17, or another number for a name
        // already placed, is refused.
        LayerMask.Fix("MissionBG", 17);
        var tile = new Node { Layer = "MissionBG" };

        Assert.Equal(1UL << 17, LayerMask.Of("MissionBG").Bits);
        Assert.True(new LayerMask(1UL << 17).Contains(tile));
        Assert.Equal([0, 1, 2], new[] { LayerMask.DefaultLayer, "Player", "Enemy" }.Select(LayerMask.NumberOf));
        Assert.Throws<InvalidOperationException>(() => LayerMask.Fix("EnemyCollision", 17));
        Assert.Throws<InvalidOperationException>(() => LayerMask.Fix("Player", 3));
        Assert.Throws<ArgumentOutOfRangeException>(() => LayerMask.Fix("Beyond", 64));

        // In a new run nothing is fixed, so the name takes 1, the lowest number after the default
        // layer's 0.
        using (new TestGame())
            Assert.Equal(1, LayerMask.NumberOf("MissionBG"));
        game.Run.Enter();
    }

    [Fact]
    public void ARunRefusesA65thLayerRatherThanWrapOntoTheFirst()
    {
        LayerMask.Fix("MissionBG", 17);
        // 62 names, the default layer and the fixed one fill all 64 numbers. Layers 1 to 16 get
        // their own number; from 17 on they move up by one.
        var names = Enumerable.Range(1, LayerMask.Capacity - 2).Select(i => $"Layer {i}").ToArray();

        Assert.Equal(ulong.MaxValue, LayerMask.Of([LayerMask.DefaultLayer, "MissionBG", .. names]).Bits);
        Assert.Equal(18, LayerMask.NumberOf("Layer 17"));
        var refusal = Assert.Throws<InvalidOperationException>(() => new Node { Layer = "One too many" });
        Assert.Contains("One too many", refusal.Message);
        // Shifting a ulong by 64 shifts by 0, so a 65th layer would have shared this bit.
        Assert.Equal(1UL, LayerMask.Of(LayerMask.DefaultLayer).Bits);
    }
}
