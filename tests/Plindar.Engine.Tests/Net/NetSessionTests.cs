/*
 * Plays a host and a joiner in one process against a shared backend and checks what each
 * NetSession passes to the other. The constructor registers both devices, creates a match and lets
 * the guest join it; Connect then starts the sessions and waits until both sides hold both
 * objects. Run.Enter selects the game whose per-run state the following calls use, so it comes
 * before work on behalf of the other side. Probe is the networked object: it records hooks,
 * messages and starts, which the tests compare with the expected lists.
 */
using Plindar.Game;

namespace Plindar.Tests;

/// <summary>Two games side by side on one backend: one hosts a match through the relay, the other joins it.</summary>
public sealed class NetSessionTests : IDisposable
{
    private readonly TestGame host = new();
    private readonly TestGame guest;
    private readonly NetSession hosting;
    private readonly NetSession joining;
    private readonly string matchId;

    public NetSessionTests()
    {
        // Sharing the backend lets both games find the same match and relay.
        guest = new TestGame(seed: 2, backend: host.Backend);
        // Creating the guest made its run the current one, so the host's must be entered again
        // before it registers and creates the match.
        host.Run.Enter();
        host.Backend.Register();
        // The match must exist before the guest can join it, and its id also goes into the relay
        // address.
        matchId = (string)Ask("match/create.json", ("name", "test"), ("size", 2))["networkId"]!;
        hosting = Session();
        // From here on the registration, the join request and the session belong to the guest.
        guest.Run.Enter();
        host.Backend.Register();
        Ask("match/join.json", ("networkId", matchId));
        joining = Session();
    }

    public void Dispose()
    {
        // The guest uses the host's backend, so it is disposed first.
        guest.Dispose();
        host.Dispose();
    }

    [Fact]
    public void The_joiner_sees_the_hosts_object_first_then_its_own_with_all_state_then_each_change_once()
    {
        Connect();
        guest.Run.Enter();
        // Connection 0 is the host's own and 1 the joiner's. Both copies looked up here live in
        // the guest's game.
        var (hostsObject, own) = (Probe.Of(joining, 0), Probe.Of(joining, 1));
        Assert.Equal(["started 0 client", "started 1 client", "started 1 local"], Probe.Started(guest));
        // These values were set before the object was handed to the session, so they arrive with
        // the initial state and leave the hook list empty.
        Assert.Equal((7, "hello"), (hostsObject.Score, hostsObject.Note));
        Assert.Empty(hostsObject.Hooks);

        host.Run.Enter();
        var hostsCopy = Probe.Of(hosting, 1);
        hostsCopy.SetScore(9);
        hostsCopy.SetNote("hello");
        // The second call sets a bit that is already set, so one update carries the note once and
        // a single hook runs.
        hostsCopy.SetNote("hello");
        PlayBoth(() => own.Hooks.Count >= 2);
        // A hook runs for each bit received, even where the value it brings is the one already held.
        Assert.Equal(["score 9", "note hello"], own.Hooks);
        Assert.Equal(9, own.Score);
    }

    [Fact]
    public void Commands_and_calls_arrive_in_order_and_a_message_in_the_wrong_role_goes_nowhere()
    {
        Connect();
        guest.Run.Enter();
        var own = Probe.Of(joining, 1);
        // 5 characters 2,000 times make one message of 10,000, sent right behind the short ones to
        // show that size does not change the order.
        var payload = string.Concat(Enumerable.Repeat("ship*", 2000));
        for (var i = 0; i < 50; i++)
            Assert.True(own.Command(i.ToString()));
        Assert.True(own.Command(payload));
        // The joiner may send commands only for its own object, and calls only come from the host.
        // Both attempts return false and leave a line in the guest's log.
        Assert.False(Probe.Of(joining, 0).Command("not mine"));
        Assert.False(own.Call("only the host calls"));
        Assert.Contains(guest.Log, line => line.Contains("was not sent"));

        host.Run.Enter();
        var hostsCopy = Probe.Of(hosting, 1);
        // The 50 numbered commands and the long one make 51; the two refused messages must not be
        // among them.
        PlayBoth(() => hostsCopy.Received.Count == 51);
        Assert.Equal(
            [.. Enumerable.Range(0, 50).Select(i => $"command {i}"), $"command {payload}"],
            hostsCopy.Received
        );

        // PlayBoth steps both games, so the host's run is entered again before anything is sent
        // from it.
        host.Run.Enter();
        Assert.True(hostsCopy.Call("to all"));
        // The host's own copy hears its call at once; a command of a server-role object runs there at once.
        Assert.Equal("call to all", hostsCopy.Received[^1]);
        Assert.True(Probe.Of(hosting, 0).Command("run here"));
        Assert.Equal("command run here", Probe.Of(hosting, 0).Received[^1]);
        PlayBoth(() => own.Received.Count == 1);
        Assert.Equal(["call to all"], own.Received);
    }

    [Fact]
    public void A_dropped_joiner_is_reported_to_the_host_and_a_stopped_host_to_the_joiner()
    {
        Connect();
        var heard = new List<string>();
        hosting.ClientLeft += connection => heard.Add($"host: client {connection} left");
        hosting.ServerRemovePlayer += connection => heard.Add($"host: remove {connection}");
        joining.HostLost += _ => heard.Add("guest: host lost");
        joining.ClientStopped += () => heard.Add("guest: stopped");

        guest.Run.Enter();
        // The joiner leaves by its own choice, so it hears that it stopped but not that the host
        // was lost. Its objects are gone at once, without a further frame.
        joining.Stop();
        Assert.Empty(joining.Objects);
        // The removal is the last event expected, so waiting for it lets the earlier ones arrive
        // too.
        PlayBoth(() => heard.Contains("host: remove 1"));
        host.Run.Enter();
        Assert.Equal([Probe.Of(hosting, 0)], hosting.Objects);
        Assert.Equal(["guest: stopped", "host: client 1 left", "host: remove 1"], heard);
    }

    [Fact]
    public void The_joiner_learns_when_the_host_goes_and_a_stranger_is_refused()
    {
        Connect();
        var heard = new List<string>();
        joining.HostLost += _ => heard.Add("host lost");
        joining.ClientStopped += () => heard.Add("stopped");
        using var stranger = new TestGame(seed: 3, backend: host.Backend);
        // The stranger is a registered device but does not join the match, so the relay has no
        // place for it.
        stranger.Backend.Register();
        var intruding = Session();
        intruding.ClientError += (_, error) => heard.Add($"stranger: {error}");
        intruding.StartClient(RelayAddress, Headers());
        // Only the stranger's game is stepped here; the other two stand still.
        stranger.PlayUntil(() => heard.Contains("stranger: CannotConnect"), seconds: 5);
        Assert.False(intruding.IsClient);

        host.Run.Enter();
        hosting.Stop();
        // The joiner reports the lost host before it reports its own stop, so waiting for the stop
        // covers both.
        PlayBoth(() => heard.Contains("stopped"));
        guest.Run.Enter();
        Assert.Equal(["stranger: CannotConnect", "host lost", "stopped"], heard);
        Assert.Empty(joining.Objects);
    }

    /// <summary>The relay closes a joiner's socket, as it does one that falls behind: both sides hear of it.</summary>
    [Fact]
    public void A_joiner_that_the_relay_lets_go_hears_its_connection_dropped_and_the_host_that_it_left()
    {
        Connect();
        var heard = new List<string>();
        hosting.ClientLeft += connection => heard.Add($"host: client {connection} left");
        joining.ClientError += (_, error) => heard.Add($"guest: {error}");

        guest.Run.Enter();
        // The request goes out in the guest's run and so takes the guest out of the match, while
        // its session is still connected.
        Ask("match/leave.json");
        PlayBoth(() => heard.Count == 2);
        // The two events arise in different games and may come in either order, so they are sorted
        // before the comparison.
        Assert.Equal(["guest: Dropped", "host: client 1 left"], heard.Order());
        Assert.False(joining.IsClient);
        Assert.Contains(guest.Log, line => line.Contains("The relay closed the connection"));
    }

    private string RelayAddress => GameSettings.Current.UserServer + $"match/relay?networkId={matchId}";

    /// <summary>
    /// Signs an empty request only to take over its headers. The identity is that of the current
    /// run, so the right game must be entered before the call.
    /// </summary>
    private static Dictionary<string, string> Headers() =>
        DeviceIdentity.Instance.Authorize(WebRequest.Get("")).Headers;

    /// <summary>
    /// Sends a request as the current run's device and waits for the reply. A refusal fails the
    /// test with the reply's text.
    /// </summary>
    private static ValueMap Ask(string path, params (string, object?)[] fields)
    {
        var query = new Query();
        query.AddRange(fields);
        var request = UserApi.Get(path, query).SendAndWait(10);
        Assert.True(UserApi.WasAccepted(request), request.Text);
        return UserApi.Reply(request)!;
    }

    /// <summary>
    /// Builds a session for the current run in which a connected client reports ready and then asks
    /// for its player. The host's own client takes the same path, which is how its object comes
    /// about.
    /// </summary>
    private static NetSession Session()
    {
        var session = new NetSession(() => new Node("Probe").Add(new Probe()));
        session.ClientConnected += _ =>
        {
            session.Ready();
            session.AddPlayer();
        };
        session.ServerAddPlayer += connection =>
        {
            var probe = (Probe)session.CreatePlayer();
            if (connection == NetSession.HostConnection)
                probe.SetNote("hello");
            // Score and note are set before the object is added for its connection, so they travel
            // in its initial state: 7 and "hello" for the host, 1 and an empty note for the
            // joiner.
            probe.SetScore(connection == NetSession.HostConnection ? 7 : 1);
            session.AddPlayerForConnection(connection, probe);
        };
        return session;
    }

    /// <summary>Starts both and plays until the joiner shows both objects.</summary>
    private void Connect()
    {
        host.Run.Enter();
        hosting.StartHost(RelayAddress, Headers());
        // The joiner starts only once the host has its object, which settles the order in which
        // the objects appear.
        host.PlayUntil(() => hosting.Objects.Count == 1, seconds: 5);
        guest.Run.Enter();
        joining.StartClient(RelayAddress, Headers());
        PlayBoth(() => joining.Objects.Count == 2 && hosting.Objects.Count == 2);
    }

    private void PlayBoth(Func<bool> done) => host.PlayAlongside(guest, done);

    private sealed class Probe : NetBehaviour
    {
        private const uint ScoreBit = 1,
            NoteBit = 2;

        /// <summary>
        /// Kept per run because both games share the process; a plain static list would mix the
        /// starts of the two.
        /// </summary>
        private static readonly PerRun<List<string>> Starts = new(() => []);

        public int Score;
        public string Note = "";
        public List<string> Hooks { get; } = [];
        public List<string> Received { get; } = [];

        public static List<string> Started(TestGame game)
        {
            game.Run.Enter();
            return Starts.Value;
        }

        /// <summary>
        /// Single fails the test if the connection has no object or more than one.
        /// </summary>
        public static Probe Of(NetSession session, int connection) =>
            (Probe)session.Objects.Single(probe => probe.ConnectionId == connection);

        /// <summary>
        /// The discard lets one expression both mark the bit and store the value. The bit is set
        /// even if the value is unchanged.
        /// </summary>
        public void SetScore(int value) => (Score, _) = (value, Mark(ScoreBit));

        public void SetNote(string value) => (Note, _) = (value, Mark(NoteBit));

        public bool Command(string text) => SendCommand(1, text);

        public bool Call(string text) => SendClientCall(2, text);

        /// <summary>
        /// The initial state is both fields without a mask. An update writes the mask first and
        /// then the marked fields: a new score of 9 alone gives 1, 9. The result tells whether
        /// there is anything to send.
        /// </summary>
        public override bool OnSerialize(NetWriter writer, bool initialState)
        {
            if (!initialState)
                writer.Write(DirtyBits);
            if (initialState || (DirtyBits & ScoreBit) != 0)
                writer.Write(Score);
            if (initialState || (DirtyBits & NoteBit) != 0)
                writer.Write(Note);
            return initialState || DirtyBits != 0;
        }

        /// <summary>
        /// Must read in the order OnSerialize writes. The initial state has no mask, so both bits
        /// are assumed; reading one would take the score for it.
        /// </summary>
        public override void OnDeserialize(NetReader reader, bool initialState)
        {
            var bits = initialState ? ScoreBit | NoteBit : reader.ReadUInt();
            // The field is read and assigned while the text is built, so this happens for the
            // initial state as well, although Heard then records nothing.
            if ((bits & ScoreBit) != 0)
                Heard($"score {Score = reader.ReadInt()}", initialState);
            if ((bits & NoteBit) != 0)
                Heard($"note {Note = reader.ReadString()}", initialState);
        }

        /// <summary>
        /// Message 1 is what Command sends and 2 what Call sends.
        /// </summary>
        public override void OnReceive(int messageId, IReadOnlyList<string> arguments) =>
            Received.Add($"{(messageId == 1 ? "command" : "call")} {arguments[0]}");

        protected internal override void OnStartClient() => Starts.Value.Add($"started {ConnectionId} client");

        protected internal override void OnStartLocalPlayer() => Starts.Value.Add($"started {ConnectionId} local");

        /// <summary>
        /// Returns a value only so that the setters can use it inside a tuple.
        /// </summary>
        private bool Mark(uint bit)
        {
            SetDirtyBit(bit);
            return true;
        }

        private void Heard(string what, bool initialState)
        {
            if (!initialState)
                Hooks.Add(what);
        }
    }
}
