/*
 * Turns .anim text into stored animator controllers. Import splits the lines into bundle and
 * controller blocks, and a bundle line sets where the controllers after it go. Read splits a
 * controller's body once more, into states and transitions, and refuses repeated or unknown state
 * names. ReadFrames lays sprites and events on a timeline that is counted in whole beats and
 * stored in seconds.
 */
using System.Text.RegularExpressions;

namespace Plindar.Content;

/// <summary>Reads .anim files: animator controllers whose states are runs of sprites.</summary>
internal sealed partial class AnimationImporter : FileImporter
{
    private const float DefaultFps = 8;
    private const string NoSprite = "-";

    public override IReadOnlyList<string> Extensions => [".anim"];

    public override void Import(Source source, Output output)
    {
        var bundle = Output.Builtin;
        foreach (var block in LineBlock.Split(source.Lines, "bundle", "controller"))
        {
            if (block.Keyword == "bundle")
                bundle = block.Header.Rest;
            else
                output.Add(bundle, StoredController.Kind, block.Header.Rest, Read(block).ToBytes(), block.Header);
        }
    }

    private static StoredController Read(LineBlock controller)
    {
        var blocks = LineBlock.Split(controller.Body, "state", "on").ToLookup(block => block.Keyword);
        var states = new List<StoredState>();
        foreach (var block in blocks["state"])
        {
            var state = ReadState(block);
            if (states.Exists(other => other.Name == state.Name))
                throw block.Header.Error($"There is a state \"{state.Name}\" already.");
            states.Add(state);
        }

        // This runs once all states are read, so a line may name a state that is defined further
        // down.
        foreach (var line in controller.Body)
        foreach (var target in ((string[])["then", "bridge", "to", "from"]).Select(line.Option).OfType<string>())
            if (!states.Exists(state => state.Name == target))
                throw line.Error($"There is no state \"{target}\".");
        return new StoredController(states, [.. blocks["on"].Select(block => ReadTransition(block.Header))]);
    }

    private static StoredState ReadState(LineBlock block)
    {
        var header = block.Header;
        header.Allow(2, "fps", "loop", "then", "uninterruptible", "bridge");
        var fps = header.NumberOr("fps", DefaultFps);
        var state = new StoredState
        {
            Name = header.Words[1],
            Loops = header.Words.Contains("loop"),
            Uninterruptible = header.Words.Contains("uninterruptible"),
            Then = header.Option("then"),
            Bridge = header.Option("bridge"),
        };
        foreach (var line in block.Body)
            ReadFrames(line, fps, state);
        return state;
    }

    private static void ReadFrames(SourceLine line, float fps, StoredState state)
    {
        var frames = new StoredFrames(line.Option("path") ?? "", []);
        var beats = 0;
        // Every line starts again at beat zero. An event takes no beats, so it shares its time
        // with the sprite after it. At 8 fps, "walk_0..2*2 !step idle" shows the walk sprites at
        // 0, 0.25 and 0.5, puts step and idle both at 0.75 and ends at 0.875.
        foreach (var word in line.Words.Where(word => !word.StartsWith("path=", StringComparison.Ordinal)))
        {
            if (word is ['!', .. var eventName])
            {
                state.Events.Add(new StoredCue(beats / fps, eventName));
                continue;
            }
            var run = FrameRun().Match(word);
            foreach (var sprite in SpritesOf(run))
            {
                // "-" is stored as an empty sprite name but still takes up its beats.
                frames.Cues.Add(new StoredCue(beats / fps, sprite == NoSprite ? "" : sprite));
                beats += run.Groups["hold"].Success ? int.Parse(run.Groups["hold"].Value) : 1;
            }
        }
        state.Frames.Add(frames);
        // Lines run side by side, so the longest one sets the length of the state.
        state.Length = Math.Max(state.Length, beats / fps);
    }

    private static IEnumerable<string> SpritesOf(Match run)
    {
        var stem = run.Groups["stem"].Value;
        if (!run.Groups["first"].Success)
            return [stem];
        var (first, last) = (int.Parse(run.Groups["first"].Value), int.Parse(run.Groups["last"].Value));
        // A run may count down: 3..1 gives 3, 2, 1, and 2..2 gives a single sprite. Parsing drops
        // leading zeros, so f08..10 starts at f8.
        return Enumerable
            .Range(0, Math.Abs(last - first) + 1)
            .Select(i => stem + (first + i * Math.Sign(last - first)));
    }

    private static StoredTransition ReadTransition(SourceLine line)
    {
        line.Allow(2, "is", "to", "from");
        // A transition without is= waits for 1, the same as is=true. Other numbers lose their
        // fraction, so 2.7 becomes 2.
        var value = line.Option("is") switch
        {
            null or "true" => 1,
            "false" => 0,
            _ => (int)line.NumberOr("is", 0),
        };
        var to = line.Option("to") ?? throw line.Error("A transition needs to=STATE.");
        return new StoredTransition(line.Words[1], value, to, line.Option("from"));
    }

    /// <summary>
    /// The stem is lazy, so that all the digits before ".." go to the first number: a10..12 has the
    /// stem "a". Without "..", digits stay in the stem.
    /// </summary>
    [GeneratedRegex(@"^(?<stem>.*?)((?<first>\d+)\.\.(?<last>\d+))?(\*(?<hold>\d+))?$")]
    private static partial Regex FrameRun();
}
