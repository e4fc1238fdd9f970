namespace Plindar.Game;

/// <summary>
/// Moves a mark that hangs in the world out from under the HUD's plates, no farther than the edge of the room of the
/// icon that it hangs from: down from those along the top, up from the bar along the bottom.
/// </summary>
public sealed class ClearOfHud : Component
{
    private Vector3 home;

    protected override void OnCreated() => home = Node.LocalPosition;

    protected override void OnLateFrame()
    {
        Node.LocalPosition = home;
        if (Camera.Main is not { } camera || Hud.Instance.OrNull() is not { } hud || Node.Parent is not { } icon)
            return;
        var (mark, room) = (Marked(), ScreenPlace.Of(icon));
        if (mark.IsEmpty || room.IsEmpty)
            return;
        var gap = Kit.Px(Kit.Gap) * Canvas.ScaleFactor;
        var plates = hud.FurnitureInSight().Where(plate => plate.Overlaps(mark)).ToList();
        // Pixels run up the screen, as the world does.
        var middle = Screen.Height / 2f;
        var down = plates
            .Where(plate => plate.Center.Y > middle)
            .Select(plate => mark.Max.Y - plate.Min.Y + gap)
            .DefaultIfEmpty()
            .Max();
        var up = plates
            .Where(plate => plate.Center.Y <= middle)
            .Select(plate => plate.Max.Y - mark.Min.Y + gap)
            .DefaultIfEmpty()
            .Max();
        // At most as far as the room's floor or ceiling, where it still touches the room.
        var shift = down > 0 ? -Math.Min(down, mark.Max.Y - room.Min.Y) : Math.Min(up, room.Max.Y - mark.Min.Y);
        if (shift == 0)
            return;
        var world = camera.ScreenToWorld(new Vector2(0, shift)).Y - camera.ScreenToWorld(Vector2.Zero).Y;
        Node.Position += new Vector3(0, world, 0);
    }

    // Whole, as it would be drawn, though part of it may be off the screen.
    private Rect Marked() =>
        Node.Children.Where(part => part.ActiveInScene).Select(part => part.Box.ScreenRect).FirstOrDefault();
}
