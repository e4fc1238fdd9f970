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

    /// <summary>The bits of the variables changed since the last update.</summary>
    public uint syncVarDirtyBits;

    [Pending("Fleet")]
    public void SetTimerCount(int value) { }

    [Pending("Fleet")]
    public void SetServerBattleStarted(bool value) { }

    [Pending("Fleet")]
    public void SetClientBattleStarted(bool value) { }

    [Pending("Fleet")]
    public void SetNetworkTimer(string value) { }

    /// <summary>Writes all five variables, or the mask and the changed ones; false when nothing changed.</summary>
    [Pending("Fleet")]
    public bool OnSerialize(List<string> writer, bool initialState) => false;

    /// <summary>Stores all five without their handlers, or runs the handler of each changed one in order.</summary>
    [Pending("Fleet")]
    public void OnDeserialize(IReadOnlyList<string> reader, bool initialState) { }
}
