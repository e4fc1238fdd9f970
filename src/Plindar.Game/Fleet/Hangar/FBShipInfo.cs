/*
 * Holds one ship's name and point values, with a static accessor that looks it up through World.
 */
namespace Plindar.Game;

[Pending("Fleet")]
public sealed partial class FBShipInfo : Component
{
    public static FBShipInfo? Instance => World.Cached<FBShipInfo>();

    public string shipName = "";

    public int healthPoints;

    public int shieldPoints;

    public int vantrelPoints;
}
