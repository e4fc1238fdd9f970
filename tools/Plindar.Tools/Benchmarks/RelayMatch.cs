using System.Net.WebSockets;
using System.Text.Json.Nodes;

namespace Plindar.Tools;

/// <summary>A match between two benchmark players on a backend, opened as the game opens one, with both relay sockets.</summary>
internal static class RelayMatch
{
    public static async Task<(ClientWebSocket Host, ClientWebSocket Joiner)> Open(
        HttpClient http,
        string address,
        string host,
        string joiner,
        string name
    )
    {
        await Ask(http, address, $"users/login.json?username={host}&deviceType=PC", host);
        await Ask(http, address, $"users/login.json?username={joiner}&deviceType=PC", joiner);
        var id = $"{(await Ask(http, address, $"match/create.json?name={name}&size=2", host))["networkId"]}";
        await Ask(http, address, $"match/join.json?networkId={id}", joiner);
        var relay = new Uri(address.Replace("http://", "ws://") + $"match/relay?networkId={id}");
        return (await Connect(relay, host), await Connect(relay, joiner));
    }

    private static async Task<ClientWebSocket> Connect(Uri relay, string user)
    {
        var socket = new ClientWebSocket();
        socket.Options.SetRequestHeader("Authorization", "Bearer secret-" + user);
        await socket.ConnectAsync(relay, default);
        return socket;
    }

    private static async Task<JsonNode> Ask(HttpClient http, string address, string path, string user)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address + path);
        request.Headers.Authorization = new("Bearer", "secret-" + user);
        using var reply = await http.SendAsync(request);
        return JsonNode.Parse(await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
    }
}
