namespace Plindar.Game;

/// <summary>Prices command, research and power in Zembrite, and sizes the shop's resource packs.</summary>
public sealed class ResourceToZembriteConversion
{
    public enum TQ_DATA_KEY
    {
        PERCENTAGE,
        COMMAND,
        RESEARCH,
        POWER,
    }

    private PackPricing pricing = new("");

    public ResourceToZembriteConversion() => InitTQValues();

    public void InitTQValues() =>
        pricing = new PackPricing(
            MVController.Instance.getStringMasterValueBasedOnKey(MVController.ZEMBRITE_RESOURCE_FORMULA)
        );

    /// <summary>0 until the HUD is there: the game info can be read without one.</summary>
    public int GetEachCurrentStorageCapacity(ShipView.RESOURCE resource)
    {
        Hud hud = Hud.Instance;
        if (!hud.IsAlive())
            return 0;

        return resource switch
        {
            ShipView.RESOURCE.COMMAND => hud._commandTotal,
            ShipView.RESOURCE.RESEARCH => hud._researchTotal,
            ShipView.RESOURCE.POWER => hud._powerTotal,
            _ => 0,
        };
    }

    public int GetBaseOneZembriteToResourceValue(ShipView.RESOURCE resource) => pricing.BaseRate(resource);

    /// <summary>What one Zembrite buys in a pack, which is more than it buys of a shortage.</summary>
    public int GetZembriteToResourceValueOnPercent(ShipView.RESOURCE resource) => pricing.PackRate(resource);

    public int GetResourceValueByStorage(ShipView.RESOURCE resource, float percentage) =>
        pricing.PackAmount(resource, GetEachCurrentStorageCapacity(resource), percentage);

    public int GetZembriteValueByPack(ShipView.RESOURCE resource, float percentage) =>
        pricing.PackPrice(resource, GetEachCurrentStorageCapacity(resource), percentage);

    public int GetPercentageBasedOnvalue(ShipView.RESOURCE resource, float value) =>
        pricing.Percentage(GetEachCurrentStorageCapacity(resource), value);

    public int GetValuebyPercentage(float percentage, int total) => (int)(total * percentage / 100f);

    /// <summary>The price of making up a shortage: at least 1.</summary>
    public int GetZembriteFromResources(int command, int research, int power) =>
        pricing.ShortagePrice(command, research, power);
}
