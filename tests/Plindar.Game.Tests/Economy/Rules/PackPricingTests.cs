/*
 * Checks how PackPricing turns a rate string into amounts and prices. The string holds the markup
 * in percent, then the base rates of command, research and power as units per unit of price. Packs
 * are priced at the marked-up rate and shortages at the base rate, and both round halves to even.
 */
namespace Plindar.Tests;

public sealed class PackPricingTests
{
    /// <summary>
    /// With 10 percent markup the rates 100, 50 and 20 become 110, 55 and 22 for packs.
    /// </summary>
    private static readonly PackPricing Pricing = new("10#100#50#20");

    /// <summary>
    /// The amount is the share of the capacity, and the price is that amount divided by the
    /// marked-up rate. A resource without a rate in the string, here ZEMBRITE, gives amount and
    /// price 0.
    /// </summary>
    [Theory]
    [InlineData(ShipView.RESOURCE.COMMAND, 1000, 25, 250, 2)] // 250 / 110 = 2.27
    [InlineData(ShipView.RESOURCE.COMMAND, 1000, 60, 600, 5)] // 5.45
    [InlineData(ShipView.RESOURCE.RESEARCH, 1000, 10, 100, 2)] // 100 / 55 = 1.82
    [InlineData(ShipView.RESOURCE.POWER, 4000, 25, 1000, 45)] // 1000 / 22 = 45.45
    [InlineData(ShipView.RESOURCE.COMMAND, 0, 25, 0, 0)]
    [InlineData(ShipView.RESOURCE.ZEMBRITE, 1000, 25, 0, 0)]
    public void APackHoldsItsShareOfTheStorageAtTheMarkedUpRate(
        ShipView.RESOURCE kind,
        int capacity,
        float percentage,
        int amount,
        int price
    ) =>
        Assert.Equal(
            (amount, price),
            (Pricing.PackAmount(kind, capacity, percentage), Pricing.PackPrice(kind, capacity, percentage))
        );

    /// <summary>
    /// Each shortage counts at its own rate: 100 command and 50 research cost 1 + 1 = 2. Even no
    /// shortage costs 1.
    /// </summary>
    [Theory]
    [InlineData(250, 0, 0, 2)] // 2.5 to the even 2
    [InlineData(350, 0, 0, 4)] // 3.5 to 4
    [InlineData(450, 0, 0, 4)]
    [InlineData(10, 0, 0, 1)] // 0.1, raised to 1
    [InlineData(0, 0, 0, 1)]
    [InlineData(100, 50, 0, 2)]
    [InlineData(0, 0, 30, 2)] // 1.5 to 2
    public void AShortageIsPricedAtTheBaseRatesHalvesToEvenAndAtLeastOne(
        int command,
        int research,
        int power,
        int price
    ) => Assert.Equal(price, Pricing.ShortagePrice(command, research, power));

    [Fact]
    public void APackPriceRoundsItsHalvesToEven()
    {
        // No markup and round rates make the quotients exact halves: 250, 350 and 450 give 2.5,
        // 3.5 and 4.5.
        var even = new PackPricing("0#100#100#100");
        Assert.Equal(
            [2, 4, 4],
            new[] { 25f, 35f, 45f }.Select(share => even.PackPrice(ShipView.RESOURCE.COMMAND, 1000, share))
        );
        Assert.Equal(100, even.PackRate(ShipView.RESOURCE.POWER));
    }

    /// <summary>
    /// The fraction is cut, not rounded: 999 of 1000 is 99.9 and gives 99. A capacity of 0 gives 0
    /// instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(1000, 150, 15)]
    [InlineData(1000, 1005, 100)]
    [InlineData(1000, 999, 99)]
    [InlineData(0, 50, 0)]
    public void AnAmountIsAWholePercentageOfTheCapacity(int capacity, float amount, int percentage) =>
        Assert.Equal(percentage, Pricing.Percentage(capacity, amount));

    [Fact]
    public void AFieldThatIsNoNumberOrMissingCountsAsZeroAndPricesNothing()
    {
        // The markup is unreadable and the last two rates are missing. The amount needs no rate
        // and stays 200; its price is 0 where the rate is 0, and a shortage still costs the
        // minimum of 1.
        var broken = new PackPricing("x#100");
        Assert.Equal(
            (0, 100, 0),
            (broken.Markup, broken.PackRate(ShipView.RESOURCE.COMMAND), broken.BaseRate(ShipView.RESOURCE.POWER))
        );
        Assert.Equal(
            (200, 0),
            (broken.PackAmount(ShipView.RESOURCE.POWER, 1000, 20), broken.PackPrice(ShipView.RESOURCE.POWER, 1000, 20))
        );
        Assert.Equal(1, broken.ShortagePrice(0, 500, 500));
    }
}
