/*
 * Starts the node at startPos and in each frame moves it by a growing share of the way still left
 * to endPos; within 0.01 of it the node is destroyed, or stays if needToDestroy is false.
 */
namespace Plindar.Game;

/// <summary>Glides its node from one place to another, slowing as it nears.</summary>
public sealed class TweenPosition : Component
{
    private const float CloseEnough = 0.01f;

    public Vector3 startPos;
    public Vector3 endPos;
    public float speed = 1;
    public bool needToDestroy = true;

    private float startTime;
    private float journeyLength;

    protected override void OnStart()
    {
        Node.LocalPosition = startPos;
        (startTime, journeyLength) = (Clock.Time, Vector3.Distance(startPos, endPos));
    }

    protected override void OnFrame()
    {
        // With speed 1 and a length of 10, the share after 2 seconds is 0.2; a zero length gives 1
        // instead of a division by zero.
        if (Vector3.Distance(Node.Position, endPos) > CloseEnough)
            Node.Position = Maths.Lerp(
                Node.Position,
                endPos,
                journeyLength > 0 ? (Clock.Time - startTime) * speed / journeyLength : 1
            );
        else if (needToDestroy)
            Node.Destroy();
    }
}
