namespace Plindar.Game;

/// <summary>A pack of officers, of Zembrite, of both, or of one resource. The shop changes it in place.</summary>
public sealed class StructShopDetail : ShopOffer
{
    public string chanceOfOfficers;
    public string hybridOfficerpackCode;
    public int resourceValue;
    public int discountPercentage;
    public int beforeDiscount;
    public int afterDiscount;
    public List<string> officerTypeList;
    public List<string> guaranteedOfficerTypeList;

    /// <summary>0 for an officer pack, 1 for the other kinds that the shop has a tab for, else -1.</summary>
    public int type;

    /// <summary>A <see cref="ShipView.RESOURCE"/>.</summary>
    public int resourceType;

    /// <summary>The share of the player's storage that a resource pack fills.</summary>
    public int percentOffset;

    public StructShopDetail(ValueMap entity)
        : base(entity)
    {
        chanceOfOfficers = entity.RequiredText("chanceOfRareOfficers");
        discountPercentage = entity.RequiredInt("discountpercentage");
        officerTypeList = Entries(chanceOfOfficers);
        guaranteedOfficerTypeList = Entries(entity.RequiredText("guaranteedofficerrarity"));
        resourceType = EntityValues.IntOrZero(entity.RequiredText("purchaseType"));
        type = Kind switch
        {
            ShipView.RESOURCE.OFFICERS => 0,
            ShipView.RESOURCE.ZEMBRITE or ShipView.RESOURCE.OFFICER_AND_ZEMBRITE => 1,
            _ => IsStoragePack ? 1 : -1,
        };

        string? officerPack = QuantityField(entity, 0);
        hybridOfficerpackCode = officerPack ?? "";
        resourceValue = officerPack is null
            ? EntityValues.IntOrZero(entity.RequiredText("quantity"))
            : QuantityNumber(entity, 1);
        if (officerPack is null && IsStoragePack)
        {
            beforeDiscount = percentOffset = EntityValues.IntOrZero(entity.Text("packQuantity"));
            SizeByStorage(discountPercentage);
        }
    }

    private ShipView.RESOURCE Kind => (ShipView.RESOURCE)resourceType;

    private bool IsStoragePack =>
        Kind is ShipView.RESOURCE.COMMAND or ShipView.RESOURCE.RESEARCH or ShipView.RESOURCE.POWER;

    /// <summary>Sizes and prices a resource pack for the storage that the player has now, without its discount.</summary>
    public void RefreshValues()
    {
        if (IsStoragePack)
            SizeByStorage(bonusPercentage: 0);
    }

    private void SizeByStorage(int bonusPercentage)
    {
        var conversion = new ResourceToZembriteConversion();
        resourceValue = conversion.GetResourceValueByStorage(Kind, percentOffset);
        packCost = Value.Text(conversion.GetZembriteValueByPack(Kind, percentOffset));
        afterDiscount = conversion.GetPercentageBasedOnvalue(
            Kind,
            resourceValue + resourceValue * bonusPercentage / 100
        );
    }

    private static List<string> Entries(string text) => text == "" ? [] : [.. text.Split(',')];
}
