/*
 * Builds the shop's tiles once. Init copies the game info's records, splits them by kind of pack,
 * reads the Zembrite ratio and the officer-pack rules from the HUD, and then runs the Create
 * methods in turn. Those clone a template, let the tile label itself from its record through
 * SetData or UpdateData, and put it in its tab or among the offers. Amounts worked out here are
 * written into the shared records, where selling and refreshing read them. A code's position in
 * officerPackCodes is also the index of its rule in shopDataString.
 */
namespace Plindar.Game;

// Builds the window once, tab by tab.
public sealed partial class ShopController
{
    private const string OfferWallTemplate = OfferWallItem.TEMPLATE;

    /// <summary>Each content keeps its template and a spare before its tiles, which the child positions count.</summary>
    private const int LeadingChildren = 2;

    /// <summary>Later calls do nothing.</summary>
    public void Init()
    {
        if (shopInitialized)
            return;
        // Set before the building starts, so that a call made while it runs returns at once too.
        shopInitialized = true;
        ShopLayout.Fill(this);

        // Spreading makes new lists around the same record objects, so an amount or price written
        // into a record is seen by whoever else holds it.
        _shopList = [.. GameInfo.GetShopStructDetailList()];
        _comboPackList = [.. GameInfo.GetComboPackDataList()];
        _multiplierPackList = [.. GameInfo.GetMultiplierPackDataList()];
        FilterRecords();

        hudInstance = Hud.Instance;
        closeShopButton = Node.Find("Parent/Panel/TitleTab/CloseButton")?.TryGet<Button>();
        // The text holds the officer-pack rules, parted by '@'; RuleField splits a rule further on
        // '&'. Tiles look their rule up by the position of their code in officerPackCodes, so both
        // texts must list the packs in the same order.
        shopDataString = hudInstance.shopDatafullString.Split('@');
        dollarZembriteRatio = hudInstance.dollarZembriteRation;
        bonusZembritePercent = hudInstance.bonusZembritePercent;
        officerPackCodes = hudInstance.officerPackCodes.Split('&');

        CreateZembriteItem();
        CreateResourceItem(RESOURCE_TYPE.COMMAND);
        CreateResourceItem(RESOURCE_TYPE.RESEARCH);
        CreateResourceItem(RESOURCE_TYPE.POWER);
        CreateZembriteAndOfficerItem();
        CreatecomboPack();
        CreateMultiplierPack();
        CreateOfferWallItem();
        CreateOfficerItem();
        // Hides the other five shelves and opens the offers, so the window starts with a single
        // shelf on show.
        OnStoreToggleClick("offerzone");
    }

    /// <summary>
    /// Type 0 alone makes an officer pack; other records go by their resourceType, and one of a
    /// kind not asked for here lands in no list. The lists are new at each call but hold the same
    /// records, so RefreshResourcesData can run this again without cutting the tiles off from
    /// theirs.
    /// </summary>
    private void FilterRecords()
    {
        officerPackList = [.. _shopList.Where(record => record.type == 0)];
        zembritePackList = OfKind(ShipView.RESOURCE.ZEMBRITE);
        commandPackList = OfKind(ShipView.RESOURCE.COMMAND);
        researchPackList = OfKind(ShipView.RESOURCE.RESEARCH);
        powerPackList = OfKind(ShipView.RESOURCE.POWER);
        zembriteAndOfficerPackList = OfKind(ShipView.RESOURCE.OFFICER_AND_ZEMBRITE);

        List<StructShopDetail> OfKind(ShipView.RESOURCE kind) =>
            [.. _shopList.Where(record => record.type != 0 && record.resourceType == (int)kind)];
    }

    private void CreateZembriteItem()
    {
        foreach (var record in zembritePackList)
        {
            var tile = Clone(zembriteItem!);
            var item = tile.Get<ShopItem>();
            var sprite = ShopSprite(record.code);
            // The bonus joins the price as hundredths before the ratio applies, and a fraction
            // rounds up: at a ratio of 20 and a bonus of 50, "$5" gives 20 * (5 + 0.5) = 110.
            int amount = (int)
                MathF.Ceiling(dollarZembriteRatio * (Price(record.packCost) + bonusZembritePercent * 0.01f));
            // Has to come before SetData, which leaves the packValue of a Zembrite pack alone and,
            // for a record with an iapIdentifier, enters its resourceValue in the purchase data.
            item.packValue = record.resourceValue = amount;
            // The amount stands in the line of the Zembrite icon, as the other packs' amounts do.
            SetText(item.packValueText, amount);
            item.SetData(record, sprite);
            if (record.isDiscount == 1)
            {
                // The discount adds Zembrite and leaves the price: 110 at 20 percent becomes 132,
                // and the 110 moves to discountText.
                int discounted = (int)(amount + amount * record.discountPercentage * 0.01f);
                SetText(item.packValueText, discounted);
                SetText(item.discountText, amount);
                item.packValue = record.resourceValue = discounted;
                // Cloned after the labels are set, so the copy starts with the same numbers. Its
                // SetData also replaces the purchase entry made above under the same code, which
                // still held the amount before the discount.
                var copy = Clone(tile, offerContent!, record.childOrder);
                copy.Get<ShopItem>().SetData(record, sprite);
            }
            // A childOrder of 0 makes the tile the third child, behind the two leading ones.
            Place(tile, zembriteItem!.Parent!, record.childOrder + LeadingChildren);
        }
        zembriteItem!.SetActive(false);
    }

    /// <summary>
    /// The records are sorted first because the index ties three things together: the record, its
    /// place in the tile list and the name of its copy among the offers.
    /// RefreshSoftCurrencyItemData sorts the same way and finds both tiles again by that index.
    /// </summary>
    private void CreateResourceItem(RESOURCE_TYPE type)
    {
        var (template, records, tiles, suffix) = Tab(type);
        records.Sort(ByChildOrder);
        foreach (var (i, record) in records.Index())
        {
            var tile = Clone(template);
            var item = tile.Get<ShopItem>();
            item.SetData(record, ShopSprite(record.code));
            SetText(item.packValueText, record.resourceValue);
            item.packValue = record.resourceValue;
            tiles.Add(item);
            if (record.isDiscount == 1)
            {
                var copy = Clone(tile, offerContent!, record.childOrder);
                // A discounted pack that comes first in the command tab gives "0_command".
                copy.Name = i + suffix;
                SetFillUp(copy.Get<ShopItem>(), record);
                copy.Get<ShopItem>().SetData(record, ShopSprite(record.code));
            }
            SetFillUp(item, record);
            Place(tile, template.Parent!, record.childOrder + LeadingChildren);
        }
        template.SetActive(false);
    }

    /// <summary>
    /// Packs of officers with Zembrite reuse the Zembrite template; that it is hidden by now does
    /// not matter, as Clone shows the new tile. They get a copy among the offers whether discounted
    /// or not.
    /// </summary>
    private void CreateZembriteAndOfficerItem()
    {
        foreach (var record in zembriteAndOfficerPackList)
        {
            var tile = Clone(zembriteItem!);
            var item = tile.Get<ShopItem>();
            var sprite = ShopSprite(record.code);
            item.SetData(record, sprite);
            DescribeHybrid(item);
            var copy = Clone(tile, offerContent!, record.childOrder);
            copy.Get<ShopItem>().SetData(record, sprite);
            DescribeHybrid(copy.Get<ShopItem>());
            Place(tile, zembritecontent!, record.childOrder);
        }
        zembriteItem!.SetActive(false);

        static void DescribeHybrid(ShopItem item)
        {
            if (item.hybridDetailsText is { } details)
            {
                details.Node.SetActive(true);
                Texts.SetText(details, "PACK_DESC_CADETSPACK");
            }
            // Hides the whole line the amount stands in, not the label alone, since these packs
            // show a description instead of a number.
            item.packValueText?.Node.Parent?.SetActive(false);
        }
    }

    /// <summary>
    /// Combo packs go straight to the offers. One that holds an officer pack also shows how many
    /// officers: its code picks the rule, whose field 1 is the quantity. With the code "0", or one
    /// missing from the list, the tile stays as UpdateData left it.
    /// </summary>
    private void CreatecomboPack()
    {
        if (_comboPackList.Count == 0 || comboPackItem is null)
            return;
        foreach (var record in _comboPackList)
        {
            var tile = Clone(comboPackItem, offerContent!, record.childOrder);
            var item = tile.Get<ComboPackItem>();
            item.UpdateData(record);
            if (record.officerPackCode == "0")
                continue;
            int rule = Array.IndexOf(officerPackCodes, record.officerPackCode);
            if (rule < 0 || item.officerQuantityText is not { } quantity)
                continue;
            quantity.Text = RuleField(rule, 1);
            quantity.Node.Parent?.SetActive(true);
        }
    }

    /// <summary>
    /// The tiles are kept in record order for EnableDisableItems to show or hide later. Without
    /// records or a template the array stays empty, which that method takes as nothing to do.
    /// </summary>
    private void CreateMultiplierPack()
    {
        if (_multiplierPackList.Count == 0 || multiplierPackItem is null)
            return;
        multiplierPackGoList = new Node[_multiplierPackList.Count];
        foreach (var (i, record) in _multiplierPackList.Index())
        {
            var tile = Clone(multiplierPackItem, offerContent!, record.childOrder);
            var item = tile.Get<ResourceMultiplierPackItem>();
            item.UpdateData(record);
            tile.Name = "multiplierpack_" + i;
            // Clone has already shown the tile, so a pack that is not enabled has to be hidden
            // again once UpdateData has run.
            tile.SetActive(item.isEnable);
            multiplierPackGoList[i] = tile;
        }
    }

    private void CreateOfferWallItem()
    {
        if (ResourceDatabase.Instance.GetPrefab(OfferWallTemplate) is not { } template)
            return;
        var tile = template.Instantiate(offerContent);
        tile.Get<OfferWallItem>().UpdateData();
        // Runs after the discount copies, combo packs and multiplier packs have taken their
        // positions among the offers, so the tile ends up ahead of them.
        tile.MoveToFirst();
    }

    /// <summary>
    /// The tiles stay under the template's parent in the order of their records, apart from the
    /// free pack, which moves to the offers.
    /// </summary>
    private void CreateOfficerItem()
    {
        officerPackCodes = hudInstance!.officerPackCodes.Split('&');
        foreach (var record in officerPackList.Where(record => record.showInStore != 0))
        {
            // SetGuaranteedOfficer shows the first counter of at least 1, so a count left over
            // from the tile before could put the wrong guarantee on this one.
            commonOfficerCount = mediumOfficerCount = rareOfficerCount = superrareOfficerCount = 0;
            var tile = Clone(officerItem!);
            var item = tile.Get<ShopItem>();
            item.SetData(record, ShopSprite(record.code));
            ShowOfficerCount(item);
            officerItemsList.Add(item);

            int position = Array.IndexOf(officerPackCodes, record.code);
            // A code that is missing (-1) or stands past the fifth place falls to the last arm:
            // the basic colour and the first rule.
            var (colour, rule) = position switch
            {
                0 => (Const.COLOR_CODE_BASIC_PACK, 0),
                1 => (Const.COLOR_CODE_MEDIUM_PACK, 1),
                2 => (Const.COLOR_CODE_PREMIUM_PACK, 2),
                3 => (Const.COLOR_CODE_SPECIAL_PACK, 3),
                4 => (Const.COLOR_CODE_SPECIAL_PACK, 4),
                _ => (Const.COLOR_CODE_BASIC_PACK, 0),
            };
            if (item.packName is { } name)
                name.Color = colour;
            // The free pack shows no guarantee here; its superRareOfficerGO label carries the
            // claim or lock note in RefreshOfficerItems. Another discounted pack gets a copy among
            // the offers just when no guarantee was shown, and int.MaxValue puts that copy last.
            bool guarantees = record.code != FREE_OFFICER_PACK && SetGuaranteedOfficer(rule, item);
            if (!guarantees && record.isDiscount == 1 && record.code != FREE_OFFICER_PACK)
                Clone(tile, offerContent!, int.MaxValue).Get<ShopItem>().SetData(record, ShopSprite(record.code));

            if (record.code == FREE_OFFICER_PACK)
            {
                Place(tile, offerContent!, record.childOrder);
                // RefreshOfficerItems takes the first entry as the tile to lock or unlock.
                freeOfficerItemList.Add(item);
            }
        }
        officerItem!.SetActive(false);
    }

    /// <summary>Shows the first guarantee of the pack's rule, if its rarity limits meet: whether it shows one.</summary>
    private bool SetGuaranteedOfficer(int rule, ShopItem item)
    {
        // Field 6 splits on '#': its second part is the count, its third the two rarity limits.
        // With "x#2#3:3" the limits agree on 3, so the medium count becomes 2; with "x#2#4:3" they
        // differ and nothing is shown.
        string[] guarantee = RuleField(rule, 6).Split('#');
        string[] limits = guarantee.ElementAtOrDefault(2)?.Split(':') ?? [];
        if (limits.Length < 2 || limits[0] != limits[1])
            return false;
        int count = EntityValues.IntOrZero(guarantee.ElementAtOrDefault(1));
        switch (limits[0])
        {
            case "4":
                // A basic guarantee with a count of 0 takes the number in field 1 instead, the
                // quantity that combo packs show.
                commonOfficerCount = count == 0 ? EntityValues.IntOrZero(RuleField(rule, 1)) : count;
                break;
            case "3":
                mediumOfficerCount = count;
                break;
            case "2":
                rareOfficerCount = count;
                break;
            case "1":
                superrareOfficerCount = count;
                break;
        }

        // The caller has zeroed the counters, so at most one entry reaches 1. The flag tells
        // whether the Many text takes a number, which the medium one does not.
        var shown = new (int Count, Label? Text, string One, string Many, bool Counted, Color Tint)[]
        {
            (
                commonOfficerCount,
                item.basicOfficerGO,
                "ONE_GUARANTEED_BASIC_OFFICER",
                "GUARANTEED_BASIC_OFFICER",
                true,
                Const.COLOR_CODE_BASIC_OFFICER
            ),
            (
                mediumOfficerCount,
                item.mediumOfficerGO,
                "ONE_GUARANTEED_MEDIUM_OFFICER",
                "GUARANTEED_MEDIUM_OFFICER",
                false,
                Const.COLOR_CODE_MEDIUM_OFFICER
            ),
            (
                rareOfficerCount,
                item.rareOfficerGO,
                "ONE_GUARANTEED_RARE_OFFICER",
                "GUARANTEED_RARE_OFFICER",
                true,
                Const.COLOR_CODE_RARE_OFFICER
            ),
            (
                superrareOfficerCount,
                item.superRareOfficerGO,
                "ONE_GUARANTEED_SUPERRARE_OFFICER",
                "GUARANTEED_SUPERRARE_OFFICER",
                true,
                Const.COLOR_CODE_SUPERRARE
            ),
        }.FirstOrDefault(entry => entry.Count >= 1);
        // Covers two cases: the tile has no label for that rarity, or no entry was found and the
        // default tuple has a null Text.
        if (shown.Text is not { } text)
            return false;
        text.Node.SetActive(true);
        text.Color = shown.Tint;
        var key = shown.Count == 1 ? shown.One : shown.Many;
        Texts.AddText(text, key);
        // Two rare officers give the Many text filled in with 2, two medium ones the Many text as
        // it stands, and a count of 1 the One text.
        text.Text = shown.Count > 1 && shown.Counted ? TextOf(key, shown.Count) : TextOf(key);
        return true;
    }

    /// <summary>A field of an officer-pack rule, split on '&amp;'; empty when the rule or field is missing.</summary>
    private static string RuleField(int rule, int field) =>
        shopDataString.ElementAtOrDefault(rule)?.Trim().Split('&').ElementAtOrDefault(field) ?? "";

    /// <summary>
    /// Hands out the lists themselves, not copies, so sorting Records sorts the field.
    /// FilterRecords replaces the record lists, so the tuple must be fetched again after it. A type
    /// other than COMMAND and RESEARCH gets the power tab.
    /// </summary>
    private (Node Template, List<StructShopDetail> Records, List<ShopItem> Tiles, string Suffix) Tab(
        RESOURCE_TYPE type
    ) =>
        type switch
        {
            RESOURCE_TYPE.COMMAND => (commandItem!, commandPackList, commandItems, "_command"),
            RESOURCE_TYPE.RESEARCH => (researchItem!, researchPackList, researchItems, "_research"),
            _ => (powerItem!, powerPackList, powerItems, "_power"),
        };

    /// <summary>
    /// Reads packValue, so SetData must have run. A value of 1 takes the singular text; others, 0
    /// included, take the one with a number.
    /// </summary>
    private static void ShowOfficerCount(ShopItem item)
    {
        if (item.resourceValue is { } label)
            label.Text =
                item.packValue == 1 ? TextOf("OFFICER_PACK_ONE") : TextOf("OFFICER_PACK_COUNT", item.packValue);
    }

    private static void SetFillUp(ShopItem item, StructShopDetail record)
    {
        if (item.resourceValue is { } label)
            label.Text = TextOf("FILL_UP", record.beforeDiscount);
    }

    /// <summary>
    /// List.Sort promises no order among equal values, so packs of one tab need different
    /// childOrder values for their order to be certain.
    /// </summary>
    private static int ByChildOrder(StructShopDetail a, StructShopDetail b) => a.childOrder.CompareTo(b.childOrder);

    /// <summary>The money of a price text such as "$4.99"; 0 when it is none.</summary>
    private static float Price(string packCost) => Value.Float(packCost.TrimStart('$'));

    private static Sprite ShopSprite(string code) => ResourceDatabase.Instance.GetShopSprite("mainshop_" + code);

    private static void SetText(Label? label, int value)
    {
        if (label is not null)
            label.Text = Value.Text(value);
    }

    /// <summary>A shown copy of a tile under the template's parent.</summary>
    private static Node Clone(Node template)
    {
        var tile = template.Clone(template.Parent);
        tile.SetActive(true);
        return tile;
    }

    /// <summary>
    /// Copies a tile into another content at a child position. The source may be a finished tile,
    /// whose labels the copy then starts with.
    /// </summary>
    private static Node Clone(Node tile, Node content, int childIndex)
    {
        var copy = tile.Clone(content);
        copy.SetActive(true);
        copy.SiblingIndex = childIndex;
        return copy;
    }

    /// <summary>Moves a tile to a child position of a content, the last place when the position is past its end.</summary>
    private static void Place(Node tile, Node content, int childIndex)
    {
        // The parent comes first, because the index counts among the children of the new parent.
        tile.SetParent(content);
        tile.SiblingIndex = childIndex;
    }
}
