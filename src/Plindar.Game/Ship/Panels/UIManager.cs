namespace Plindar.Game;

public sealed partial class UIManager : Component
{
    [Pending("Ship")]
    public bool canTapOnRoom() => true;

    public Node? filledRoomClicked;
}
