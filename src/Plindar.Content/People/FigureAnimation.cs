namespace Plindar.Content;

/// <summary>A run of poses, which becomes a "Body_" state for every suit and a "Head_" state for every person.</summary>
internal sealed class FigureAnimation
{
    public const string BodyPrefix = "Body_";
    public const string HeadPrefix = "Head_";

    private readonly SourceLine header;
    private readonly float length;

    public FigureAnimation(LineBlock block)
    {
        header = block.Header;
        header.Allow(2, "fps", "loop", "then", "uninterruptible", "bridge");
        var fps = header.NumberOr("fps", 1);
        foreach (var line in block.Body)
        {
            Frames.Add((length, Pose.Read(line), line));
            length += line.NumberOr("hold", 1) / fps;
        }
    }

    public string Name => header.Words[1];

    public List<(float Time, Pose Pose, SourceLine Line)> Frames { get; } = [];

    public StoredState BodyState(Func<Pose, string> spriteOf)
    {
        var state = State(BodyPrefix, spriteOf);
        foreach (var (time, _, line) in Frames)
            if (line.Option("event") is { } name)
                state.Events.Add(new StoredCue(time, name));
        return state;
    }

    public StoredState HeadState(Func<Pose, string> spriteOf)
    {
        var state = State(HeadPrefix, spriteOf);
        // The game reads from the head's alpha when a beamed figure is gone.
        if (Frames.Exists(frame => frame.Pose.BeamedRows is not null))
        {
            var alphas = Frames.Select(frame => frame.Pose.BeamedRows == 0 ? 0f : 1f);
            state.Fades.Add(new StoredFade("", [.. Frames.Select(frame => frame.Time)], [.. alphas]));
        }
        return state;
    }

    private StoredState State(string prefix, Func<Pose, string> spriteOf) =>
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
