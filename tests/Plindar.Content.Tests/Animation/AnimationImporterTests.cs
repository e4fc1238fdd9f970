/*
 * Bakes controller sources for a sprite of three frames, door_0 to door_2, and checks what an
 * Animator then plays at each step and which line a faulty source is blamed on.
 */
namespace Plindar.Tests;

public sealed class AnimationImporterTests : IDisposable
{
    private readonly TestWorkspace workspace = new TestWorkspace().With("a/door.pix", "sprite door\ng h k");

    public void Dispose() => workspace.Dispose();

    [Fact]
    public void AControllerPlaysAsItsSourceSays()
    {
        const string Source = """
            controller Door
            state Shut loop
              door_0
            state Opening fps=10 then=Shut
              door_2..1*2 !Opened -
            on state is=-1 to=Opening
            """;
        workspace.With("a/door.anim", Source).Bake();
        using var run = workspace.Play();
        var seen = new List<string?>();
        var door = new Node().Add<SpriteRenderer>();
        var animator = new Animator(Assets.Get<AnimatorController>("Door")).On("Opened", () => seen.Add("!"));

        door.Node.Add(animator).SetInt("state", -1);
        // The name is read before each step of 0.1 s, which is one frame at fps=10. "door_2..1*2"
        // counts down and holds each frame twice, so the first four reads give door_2, door_2,
        // door_1, door_1. The fourth step calls Opened and reaches the "-", read as null; the
        // fifth follows then= to Shut and door_0.
        for (var i = 0; i < 6; i++, run.Step(0.1f))
            seen.Add(door.Sprite?.Name);
        Assert.Equal(["door_2", "door_2", "door_1", "door_1", "!", null, "door_0"], seen);
    }

    [Theory]
    [InlineData("state Shut then=Ajar", "no state \"Ajar\"")]
    [InlineData("state Shut lop", "\"lop\"")]
    [InlineData("state Shut fps=fast", "needs a number")]
    public void AFaultNamesItsLine(string state, string cause)
    {
        var bake = workspace.With("a/door.anim", $"controller Door\n{state}").TryBake();
        var problem = Assert.Single(bake.Output.Problems);
        Assert.Equal(2, problem.Place.Line);
        Assert.Contains(cause, problem.Message);
    }
}
