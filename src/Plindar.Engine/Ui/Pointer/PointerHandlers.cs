namespace Plindar.Engine;

// An event goes to the object under the pointer or, failing that, to its nearest ancestor with an enabled
// component that handles it.

public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUp
{
    /// <summary>The press ended, wherever the pointer is now, or it turned into another object's drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClick
{
    /// <summary>The pointer was pressed and released on this object, and nothing was dragged in between.</summary>
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Heard by the object under the pointer and by all of its ancestors.</summary>
public interface IPointerHover
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IPointerWheel
{
    /// <summary>The wheel turned by so many notches; away from the player is positive.</summary>
    void OnWheel(float notches);
}

public interface IDraggable
{
    /// <summary>Offers a press that has moved far enough. One that is refused goes on to the ancestors.</summary>
    bool TryStartDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
