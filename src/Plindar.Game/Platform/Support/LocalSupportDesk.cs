/*
 * Sends what the player writes to the game's backend and shows it back as a list. ShowRequestForm
 * opens the form, whose window hands the finished message to Submit; ShowRequests opens a list
 * window and runs FetchRequests in it, which turns the rows of the reply into entries. Both
 * requests go out through Send. Initialize has to come before AuthenticateAnonymously, which takes
 * the identity from IsInitialized as it stands at that moment.
 */
using System.Globalization;

namespace Plindar.Game;

/// <summary>Keeps requests on the game's own backend, under the device's account. It has no host of its own.</summary>
public sealed class LocalSupportDesk : ISupportDesk
{
    private const float TimeoutSeconds = 15;

    public static LocalSupportDesk Instance => PerRun.Single<LocalSupportDesk>();

    public bool IsInitialized { get; private set; }

    public bool HasIdentity { get; private set; }

    public bool ChildPrivacy { get; set; }

    public void Initialize(Node receiver, string host, string applicationId, string clientId) => IsInitialized = true;

    /// <summary>
    /// Called too early, it leaves HasIdentity false, and a later Initialize does not make up for
    /// that. Within this class the identity matters to EnablePush alone; requests go out without
    /// it.
    /// </summary>
    public void AuthenticateAnonymously() => HasIdentity = IsInitialized;

    public void HandleReply(string reply) => Diagnostics.Log("Support desk: " + reply);

    public void ShowRequestForm(SupportRequestForm form) =>
        StandInWindow.Open<SupportFormWindow>(SupportFormLayout.Build).Begin(form);

    public void ShowRequests()
    {
        var window = StandInWindow.Open<ListWindow>(ListLayouts.SupportRequests);
        window.StartRoutine(FetchRequests(window));
    }

    /// <summary>
    /// The identity is looked up when the postponed callback runs, not when this is called. One
    /// argument of done is null in either case.
    /// </summary>
    public void EnablePush(string identifier, Action<object?, string?> done) =>
        StandInHost.Later(() =>
        {
            if (HasIdentity)
                done(new ValueMap { ["identifier"] = identifier }, null);
            else
                done(null, "The support desk has no identity yet.");
        });

    internal WebRequest Submit(SupportRequestForm form, string message)
    {
        // The player's own entries are spread into a new query, so the device entries added below
        // do not end up in UserApi.AsPlayer.
        Query query =
        [
            .. UserApi.AsPlayer,
            ("subject", form.Subject),
            ("description", message),
            ("tags", string.Join(',', form.Tags)),
            ("info", form.AdditionalInfo),
        ];
        if (!ChildPrivacy)
            query.AddRange([("deviceOS", Device.OperatingSystem), ("deviceType", Device.Model)]);
        return Send("support/send.json", query);
    }

    private static IEnumerable<Wait> FetchRequests(ListWindow window)
    {
        window.ShowStatus("DESK_LOADING");
        var request = Send("support/requests.json", UserApi.AsPlayer);
        yield return request;
        // Without a usable reply, the retry button starts this routine afresh in the same window.
        // A reply with an empty list is no failure: it shows DESK_NO_REQUESTS.
        if (UserApi.Reply(request) is { } reply)
            window.Show(reply.Maps("list").Select(ReadRequest), "DESK_NO_REQUESTS");
        else
            window.ShowStatus("DESK_LOAD_FAILED", () => window.StartRoutine(FetchRequests(window)));
    }

    private static ListEntry ReadRequest(ValueMap row)
    {
        // The row's "ts" counts seconds since 1970 in UTC and is shown in the game's time zone:
        // 86400 reads "1970-01-02 00:00" where that zone is UTC.
        var received = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(row.Int("ts")), Clock.TimeZone);
        return new ListEntry(
            $"#{row.Text("id")}  {SupportRequestForm.Heading(row.Text("subject"))}",
            received.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture),
            row.Text("description")
        );
    }

    private static WebRequest Send(string path, Query query)
    {
        var request = UserApi.Get(path, query);
        request.Timeout = TimeoutSeconds;
        return request.Send();
    }
}
