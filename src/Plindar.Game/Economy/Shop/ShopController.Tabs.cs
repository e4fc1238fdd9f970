/*
 * Shows one shelf at a time and brings the built tiles up to date. OnStoreToggleClick looks the
 * tab up by name, hides the six shelves and then opens the chosen one with its colour and header.
 * RefreshResourcesData has the records recompute themselves, filters them again and rewrites the
 * existing tiles without making new ones. It counts on Init having filled the resource tile lists
 * in sorted record order, because records and tiles are paired by index.
 */
namespace Plindar.Game;

// Switching tabs: "officers", "command", "zembrite", "power", "research" or "offerzone".
public sealed partial class ShopController
{
    private static readonly Color FreePackLocked = Color.Red;
    private static readonly Color FreePackClaimable = Color.Green;

    /// <summary>How far the open tab stands out of the row.</summary>
    private static readonly float OpenTabShift = Kit.Px(-6);

    /// <summary>
    /// Index is the number kept in tabIndex and does not follow the order of the arms. An unknown
    /// or null name gives null, and the caller then leaves the window without an open shelf.
    /// </summary>
    private (int Index, Node? Content, Button? Button, string Header, Color Tint)? TabNamed(string? tab) =>
        tab switch
        {
            "officers" => (1, officerContent, officerTab, "UI_OFFICER_PACK", Const.OFFICER_COLOR_CODE),
            "command" => (2, commandContent, commandTab, "UI_COMMAND_PACK", Const.COMMAND_COLOR_CODE),
            "zembrite" => (0, zembritecontent, zembriteTab, "UI_ZEMBRITE_PACK", Const.ZEMBRITE_COLOR_CODE),
            "power" => (4, powerContent, powerTab, "UI_POWER_PACK", Const.POWER_COLOR_CODE),
            "research" => (3, researchContent, reserachTab, "UI_RESEARCH_PACK", Const.RESEARCH_COLOR_CODE),
            "offerzone" => (5, offerContent, offertab, "UI_OFFER_PACK", Const.SPECIALOFFER_COLOR_CODE),
            _ => null,
        };

    public void OnStoreToggleClick(string tab)
    {
        Play(SoundManager.SOUND_ID.SFX_TAP_GENERIC);
        foreach (
            var content in new[]
            {
                zembritecontent,
                officerContent,
                commandContent,
                researchContent,
                powerContent,
                offerContent,
            }
        )
            ShowShelf(content, false);
        var named = TabNamed(tab);
        // With an unknown tab there is no match, so the buttons all go back to 0 and none stands
        // out.
        foreach (var button in new[] { zembriteTab, officerTab, commandTab, reserachTab, powerTab, offertab })
            if (button is not null)
                button.Node.Box.AnchoredPosition = button.Node.Box.AnchoredPosition with
                {
                    X = button == named?.Button ? OpenTabShift : 0,
                };
        if (named is not { } open)
            return;

        // A tap on the tab already open gives no button feedback, so the comparison has to come
        // before tabIndex is overwritten.
        if (tabIndex != open.Index)
            Tweens.ButtonFeedback(open.Button?.Node, 0.8f);
        tabIndex = open.Index;
        if (open.Content is { } shown)
        {
            // Puts the content back to its starting position, so a tab reopens unscrolled.
            shown.Box.AnchoredPosition = default;
            ShowShelf(shown, true);
        }
        headerImage?.Set(image => image.Color = open.Tint);
        panelImage?.Set(image => image.Color = open.Tint);
        if (headerText is not null)
            Texts.SetText(headerText, open.Header);
    }

    /// <summary>A content and the scroll view around it, which would take the taps meant for the shelf on show.</summary>
    private static void ShowShelf(Node? content, bool show)
    {
        content?.SetActive(show);
        content?.Parent?.Parent?.SetActive(show);
    }

    /// <summary>Recomputes the resource packs for the storage of the moment and redraws their tiles.</summary>
    public void RefreshResourcesData()
    {
        // The list is empty until Init fills it, so an earlier call has nothing to redraw.
        if (_shopList.Count == 0)
            return;
        foreach (var record in _shopList)
            record.RefreshValues();
        FilterRecords();
        RefreshSoftCurrencyItems();
        EnableDisableItems();
        RefreshOfficerItems();
    }

    public void RefreshSoftCurrencyItems()
    {
        RefreshSoftCurrencyItemData(RESOURCE_TYPE.COMMAND);
        RefreshSoftCurrencyItemData(RESOURCE_TYPE.RESEARCH);
        RefreshSoftCurrencyItemData(RESOURCE_TYPE.POWER);
    }

    private void RefreshSoftCurrencyItemData(RESOURCE_TYPE type)
    {
        var (_, records, tiles, suffix) = Tab(type);
        records.Sort(ByChildOrder);
        if (tiles.Count == 0)
            return;
        foreach (var (i, record) in records.Index())
        {
            // Stops when there are more records than tiles, as a refresh builds no new ones.
            if (i >= tiles.Count)
                break;
            var tile = tiles[i];
            Redraw(tile);
            if (tile.shopItemDetail?.isDiscount == 1)
            {
                float price = Price(record.packCost);
                SetText(tile.discountText, (int)price);
                // The cut price goes into the record, where PackPrice reads it when the pack is
                // bought: 250 at 20 percent becomes 200. The full price must be in packCost when
                // this method starts, since a second pass over 200 would give 160.
                record.packCost = Value.Text((int)(price - price * record.discountPercentage / 100f));
                Amount(tile.zembriteButton, record.packCost);
                if (offerContent?.Find(i + suffix)?.TryGet<ShopItem>() is { } copy)
                {
                    // Drawn after the discount, so the copy's button gets the cut price at once;
                    // the tile was drawn with the full price and had its button corrected above.
                    Redraw(copy);
                    SetText(copy.discountText, (int)price);
                }
            }

            void Redraw(ShopItem shown)
            {
                SetText(shown.packValueText, record.resourceValue);
                shown.packValue = record.resourceValue;
                Amount(shown.zembriteButton, record.packCost);
                SetFillUp(shown, record);
            }
        }
    }

    private static void Amount(Button? button, string text)
    {
        if (button?.Node.Find("Amount")?.TryGet<Label>() is { } amount)
            amount.Text = text;
    }

    /// <summary>A running production multiplier takes its packs off the shelf.</summary>
    private void EnableDisableItems()
    {
        if (multiplierPackGoList.Length == 0)
            return;
        // The factor stays saved after the end, so only the end time tells whether one runs.
        bool running = hudInstance!.ProductionMultiplierStatus();
        foreach (var tile in multiplierPackGoList)
            tile?.SetActive(!running);
    }

    private void RefreshOfficerItems()
    {
        foreach (var tile in officerItemsList)
            ShowOfficerCount(tile);
        if (!_shopList.Any(record => record.code == FREE_OFFICER_PACK) || freeOfficerItemList.Count == 0)
            return;
        var free = freeOfficerItemList[0];
        // A status of 0 means the pack can be claimed; any other disables the button and turns the
        // note into the level to wait for.
        bool locked = Hud.Instance.FreeOfficerPackStatus(isRefresh: true) != 0;
        if (free.claimButton is { } claim)
            claim.Interactable = !locked;
        if (free.superRareOfficerGO is not { } note)
            return;
        note.Node.SetActive(true);
        if (locked)
            ShowFreePackLock(note);
        else
        {
            Texts.SetText(note, "CLAIM_FREE_OFFICER");
            note.Color = FreePackClaimable;
        }
    }

    /// <summary>The level at which the free pack comes again, in red.</summary>
    internal static void ShowFreePackLock(Label note)
    {
        // ShopItem.IapCallback also calls this, right after a claim. The text is written after
        // AddText, so that it ends up with the level filled in.
        Texts.AddText(note, "UNLOCK_LEVEL");
        note.Text = TextOf("UNLOCK_LEVEL", Hud.Instance.FreeOfficerNextLevel());
        note.Color = FreePackLocked;
    }
}
