/*
 * Checks what FillUpOffer makes of a resource pack from the free room, capacity minus held: 900 of
 * 1000 leaves 100, so a pack of 150 shrinks to 100 but still costs 12.
 */
namespace Plindar.Tests;

public sealed class FillUpOfferTests
{
    /// <summary>
    /// A pack that fills the storage exactly (850 + 150) still fits. At or above capacity the offer
    /// is full, with amount and price both 0.
    /// </summary>
    [Theory]
    [InlineData(900, 1000, 150, StorageFit.FillUp, 100, 12)]
    [InlineData(1000, 1000, 150, StorageFit.Full, 0, 0)]
    [InlineData(1200, 1000, 150, StorageFit.Full, 0, 0)]
    [InlineData(850, 1000, 150, StorageFit.Fits, 150, 12)]
    [InlineData(0, 1000, 150, StorageFit.Fits, 150, 12)]
    public void APackFitsFillsUpAtItsFullPriceOrMeetsAFullStorage(
        int held,
        int capacity,
        int pack,
        StorageFit fit,
        int amount,
        int price
    ) => Assert.Equal(new FillUpOffer(fit, amount, price), FillUpOffer.For(held, capacity, pack, 12));
}
