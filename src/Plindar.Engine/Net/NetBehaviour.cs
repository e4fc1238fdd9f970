namespace Plindar.Engine;

/// <summary>
/// A networked object: one for each connection of a <see cref="NetSession"/>, shown on the host and on the client,
/// and kept across scene loads. It carries commands from its owner's client to the host, calls from the host to every
/// client (the host's own included), and state that the host sets: all of it when the object appears on a client,
/// then the values whose bits were marked changed.
/// </summary>
public abstract class NetBehaviour : Component
{
    private bool stopped;

    /// <summary>The session that shows the object; null before it joins one.</summary>
    public NetSession? Session { get; internal set; }

    /// <summary>The number that both sides know the object by, from 1.</summary>
    public int NetId { get; internal set; }

    /// <summary>The connection that owns the object: 0 for the host's own client, 1 for the joining client.</summary>
    public int ConnectionId { get; internal set; }

    /// <summary>True for the host's copy of the object, which has the server's role.</summary>
    public bool IsServer { get; internal set; }

    /// <summary>True on the device whose own player the object is.</summary>
    public bool IsLocalPlayer { get; internal set; }

    /// <summary>True while a message that came over the relay runs, false for one sent on this device.</summary>
    public bool IsReceivingFromRelay { get; internal set; }

    /// <summary>The bits of the state changed since the last update went out.</summary>
    public uint DirtyBits { get; internal set; }

    /// <summary>
    /// Writes the state: all of it for a client that first sees the object, otherwise the changed values, led by
    /// <see cref="DirtyBits"/>. False when nothing changed, and nothing is sent.
    /// </summary>
    public virtual bool OnSerialize(NetWriter writer, bool initialState) => false;

    /// <summary>Reads what <see cref="OnSerialize"/> wrote, on a client.</summary>
    public virtual void OnDeserialize(NetReader reader, bool initialState) { }

    /// <summary>Runs a message that arrived for this object: a command on the host, a client call on a client.</summary>
    public virtual void OnReceive(int messageId, IReadOnlyList<string> arguments) { }

    /// <summary>The object appeared on this device's client (on the host, on its own client).</summary>
    protected internal virtual void OnStartClient() { }

    /// <summary>The object became this device's own player; it follows <see cref="OnStartClient"/>.</summary>
    protected internal virtual void OnStartLocalPlayer() { }

    /// <summary>The object left the network: its connection went, or the session stopped. It comes once.</summary>
    protected internal virtual void OnStopNetwork() { }

    /// <summary>Marks a value of the state changed on the host, to go out at the end of the frame.</summary>
    protected void SetDirtyBit(uint bit)
    {
        DirtyBits |= bit;
        Session?.MarkDirty(this);
    }

    /// <summary>
    /// Sends a command from the owner's client to the host. On the host's copy it runs there at once. Sent by an object
    /// that is not this client's own, or while no client runs, it is an error and goes nowhere; false then.
    /// </summary>
    protected bool SendCommand(int messageId, params string[] arguments)
    {
        if (Session is not { IsClient: true } session)
            return Refuse(messageId, "a command needs a running client");
        if (IsServer)
        {
            Diagnostics.Guard(() => OnReceive(messageId, arguments), this);
            return true;
        }
        if (!IsLocalPlayer)
            return Refuse(messageId, "a command goes only from the client's own object");
        return session.SendToHost(this, messageId, arguments);
    }

    /// <summary>
    /// Sends a call from the host to every client that shows the object, the host's own client included, where it runs
    /// at once. Sent anywhere but on the host, it is an error and goes nowhere; false then.
    /// </summary>
    protected bool SendClientCall(int messageId, params string[] arguments)
    {
        if (Session is not { IsServer: true } session || !IsServer)
            return Refuse(messageId, "a call to clients needs the host");
        if (!session.SendToClient(this, messageId, arguments))
            return false;
        Diagnostics.Guard(() => OnReceive(messageId, arguments), this);
        return true;
    }

    /// <inheritdoc/>
    protected internal override void OnDestroyed() => Stop();

    internal void Stop()
    {
        if (stopped)
            return;
        stopped = true;
        Session?.Forget(this);
        Diagnostics.Guard(OnStopNetwork, this);
    }

    private bool Refuse(int messageId, string why)
    {
        Diagnostics.Log($"ERROR {this}: message {messageId} was not sent: {why}.");
        return false;
    }
}
