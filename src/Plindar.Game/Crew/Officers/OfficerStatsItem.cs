namespace Plindar.Game;

[Pending("Crew")]
public sealed partial class OfficerStatsItem : Component
{
    [Pending("Crew")]
    public void Refresh(bool isStoreOpen) { }
}
