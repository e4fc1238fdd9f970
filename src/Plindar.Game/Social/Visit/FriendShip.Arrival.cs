namespace Plindar.Game;

// A visit opens on the friend's whole ship, shell and all; then the view closes in until the rooms show, as the
// player's own ship does when the game starts, so that the visitor sees at once where a hand can be lent.
public sealed partial class FriendShip
{
    private const float CloseInSpeed = 3.2f;

    private bool isClosingIn;

    public void CloseIn() => isClosingIn = true;

    protected override void OnFrame()
    {
        if (!isClosingIn || Camera.Main is not { } camera)
            return;
        camera.Size = Maths.MoveTowards(camera.Size, Zoom.MIN_ORTH_TO_HIDE_FOREGROUND, CloseInSpeed * Clock.Delta);
        isClosingIn = camera.Size > Zoom.MIN_ORTH_TO_HIDE_FOREGROUND;
    }
}
