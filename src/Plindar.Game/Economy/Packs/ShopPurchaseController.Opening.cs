/*
 * Reports a pack's sale, gets its officers' art onto the device and shows the opening. Control
 * passes from LoadPurchasedOfficerfromBundle, directly or through a download, to the LoadOfficers
 * routine, which waits for the loader before it shows the pack and sends new officers to their
 * rooms. The sale's record, the IAP flag, the drawn codes and the pack name are read from the
 * controller's fields, not passed along, so they must be set before the call. KeepOfficers runs
 * earlier, so a failed download costs the player no officer.
 */
using System.Globalization;

namespace Plindar.Game;

// The officers' art is loaded, downloaded first when missing, before the pack opens.
public sealed partial class ShopPurchaseController
{
    private const string OfficerContext = "Officer Pack Purchase";

    private static readonly VMAnalytics.ANALYTICS_TYPE[] Stores =
    [
        VMAnalytics.ANALYTICS_TYPE.FLURRY,
        VMAnalytics.ANALYTICS_TYPE.TQ,
        VMAnalytics.ANALYTICS_TYPE.KELVASH,
    ];

    /// <param name="rooms">The rooms chosen for new officers in the ship view, beside their codes.</param>
    public void LoadPurchasedOfficerfromBundle(List<string> codes, List<Node> rooms, List<string> newCodes)
    {
        var table = GameInfoController.Instance.GetOfficerDataDict();
        // Codes without a row in the officer table are dropped here, while the report still counts
        // them through codes.Count.
        var records = codes.Where(table.ContainsKey).Select(code => table[code]).ToList();
        Report(records, codes.Count);

        var downloads = MainDriver.Instance.downloadManager;
        // An officer needs two bundles, its own and its generation's. Distinct asks once for a
        // generation that several officers share, and a name without a link is left out of the
        // download.
        var missing = records
            .SelectMany(officer => new[] { officer.assetbundlename, officer.generation.ToLowerInvariant() })
            .Distinct()
            .Select(name => downloads.GetBundleLink(name).bundleName)
            .Where(name => name is not null && !downloads.IsBundleDownloaded(name))
            .Select(name => name!)
            .ToList();
        // Only codes known to the table go to the loader; the full list travels beside them
        // because rooms are matched to it by position.
        var officerCodes = records.Select(officer => officer.code).ToList();
        // With every bundle present the online check is skipped, so the pack also opens without a
        // connection.
        if (missing.Count == 0)
        {
            StartRoutine(LoadOfficers(codes, rooms, officerCodes, newCodes));
            return;
        }
        // Each sale's opening is its own, so none waits for another's check.
        Utility.WhenOnlineOnce(
            codes,
            () =>
            {
                var driver = MainDriver.Instance;
                driver.StartRoutine(
                    driver.DownloadBundlesData(
                        missing,
                        () => StartRoutine(LoadOfficers(codes, rooms, officerCodes, newCodes))
                    )
                );
            },
            () =>
            {
                // The officers are kept; only their opening is lost, so the layer must not stay up with the back key
                // dead.
                CloseLayer();
                Refuse("NO_INTERNET");
            }
        );
    }

    public IEnumerable<Wait> LoadOfficers(
        List<string> codes,
        List<Node> rooms,
        List<string> officerCodes,
        List<string> newCodes
    )
    {
        var loader = MainDriver.Instance.officerAssetDownloader;
        // Cleared before the load starts: cleared afterwards, it could wipe out the signal of a
        // load that ends at once, and the loop below would wait on.
        loader.bundleDownloaded = false;
        loader.LoadAssetBundle([officerCodes, false]);
        while (!loader.bundleDownloaded)
            yield return Wait.NextFrame;
        ShowPackOpenAnimation(newCodes);
        if (MainDriver.Instance.IsInShipView() && ShipView.Instance.OrNull()?.shipOfficerManager is { } aboard)
        {
            // Zip stops at the shorter list. Packs kept outside the ship view carry no rooms, so
            // three codes and no rooms place nobody, even if the player has entered the ship
            // meanwhile.
            foreach (var (code, room) in codes.Zip(rooms))
            {
                if (room.TryGet<RoomStateMachine>() is { } machine)
                    aboard.setOfficerToShip(code, machine.roomType);
            }
        }
    }

    public void ShowPackOpenAnimation(List<string> newCodes)
    {
        // The check is on all drawn officers, not the loaded ones: in the ship view a pack of
        // duplicates loads no art but still opens.
        if (packOfficerList.Count == 0 || Assets.Find<Template>(PACK_TEMPLATE) is not { } template)
        {
            CloseLayer();
            return;
        }
        var parent = purchaseContent ?? Hud.Instance.purchaseContent;
        parent.SetActive(true);
        var pack = template.Instantiate(parent);
        pack.LocalScale = Vector3.One;
        pack.Get<PackOpen>().SetData(packOfficerList, newCodes, packName);
    }

    public void ShareButtonAction() => FacebookManager.Instance.ShareLinkOnFacebook(0);

    public void ShareImageOnFB() => FacebookManager.Instance.ShareScreenshotOnFacebook();

    private static void CloseLayer() => Hud.Instance.purchaseContent.SetActive(false);

    private void Report(List<OfficerDataStruct> records, int count)
    {
        // At most one of the two records is set; the cast gives both sides of the ?? a common
        // type. A combo pack skips the detailed events and sends only the economy transaction.
        ShopOffer? record = (ShopOffer?)shopItemDetail ?? combopackdata;
        if (shopItemDetail is { } shop)
        {
            List<(string, object?)> details =
            [
                ("Number_Officers", count),
                ("Officer_names", string.Join(",", records.Select(officer => officer.label))),
                ("Current_level", Hud.Instance._currentLevel),
                ("Pack_Name", shop.title),
            ];
            if (bIsIAP)
            {
                details.Add(("Zembrite", shop.resourceValue));
                details.Add(("IAP_Cost", shop.packCost));
                var parameters = details.ToDictionary(pair => pair.Item1, pair => pair.Item2);
                // Each service gets its own copy of the parameters, so a change made for one can't
                // reach the next.
                foreach (var kind in Stores)
                    VMAnalytics.Instance.OnLogEvent(kind, EVENT_NAME.IAP_ZEMBRITE, new(parameters));
            }
            else
            {
                details.Add(("Zembrite_Cost", shop.packCost));
                VMAnalytics.Instance.OnLogEvent(
                    VMAnalytics.ANALYTICS_TYPE.ALL,
                    EVENT_NAME.OFFICER_PACKPURCHASE,
                    details.ToDictionary(pair => pair.Item1, pair => pair.Item2)
                );
            }
        }
        if (record is null)
            return;
        // The price is text: "$4.99" becomes 4.99 and is sent as -4.99, and text that is no number
        // counts as 0. The invariant culture keeps the point a decimal sign whatever the device's
        // language.
        var cost = decimal.TryParse(
            record.packCost.TrimStart('$'),
            NumberStyles.Number,
            CultureInfo.InvariantCulture,
            out var price
        )
            ? price
            : 0;
        VMGameManager.Instance.TriggerEconamyTransactionEvents(
            record.title,
            record.description,
            -cost,
            0,
            0,
            0,
            [
                new Dictionary<string, object?>
                {
                    ["resource_type"] = "Officer",
                    ["resource_subtype"] = record.title,
                    ["resource_quantity"] = count,
                },
            ],
            OfficerContext
        );
    }
}
