namespace Plindar.Game;

/// <summary>The figure of an officer or deck hand. Its root, its body and its head all stand between its feet.</summary>
public static class FigureLayouts
{
    /// <summary>In front of the rooms and their doors. The head is one higher.</summary>
    public const int BodyOrder = 30;

    private const string PlayerLayer = "Player";

    /// <summary>The ship sets every part of a figure to this scale, so the art is made for it.</summary>
    private const float PartScale = 0.5f;

    /// <summary>A figure's art pixel in the plane of its root.</summary>
    private const float Pixel = 1 / 60f;

    [Template("SVPlayer_officer_multi")]
    public static Node Aboard() => Figure().With(SickIcon(), new SVPlayerStateMachine());

    private static Node Figure() =>
        new Node { Tag = PlayerLayer, Layer = PlayerLayer }.With(
            Part(VMGameManager.FigureBody, BodyOrder).With(new Animator(), new SkinController()),
            Part(VMGameManager.FigureHead, BodyOrder + 1).With(new Animator(), new SkinController())
        );

    private static Node SickIcon()
    {
        var icon = Part("SickIconHolder", BodyOrder + 2).PlacedAt(0, 25 * Pixel);
        var pulse = new AnimationClip("Pulse") { Loops = true }.Frames("", 3, Assets.Sheet("SickIcon"));
        return icon.With(new Animator(pulse)).Hidden();
    }

    private static Node Part(string name, int order) =>
        new Node(name) { LocalScale = new Vector3(PartScale) }.With(new SpriteRenderer { SortingOrder = order });
}
