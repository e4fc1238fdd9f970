namespace Plindar.Game;

/// <summary>An animation of a figure, as the pair of states that its body and its head play.</summary>
public sealed class FigurePose(string name)
{
    public static readonly FigurePose Idle = new("Idle");
    public static readonly FigurePose Walk = new("Walk");
    public static readonly FigurePose BeamIn = new("BeamIn");
    public static readonly FigurePose BeamOut = new("BeamOut");
    public static readonly FigurePose Eureka = new("Eureka");
    public static readonly FigurePose UseConsole = new("Stand-Use-Console");
    public static readonly FigurePose Gestures = new("Extended-Gestures");
    public static readonly FigurePose Carried = new("Drag");
    public static readonly FigurePose InBed = new("BedSickMoan");

    public string Body { get; } = "Body_" + name;

    public string Head { get; } = "Head_" + name;
}
