/*
 * Moves its node against the motion of a touch, scaled by speed and frame time, after pulling it
 * back within limits that SetDragData can replace.
 */
namespace Plindar.Game;

/// <summary>A plain pan for the camera that carries it, between fixed limits.</summary>
public sealed class ViewDrag : Component
{
    public bool canDragMap = true;
    public float speed = 1;

    private Vector2 min = new(-6, -6);
    private Vector2 max = new(10, -2.2f);

    public void SetDragData(float minx, float miny, float maxx, float maxy) =>
        (min, max) = (new(minx, miny), new(maxx, maxy));

    protected override void OnFrame()
    {
        if (!canDragMap || Input.Touch.Phase != Phase.Moved)
            return;
        // With no Hud the chain gives null, and null == true is false, so a missing Hud does not
        // block the pan.
        if (Hud.Instance.OrNull()?.go_RoomOptionsPanel.IsShown() == true || !VMGameManager.Instance.CanAllowTouch())
            return;
        var inside = Vector2.Clamp(Node.Position.XY(), min, max);
        Node.Position = (inside - Input.Touch.Delta * speed * Clock.Delta).WithZ(Node.Position.Z);
    }
}
