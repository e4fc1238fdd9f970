namespace Plindar.Game;

/// <summary>Crosses the screen again and again, each time at another height.</summary>
public sealed class MissileMovement : Component
{
    public float movementSpeed = 10;
    public float highSpeedOffset = 10;
    public bool isSuperFastShip;
    public float minYvalue;
    public float maxYvalue;
    public float maxDistanceToReset;

    private Vector3 initialPosition;

    protected override void OnCreated()
    {
        movementSpeed += isSuperFastShip ? highSpeedOffset : 0;
        initialPosition = Node.LocalPosition;
    }

    protected override void OnFrame()
    {
        var x = Node.LocalPosition.X;
        if (movementSpeed < 0 ? x <= maxDistanceToReset : x >= maxDistanceToReset)
            Node.LocalPosition = initialPosition with { Y = Chance.Range(minYvalue, maxYvalue) };
        Node.Position += Vector3.UnitX * movementSpeed * Clock.Delta;
    }
}

/// <summary>Slides the pattern of its scrolling sprite a little in every frame.</summary>
public sealed class BackgroundFollow : Component
{
    public const float StepPerFrame = 0.01f;

    public float scrollSpeed = 0.5f;

    private float counter = 2;

    protected override void OnFrame() =>
        Node.Get<ScrollingSprite>().Offset = new Vector2((counter += StepPerFrame) * scrollSpeed, 0);
}

/// <summary>Scales its sprite to the longer side of the main camera's view.</summary>
public sealed class ResizeSprite : Component
{
    public bool stretchInX;
    public bool stretchInY;

    protected override void OnCreated()
    {
        var (view, sprite) = (Camera.Main!.View.Size, Node.Get<SpriteRenderer>().Sprite!.Size);
        var factor = view.X >= view.Y ? view.X / sprite.X : view.Y / sprite.Y;
        Node.LocalScale *= new Vector3(stretchInX ? factor : 1, stretchInY ? factor : 1, 1);
    }
}
