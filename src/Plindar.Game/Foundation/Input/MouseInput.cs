namespace Plindar.Game;

/// <summary>Drags an object for as long as a press that began on this node's trigger is held.</summary>
public sealed class MouseInput : Component
{
    public required Node DragObject;

    private InputHandler input = null!;
    private bool grabbed;

    protected override void OnStart() => input = Camera.Main!.Node.Get<InputHandler>();

    protected override void OnFrame()
    {
        if (Input.Pressed)
            grabbed = Node.Get<Trigger>().Contains(Camera.Main!.ScreenToWorld(Input.Pointer).XY());
        if (!grabbed || !Input.Held || !input.moveable)
            return;
        input.UpdatePos(Input.Pointer - new Vector2(input.posX, input.posY));
        DragObject.Position = input.CurrentPosition;
    }
}
