using Plindar.Game;

namespace Plindar.Desktop;

/// <summary>
/// The first scene, made on a thread of its own while the window opens, which takes the system a quarter of a second
/// or more, and the pictures of its first frame decoded beside it; the window then takes the run over, and shows that
/// frame as soon as it stands.
/// </summary>
/// <remarks>
/// The run is in one thread's hands at a time: this one's until <see cref="TakeOver"/>, the window's after.
/// </remarks>
internal sealed class FirstScene
{
    private readonly Run run;
    private readonly Thread thread;
    private readonly DrawList picture = new();
    private readonly Dictionary<Texture, Task<DecodedPixels>> pictures = [];
    private Exception? failure;

    private FirstScene(Run run, int width, int height, Action begin, Action then)
    {
        this.run = run;
        thread = new Thread(() => Make(width, height, begin, then)) { Name = "First scene" };
        thread.Start();
    }

    /// <summary>Begins to make the first scene for a window of that size.</summary>
    /// <param name="begin">Loads the scene.</param>
    /// <param name="then">Runs on the same thread once the scene stands and its first frame is drawn.</param>
    public static FirstScene Begin(Run run, int width, int height, Action begin, Action then) =>
        new(run, width, height, begin, then);

    /// <summary>
    /// Waits until the first scene stands, and hands the run to the calling thread, with the pictures of its first
    /// frame as they are being decoded.
    /// </summary>
    public IReadOnlyDictionary<Texture, Task<DecodedPixels>> TakeOver()
    {
        thread.Join();
        run.Enter();
        if (failure is not null)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
        return pictures;
    }

    /// <summary>Waits for the thread, should the window never have taken the run over, before the run ends.</summary>
    public void Finish() => thread.Join();

    private void Make(int width, int height, Action begin, Action then)
    {
        try
        {
            run.Enter();
            Screen.Resize(width, height);
            begin();
            run.Step();
            run.Draw(picture);
            foreach (ref readonly var quad in picture.Quads)
                if (quad.Sprite.Texture is { DecodesFile: true } texture && !pictures.ContainsKey(texture))
                    pictures[texture] = Task.Run(texture.Decode);
            then();
        }
        catch (Exception error)
        {
            failure = error;
        }
    }
}
