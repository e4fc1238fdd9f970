/*
 * Gives each run one HttpClient and one list of unfinished requests. WebRequest.Send takes the
 * client, starts its exchange, then enters the list through Watch. DeliverReplies polls that list,
 * so a request that was only sent takes its reply or its time-out there, not at the moment the
 * network answers.
 */
using System.Net;

namespace Plindar.Engine;

/// <summary>A run's connection to the network, and its requests in flight.</summary>
public static class Web
{
    private static readonly PerRun<HttpClient> Connection = new(Connect);
    private static readonly PerRun<List<WebRequest>> InFlight = new(() => []);

#pragma warning disable CS1591 // nothing uses it
    public static int RequestsInFlight => InFlight.Value.Count;
#pragma warning restore CS1591

    internal static HttpClient Client => Connection.Value;

    internal static void Watch(WebRequest request) => InFlight.Value.Add(request);

    internal static void DeliverReplies()
    {
        var requests = InFlight.Value;
        foreach (var request in requests)
            request.Poll();
        // This also drops requests that Abort or SendAndWait has finished in the meantime.
        requests.RemoveAll(static request => request.IsDone);
    }

    private static HttpClient Connect()
    {
        var given = Run.Current.Options.Network;
        // Only a handler made here is disposed with the client; one given by the options outlives
        // it.
        return new HttpClient(
            given ?? new SocketsHttpHandler { Proxy = new ProxyExceptLoopback() },
            disposeHandler: given is null
        )
        {
            // HttpClient would otherwise give up after 100 seconds, even on a WebRequest whose
            // Timeout of 0 means no limit.
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    /// <summary>A proxy set in the environment cannot reach a server on this machine, and must not see its traffic.</summary>
    internal sealed class ProxyExceptLoopback : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
