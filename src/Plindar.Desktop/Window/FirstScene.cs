namespace Plindar.Desktop;

/// <summary>
/// The run and its first scene, made on a thread of its own while the window opens, which takes the system a quarter
/// of a second or more, and the pictures of its first frame decoded beside it; the window then takes the run over, and
/// shows that frame as soon as it stands.
/// </summary>
/// <remarks>
/// The run is in one thread's hands at a time: this one's until <see cref="TakeOver"/>, the window's after, and the
/// caller's once the window is closed.
/// </remarks>
internal sealed class FirstScene : IDisposable
{
    private readonly Thread thread;
    private readonly DrawList picture = new();
    private readonly Dictionary<Texture, Task<DecodedPixels>> pictures = [];
    private Run? run;
    private Exception? failure;

    private FirstScene(int width, int height, Func<Run> begin, Action load)
    {
        thread = new Thread(() => Make(width, height, begin, load)) { Name = "First scene" };
        thread.Start();
    }

    /// <summary>Begins to make the run and its first scene, for a window of that size.</summary>
    /// <param name="begin">Makes the run, which enters the calling thread.</param>
    /// <param name="load">Loads the scene.</param>
    public static FirstScene Begin(int width, int height, Func<Run> begin, Action load) =>
        new(width, height, begin, load);

    /// <summary>
    /// Waits until the first scene stands, and hands the run to the calling thread, with the pictures of its first
    /// frame as they are being decoded.
    /// </summary>
    public (Run Run, IReadOnlyDictionary<Texture, Task<DecodedPixels>> Pictures) TakeOver()
    {
        thread.Join();
        if (failure is not null)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
        run!.Enter();
        return (run, pictures);
    }

    /// <summary>Waits for the thread, should the window never have taken the run over, and ends the run.</summary>
    public void Dispose()
    {
        thread.Join();
        run?.Dispose();
    }

    private void Make(int width, int height, Func<Run> begin, Action load)
    {
        try
        {
            run = begin();
            Screen.Resize(width, height);
            load();
            run.Step();
            run.Draw(picture);
            foreach (ref readonly var quad in picture.Quads)
                if (quad.Sprite.Texture is { DecodesFile: true } texture && !pictures.ContainsKey(texture))
                    pictures[texture] = Task.Run(texture.Decode);
        }
        catch (Exception error)
        {
            failure = error;
        }
    }
}
