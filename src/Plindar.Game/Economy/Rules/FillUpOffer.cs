namespace Plindar.Game;

/// <summary>How a bought resource pack meets the storage.</summary>
public enum StorageFit
{
    /// <summary>The whole pack fits.</summary>
    Fits,

    /// <summary>Only part fits: the player is offered to fill the storage up, at the pack's full price.</summary>
    FillUp,

    /// <summary>The storage is full: nothing is sold.</summary>
    Full,
}

/// <summary>What a resource pack sells when the storage cannot take all of it.</summary>
/// <param name="Amount">What the player gets: the pack, or what fills the storage.</param>
/// <param name="Price">The Zembrite charged, which stays the pack's whole price for a fill-up.</param>
public readonly record struct FillUpOffer(StorageFit Fit, int Amount, int Price)
{
    public static FillUpOffer For(int held, int capacity, int packAmount, int packPrice) =>
        held >= capacity ? new(StorageFit.Full, 0, 0)
        : capacity < held + packAmount ? new(StorageFit.FillUp, capacity - held, packPrice)
        : new(StorageFit.Fits, packAmount, packPrice);
}
