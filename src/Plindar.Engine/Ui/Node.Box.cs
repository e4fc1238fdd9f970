namespace Plindar.Engine;

public sealed partial class Node
{
    private Box? box;

    /// <summary>The node's rectangle in the interface. A node that has none gets an empty one where it stands.</summary>
    public Box Box => box ?? Add(Box.Around(this));

    internal Box? ExistingBox => box;

    /// <summary>The rectangle in the node's own plane; a point for a node without a box.</summary>
    internal Rect LocalRect => box?.Rect ?? default;

    /// <summary>The first enabled component of a class or interface; null when there is none.</summary>
    internal T? FindEnabled<T>()
        where T : class
    {
        foreach (var component in components)
            if (component.Enabled && component is T match)
                return match;
        return null;
    }

    /// <summary>Moves the node without changing the anchored position that put it there.</summary>
    internal void PlaceByBox(Vector2 place)
    {
        if (place == localPosition.XY())
            return;
        localPosition = new Vector3(place, localPosition.Z);
        Moved();
        NoteInterfaceMove();
    }

    /// <summary>Tells the pointer that something in the interface has changed where or how it would meet it.</summary>
    internal void InterfaceChanged() => Stage.InterfaceVersion++;

    /// <summary>
    /// Counts a move of a node in a canvas, which the pointer would meet elsewhere, but not those in the world. Every
    /// canvas has a box, so a node with none at or above it is in none; one with a box above it counts, in case.
    /// </summary>
    private void NoteInterfaceMove()
    {
        for (var node = this; node is not null; node = node.Parent)
            if (node.box is not null)
            {
                InterfaceChanged();
                return;
            }
    }

    private void Adopt(Box added)
    {
        box?.DestroyNow();
        box = added;
        added.Adopted();
    }
}
