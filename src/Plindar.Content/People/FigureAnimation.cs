namespace Plindar.Content;

/// <summary>A run of poses, which becomes a "Body_" state for every suit and a "Head_" state for every person.</summary>
internal sealed class FigureAnimation
{
    public const string BodyPrefix = "Body_";
    public const string HeadPrefix = "Head_";

    private readonly SourceLine header;
    private readonly FigureView view;
    private readonly float length;

    public FigureAnimation(LineBlock block, FigureView view)
    {
        (header, this.view) = (block.Header, view);
        header.Allow(2, "fps", "loop", "then", "uninterruptible", "bridge", "outline");
        var fps = header.NumberOr("fps", 1);
        foreach (var line in block.Body)
        {
            Frames.Add((length, Pose.Read(line, view), line));
            length += line.NumberOr("hold", 1) / fps;
        }
    }

    public string Name => header.Words[1];

    public List<(float Time, Pose Pose, SourceLine Line)> Frames { get; } = [];

    /// <summary>Whether the rim of the figure shows while it plays, for the game to colour.</summary>
    public bool IsOutlined => header.Words.Contains("outline");

    public StoredState BodyState(Func<Pose, string> spriteOf, Func<Pose, string> outlineOf)
    {
        var state = State(BodyPrefix, spriteOf, outlineOf);
        foreach (var (time, _, line) in Frames)
            if (line.Option("event") is { } name)
                state.Events.Add(new StoredCue(time, name));
        return state;
    }

    public StoredState HeadState(Func<Pose, string> spriteOf, Func<Pose, string> outlineOf)
    {
        var state = State(HeadPrefix, spriteOf, outlineOf);
        // The game reads from the head's alpha when a beamed figure is gone.
        if (Frames.Exists(frame => frame.Pose.BeamedRows is not null))
        {
            var alphas = Frames.Select(frame => frame.Pose.BeamedRows == 0 ? 0f : 1f);
            state.Fades.Add(new StoredFade("", [.. Frames.Select(frame => frame.Time)], [.. alphas]));
        }
        return state;
    }

    /// <summary>In a view with an outline, every state also sets that child's picture: the rim, or nothing.</summary>
    private StoredState State(string prefix, Func<Pose, string> spriteOf, Func<Pose, string> outlineOf)
    {
        var state = Plain(prefix, spriteOf);
        if (view.OutlinePath is { } outline)
            state.Frames.Add(
                new StoredFrames(
                    outline,
                    IsOutlined
                        ? Frames.ConvertAll(frame => new StoredCue(frame.Time, outlineOf(frame.Pose)))
                        : [new(0, "")]
                )
            );
        return state;
    }

    private StoredState Plain(string prefix, Func<Pose, string> spriteOf) =>
        new()
        {
            Name = prefix + Name,
            Length = length,
            Loops = header.Words.Contains("loop"),
            Uninterruptible = header.Words.Contains("uninterruptible"),
            Then = header.Option("then")?.Insert(0, prefix),
            Bridge = header.Option("bridge")?.Insert(0, prefix),
            Frames =
            [
                new StoredFrames("", Frames.ConvertAll(frame => new StoredCue(frame.Time, spriteOf(frame.Pose)))),
            ],
        };
}
