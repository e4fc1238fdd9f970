namespace Plindar.Game;

/// <summary>
/// What a player holds and has reached: resources and their capacities, Zembrite, experience and level, rank points,
/// probes, the counters behind the HUD's badges, the profile, and the bookkeeping of the shop and the bar. Everything
/// that grants, spends or counts goes through these operations, and the player's own state writes itself into the
/// player's record. The HUD shows one state at a time and draws it when the state says so; another player's state, as
/// a visit shows it, is drawn the same way and never saved.
/// </summary>
public sealed partial class PlayerState
{
    /// <summary>The record that the state was read from; the probes take up their saved period from it.</summary>
    private ValueMap record = [];

    /// <summary>The player's own state, for the whole run.</summary>
    public static PlayerState Own => PerRun.Single<PlayerState>();

    public bool IsOwn => ReferenceEquals(this, Own);

    /// <summary>False until the state has read a record. Until then it writes nothing, or its blanks would wipe the player.</summary>
    public bool IsRead { get; private set; }

    /// <summary>The record as it is now: the player's own as the record store holds it, else the one read.</summary>
    private ValueMap Record =>
        IsOwn && SessionCommon.Instance.Owner == SaveOwner.Player ? SessionCommon.Instance.GetCommonHashData() : record;

    /// <summary>The HUD, while it shows this state; null otherwise.</summary>
    private Hud? View => Hud.Instance.OrNull() is { } hud && hud.Shown == this ? hud : null;

    /// <summary>Another player's state, read from their record, to be shown and never saved.</summary>
    public static PlayerState Of(ValueMap record)
    {
        var state = new PlayerState();
        state.Read(record);
        return state;
    }

    /// <summary>Takes every value from a record, with a new player's starting amounts where the record has none yet.</summary>
    public void Read(ValueMap from)
    {
        record = from;
        ReadProfile(from);
        ReadProgress(from);
        _probeCount = from.Int(SessionCommon.KEY_PROBECOUNT);
        ReadCounters(from);
        ReadResources(from);
        ReadShopState(from);
        IsRead = true;
    }

    /// <summary>Lets go of a record that is being deleted: nothing is written until a new one has been read.</summary>
    public void Forget() => IsRead = false;
}
