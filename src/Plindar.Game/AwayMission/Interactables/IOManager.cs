namespace Plindar.Game;

[Pending("AwayMission")]
public sealed partial class IOManager
{
    public enum ACTION_TYPE
    {
        None = -1,
        Combat = 0,
        Engineering = 1,
        Diplomacy = 2,
        Science = 3,
    }
}
