/*
 * Each frame steps the planet left in world space and shows the face that matches its angle.
 * Leaving a trigger tagged BoundsTag draws a new size and spin, then puts the node at its starting
 * local position plus the offset. OnStart records that position before any return can use it.
 */
namespace Plindar.Game;

/// <summary>A turning planet that passes to the left, and comes round again when it has left the sky's bounds.</summary>
public sealed class PlanetMovement : Component, ITriggerListener
{
    public const string BoundsTag = "SVBGCollider";

    /// <summary>The planet's pictures through one turn.</summary>
    public Sprite[] faces = [];

    public Vector3 offset;
    public float minScale = 1;
    public float maxScale = 4;
    public float minRotateSpeed = 20;
    public float maxRotateSpeed = 50;
    public float movementSpeed = 10;

    private Vector3 initialPosition;
    private float rotateSpeed;
    private float degrees;

    public void OnTriggerExit(Trigger other)
    {
        if (other.Node.Tag != BoundsTag)
            return;
        DrawLook();
        Node.LocalPosition = initialPosition + offset;
    }

    protected override void OnStart()
    {
        initialPosition = Node.LocalPosition;
        DrawLook();
    }

    protected override void OnFrame()
    {
        Node.Position -= Vector3.UnitX * movementSpeed * Clock.Delta;
        // The wrap keeps the angle below 360, so the index below stays inside faces, which must
        // not be empty: with 8 faces, 90 degrees gives 90 / 360 * 8 = 2.
        degrees = (degrees + rotateSpeed * Clock.Delta) % 360;
        Node.Get<SpriteRenderer>().Sprite = faces[(int)(degrees / 360 * faces.Length)];
    }

    private void DrawLook()
    {
        Node.LocalScale = new Vector3(Chance.Range(minScale, maxScale));
        rotateSpeed = Chance.Range(minRotateSpeed, maxRotateSpeed);
    }
}
