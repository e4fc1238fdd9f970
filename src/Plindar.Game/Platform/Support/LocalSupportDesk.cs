namespace Plindar.Game;

/// <summary>Keeps requests on the game's own backend, under the device's account. It has no host of its own.</summary>
public sealed class LocalSupportDesk : ISupportDesk
{
    public static LocalSupportDesk Instance => PerRun.Single<LocalSupportDesk>();

    public bool IsInitialized { get; private set; }

    public bool HasIdentity { get; private set; }

    public bool ChildPrivacy { get; set; }

    public void Initialize(Node receiver, string host, string applicationId, string clientId) => IsInitialized = true;

    public void AuthenticateAnonymously() => HasIdentity = IsInitialized;

    public void HandleReply(string reply) => Diagnostics.Log("Support desk: " + reply);

    [Pending("Platform")]
    public void ShowRequestForm(SupportRequestForm form) { }

    [Pending("Platform")]
    public void ShowRequests() { }

    public void EnablePush(string identifier, Action<object?, string?> done) =>
        StandInHost.Later(() =>
        {
            if (HasIdentity)
                done(new ValueMap { ["identifier"] = identifier }, null);
            else
                done(null, "The support desk has no identity yet.");
        });
}
