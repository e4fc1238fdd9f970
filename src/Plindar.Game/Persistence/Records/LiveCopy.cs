using System.Runtime.CompilerServices;

namespace Plindar.Game;

/// <summary>Begins the list of the fields that a live object shares with its record.</summary>
public static class LiveCopy
{
    public static LiveCopy<TLive, TRecord> Between<TLive, TRecord>() => new();
}

/// <summary>
/// The fields that a live object of the game shares with the typed copy of its saved record, in one list that copies
/// either way: out of the live object into a copy that is about to be saved, and into it when it is built from its save.
/// Build the list once, in a static field.
/// </summary>
public sealed class LiveCopy<TLive, TRecord>
{
    private readonly List<Action<TLive, TRecord>> outward = [];
    private readonly List<Action<TRecord, TLive>> inward = [];

    /// <summary>A field that goes both ways.</summary>
    public LiveCopy<TLive, TRecord> Both<TValue>(FieldOf<TLive, TValue> live, FieldOf<TRecord, TValue> saved)
    {
        outward.Add((from, to) => saved(to) = live(from));
        inward.Add((from, to) => live(to) = saved(from));
        return this;
    }

    /// <summary>An enumeration of the live object, over int, which the copy keeps as its number; both ways.</summary>
    public LiveCopy<TLive, TRecord> Enum<TEnum>(FieldOf<TLive, TEnum> live, FieldOf<TRecord, int> saved)
        where TEnum : struct, Enum
    {
        outward.Add((from, to) => saved(to) = Unsafe.BitCast<TEnum, int>(live(from)));
        inward.Add((from, to) => live(to) = Unsafe.BitCast<int, TEnum>(saved(from)));
        return this;
    }

    /// <summary>A field that the copy takes from the live object, but that the live object has from elsewhere.</summary>
    public LiveCopy<TLive, TRecord> Out<TValue>(FieldOf<TLive, TValue> live, FieldOf<TRecord, TValue> saved)
    {
        outward.Add((from, to) => saved(to) = live(from));
        return this;
    }

    public void CopyOut(TLive live, TRecord saved)
    {
        foreach (var copy in outward)
            copy(live, saved);
    }

    public void CopyIn(TRecord saved, TLive live)
    {
        foreach (var copy in inward)
            copy(saved, live);
    }
}
