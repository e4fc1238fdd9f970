namespace Plindar.Game;

public sealed partial class FacebookManager
{
    /// <summary>Shares the game's store link; kind 2 is a battle's result.</summary>
    [Pending("Fleet")]
    public void ShareLinkOnFacebook(int kind) { }
}
