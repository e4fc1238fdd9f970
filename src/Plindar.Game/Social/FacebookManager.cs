namespace Plindar.Game;

[Pending("Social")]
public sealed partial class FacebookManager
{
    public string playerFBID = "";

    public static FacebookManager Instance => PerRun.Single<FacebookManager>();
}
