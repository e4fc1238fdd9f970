namespace Plindar.Game;

/// <summary>
/// What the mission hangs on its characters and over its map: a point of the action-point bar, the bubble of a talk, a
/// text beside a character and the text of a new turn.
/// </summary>
internal static class CharacterMarkLayouts
{
    public const string ActionPointSprite = "ActionPoint";
    public const string ActionPointGlowSprite = "ActionPoint_glow";

    /// <summary>An art pixel of the mission, which is drawn at 64 to a unit.</summary>
    private const float Pixel = 1 / 64f;

    private const int MarkOrder = 1100;
    private const float InfoTextWidth = 90;
    private const float InfoTextHeight = 14;

    [Template("ActionPoint")]
    public static Node ActionPoint() =>
        new Node("ActionPoint").With(
            new SpriteRenderer { Sprite = Assets.Sprite(ActionPointSprite), SortingLayer = SortingLayer.Layer1 },
            new Animator(Assets.Find<AnimatorController>("ActionPoint"))
        );

    /// <summary>One side's bubble of a talk: the officer's plays "playerSpeech" and the alien's "enemySpeech".</summary>
    [Template("speechBubble")]
    public static Node SpeechBubble() =>
        new Node("speechBubble").With(
            new SpriteRenderer { SortingLayer = SortingLayer.Layer1, SortingOrder = MarkOrder },
            new Animator(Assets.Find<AnimatorController>("SpeechBubble"))
        );

    /// <summary>A short text in the world beside a character, such as the seconds left of a talk.</summary>
    [Template("Prefabs/AwayMission/infoText")]
    public static Node InfoText()
    {
        var canvas = new Node("Canvas") { LocalScale = new Vector3(Pixel / Canvas.UnitsPerPixel) }.With(
            new Canvas
            {
                Mode = CanvasMode.World,
                SortingLayer = SortingLayer.Foreground,
                SortingOrder = MarkOrder,
                CatchesTaps = false,
            },
            Kit.Text("Text", "", TextStyle.Title.Outlined).At(Anchors.Center, 0, 0, InfoTextWidth, InfoTextHeight)
        );
        canvas.Box.Size = Vector2.Zero;
        return new Node("infoText").With(canvas);
    }

    /// <summary>The words of a new turn, across the top of the combat canvas.</summary>
    [Template("Prefabs/Common/turnInfoText")]
    public static Node TurnInfoText() =>
        Kit.Text("turnInfoText", "", TextStyle.Huge.Outlined).At(Anchors.Center, 0, 0, 400, 40);
}
