namespace Plindar.Game;

// Five variables that the host sets and the relay copies to the client: all on spawn, then the changed ones with a
// mask whose handlers run for each bit received.
public sealed partial class FBNetworkPlayer
{
    public const uint PlayerIdBit = 1,
        TimerCountBit = 2,
        ServerBattleStartedBit = 4,
        ClientBattleStartedBit = 8,
        NetworkTimerBit = 16;

    public int m_PlayerId;
    public int timerCount;
    public bool serverBattleStarted;
    public bool clientBattleStarted;
    public string networkTimer = "notime";

    // The bits whose handler runs now, so that the handler's own use of the setter only stores.
    private uint inHandler;

    /// <summary>The bits of the variables changed since the last update.</summary>
    public uint syncVarDirtyBits => DirtyBits;

    public void SetTimerCount(int value) => Set(ref timerCount, value, TimerCountBit, null);

    public void SetServerBattleStarted(bool value) =>
        Set(ref serverBattleStarted, value, ServerBattleStartedBit, OnServerBattleButtonPressed);

    public void SetClientBattleStarted(bool value) =>
        Set(ref clientBattleStarted, value, ClientBattleStartedBit, OnClientBattleButtonPressed);

    public void SetNetworkTimer(string value) => Set(ref networkTimer, value, NetworkTimerBit, OnNetworkTimerChanged);

    /// <summary>Writes all five variables, or the mask and the changed ones; false when nothing changed.</summary>
    public override bool OnSerialize(NetWriter writer, bool initialState)
    {
        var bits = initialState ? uint.MaxValue : DirtyBits;
        if (!initialState)
            writer.Write(bits);
        if ((bits & PlayerIdBit) != 0)
            writer.Write((uint)m_PlayerId);
        if ((bits & TimerCountBit) != 0)
            writer.Write((uint)timerCount);
        if ((bits & ServerBattleStartedBit) != 0)
            writer.Write(serverBattleStarted);
        if ((bits & ClientBattleStartedBit) != 0)
            writer.Write(clientBattleStarted);
        if ((bits & NetworkTimerBit) != 0)
            writer.Write(networkTimer);
        return initialState || bits != 0;
    }

    /// <summary>Stores all five without their handlers, or runs the handler of each changed one in order.</summary>
    public override void OnDeserialize(NetReader reader, bool initialState)
    {
        if (initialState)
        {
            m_PlayerId = (int)reader.ReadUInt();
            timerCount = (int)reader.ReadUInt();
            serverBattleStarted = reader.ReadBool();
            clientBattleStarted = reader.ReadBool();
            networkTimer = reader.ReadString();
            return;
        }
        var bits = reader.ReadUInt();
        if ((bits & PlayerIdBit) != 0)
            m_PlayerId = (int)reader.ReadUInt();
        if ((bits & TimerCountBit) != 0)
            SetTimerCount((int)reader.ReadUInt());
        if ((bits & ServerBattleStartedBit) != 0)
            OnServerBattleButtonPressed(reader.ReadBool());
        if ((bits & ClientBattleStartedBit) != 0)
            OnClientBattleButtonPressed(reader.ReadBool());
        if ((bits & NetworkTimerBit) != 0 && reader.ReadString() is var seconds)
        {
            if (IsTurnSeconds(seconds))
                OnNetworkTimerChanged(seconds);
            else
                RefuseMatch($"a turn of \"{seconds[..Math.Min(seconds.Length, 16)]}\" seconds");
        }
    }

    /// <summary>The seconds of a turn that the host's own clock could show, as its label shows them.</summary>
    private static bool IsTurnSeconds(string text) =>
        int.TryParse(
            text,
            System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture,
            out var seconds
        )
        && seconds <= FBGameplayHandler.TURN_TIMER_MAXVALUE;

    // On the host, which runs a client of its own, the handler comes first, then the value is kept and marked changed.
    private void Set<T>(ref T field, T value, uint bit, Action<T>? handler)
    {
        if (isServer && Session is { IsClient: true } && handler is not null && (inHandler & bit) == 0)
        {
            inHandler |= bit;
            try
            {
                handler(value);
            }
            finally
            {
                inHandler &= ~bit;
            }
        }
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        if (isServer)
            SetDirtyBit(bit);
    }
}
