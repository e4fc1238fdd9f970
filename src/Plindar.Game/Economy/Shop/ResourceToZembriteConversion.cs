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

    private readonly Dictionary<TQ_DATA_KEY, int> baseTQ_Data = [];

    public ResourceToZembriteConversion() => InitTQValues();

    public void InitTQValues()
    {
        string[] formula = MVController
            .Instance.getStringMasterValueBasedOnKey(MVController.ZEMBRITE_RESOURCE_FORMULA)
            .Split('#');
        foreach (TQ_DATA_KEY key in Enum.GetValues<TQ_DATA_KEY>())
            baseTQ_Data[key] = EntityValues.IntOrZero(formula.ElementAtOrDefault((int)key));
    }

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

    public int GetBaseOneZembriteToResourceValue(ShipView.RESOURCE resource) =>
        resource switch
        {
            ShipView.RESOURCE.COMMAND => baseTQ_Data[TQ_DATA_KEY.COMMAND],
            ShipView.RESOURCE.RESEARCH => baseTQ_Data[TQ_DATA_KEY.RESEARCH],
            ShipView.RESOURCE.POWER => baseTQ_Data[TQ_DATA_KEY.POWER],
            _ => 0,
        };

    /// <summary>What one Zembrite buys in a pack, which is more than it buys of a shortage.</summary>
    public int GetZembriteToResourceValueOnPercent(ShipView.RESOURCE resource)
    {
        int rate = GetBaseOneZembriteToResourceValue(resource);
        return rate + GetValuebyPercentage(baseTQ_Data[TQ_DATA_KEY.PERCENTAGE], rate);
    }

    public int GetResourceValueByStorage(ShipView.RESOURCE resource, float percentage) =>
        GetValuebyPercentage(percentage, GetEachCurrentStorageCapacity(resource));

    public int GetZembriteValueByPack(ShipView.RESOURCE resource, float percentage) =>
        (int)
            MathF.Round(
                Ratio(GetResourceValueByStorage(resource, percentage), GetZembriteToResourceValueOnPercent(resource))
            );

    public int GetPercentageBasedOnvalue(ShipView.RESOURCE resource, float value) =>
        (int)(Ratio(value, GetEachCurrentStorageCapacity(resource)) * 100f);

    public int GetValuebyPercentage(float percentage, int total) => (int)(total * percentage / 100f);

    /// <summary>The price of making up a shortage: at least 1.</summary>
    public int GetZembriteFromResources(int command, int research, int power)
    {
        float price =
            Ratio(command, baseTQ_Data[TQ_DATA_KEY.COMMAND])
            + Ratio(research, baseTQ_Data[TQ_DATA_KEY.RESEARCH])
            + Ratio(power, baseTQ_Data[TQ_DATA_KEY.POWER]);
        return Math.Max(1, (int)MathF.Round(price));
    }

    private static float Ratio(float amount, int unit) => unit == 0 ? 0 : amount / unit;
}
