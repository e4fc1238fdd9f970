/*
 * Builds a row for each visitor id when the list is enabled and destroys the rows when it is
 * disabled, a null allFriendList meaning that nothing is listed.
 */
namespace Plindar.Game;

/// <summary>The list of the players who have visited the player's ship, a row for each.</summary>
public sealed class FriendVisitUI : Component
{
    public Node scrollBarContent = null!;
    public Template? rowTemplate;
    public List<FriendActionStatus>? allFriendList;

    public void InitializeFriendList(IEnumerable<string> ids)
    {
        allFriendList = [];
        foreach (var id in ids)
        {
            var row = rowTemplate!.Instantiate(scrollBarContent).Named(id);
            row.LocalScale = new(1, 1, 0);
            var status = row.Get<FriendActionStatus>();
            allFriendList.Add(status);
            status.FetchFriendsInfoAndDisplay(id);
            status.officerCode = TQApiHandler.Instance?.VisitorOfficer(id) ?? "";
            // A visitor whose name is not known is shown by id.
            row.Get<Label>("Name").Text = ShownName(TQApiHandler.Instance?.VisitorName(id) ?? id);
        }
    }

    /// <summary>Shown, it lists whom the backend last named as visitors.</summary>
    protected override void OnEnabled()
    {
        // Distinct keeps a visitor named twice to one row. With no handler yet the list stays
        // null, so the next enabling tries again.
        if (allFriendList is null && TQApiHandler.Instance is { } api)
            InitializeFriendList([.. api.GetFriendVisitList().Distinct()]);
    }

    protected override void OnDisabled()
    {
        if (allFriendList is null)
            return;
        // A row whose node is already gone is skipped.
        for (var i = allFriendList.Count - 1; i >= 0; i--)
            allFriendList[i].Node.OrNull()?.DestroyNow();
        allFriendList.Clear();
        // Null, not just empty, or OnEnabled would not build the list again.
        allFriendList = null;
    }
}
