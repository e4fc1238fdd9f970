namespace Plindar.Game;

/// <summary>Something that a pop-up owes. It is done once: when settled, or else when the pop-up or the game goes.</summary>
public sealed class Farewell(Action debt) : Component
{
    private bool isSettled;

    public void Settle()
    {
        if (isSettled)
            return;
        isSettled = true;
        debt();
    }

    protected override void OnDestroyed() => Settle();

    protected override void OnQuit() => Settle();
}
