namespace Plindar.Game;

[Pending("Ship")]
public sealed partial class RoomThumbnail : Component
{
    public int currUnlockLevel;

    [Pending("Ship")]
    public void Refresh() { }

    [Pending("Ship")]
    public void unlockBasedOnLevel() { }
}
