namespace Plindar.Game;

/// <summary>The list of the players who have visited the player's ship.</summary>
public sealed class FriendVisitUI : Component
{
    public Node scrollBarContent = null!;
    public Template? rowTemplate;
    public List<FriendActionStatus>? allFriendList = [];

    [Pending("Social")]
    public void InitializeFriendList(IEnumerable<string> ids) { }
}
