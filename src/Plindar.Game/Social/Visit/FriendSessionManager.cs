namespace Plindar.Game;

[Pending("Social")]
public sealed partial class FriendSessionManager
{
    public static FriendSessionManager Instance => PerRun.Single<FriendSessionManager>();

    public string exportDownloadedSessionFilesLocation => SaveFiles.Folder(SaveOwner.Friend);

    [Pending("Social")]
    public void LoadFriendSessionFile() { }
}
