namespace Plindar.Game;

/// <summary>A row of the list of those who visited the player's ship.</summary>
public sealed class FriendActionStatus : Component
{
    /// <summary>The visitor's user name at the backend.</summary>
    public string tqUserName = "";

    /// <summary>The officer whose portrait the visitor shows, empty for the captain's.</summary>
    public string officerCode = "";

    public Image? portrait;

    public void FetchFriendsInfoAndDisplay(string id) => tqUserName = id;

    // The panel may open as the game starts, before the bundle of portraits has come.
    protected override void OnFrame()
    {
        if (Hud.PortraitOf(officerCode) is not { } sprite)
            return;
        if (portrait.IsAlive())
            portrait.Sprite = sprite;
        Enabled = false;
    }
}
