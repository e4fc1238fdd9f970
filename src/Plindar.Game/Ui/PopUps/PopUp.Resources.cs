/*
 * Shows lists of amounts and acts on them: prices to confirm, shortages to buy, spin prizes and
 * shop packs. CreateResourcePopUp is the base of the price and shortage dialogs; ConfirmPrice and
 * DirectToAnotherScenePopUp call it and then bind its buttons anew. A shortage goes through
 * OfferShortage, which decides at opening whether its button buys the missing resources with
 * Zembrite or leads to the shop. Amounts travel as arrays in the order of AmountNames, and
 * ShowAmounts turns them into visible rows.
 */
namespace Plindar.Game;

// Pop-ups that show amounts: prices, shortages and prizes.
public sealed partial class PopUp
{
    private const string AmountList = "CostPanel/Scroll View/Viewport/Content";

    /// <summary>
    /// The order is a contract with the arrays given to ShowAmounts, which are matched by position.
    /// The words are also node names, as in "xp/xpText", so a change here has to be made in the
    /// templates and in those arrays.
    /// </summary>
    public static readonly IReadOnlyList<string> AmountNames =
    [
        "command",
        "research",
        "power",
        "zembrite",
        "xp",
        "probe",
    ];

    public Node? objectPopUp;

    /// <summary>
    /// A bonus below 1 gives no text at all, so a prize without a bonus shows just its base.
    /// </summary>
    public static string AddedBonusString(int bonus) => bonus < 1 ? "" : Texts.Bonus(Texts.Amount(bonus));

    /// <summary>Lists a price to confirm, or with <paramref name="isPoor"/> a shortage to buy with Zembrite.</summary>
    /// <param name="_callback">Runs after the shortage has been bought.</param>
    public Node? CreateResourcePopUp(
        string description_key,
        int command,
        int research,
        int power,
        int zembrite,
        bool isPoor,
        string stringToAppend = "",
        int xp = 0,
        int probe = 0,
        Action? _callback = null
    )
    {
        if (Open(Folder + "AlertwithResource") is not { } popUp)
            return null;
        var panel = popUp.Child("Panel");
        SetLabel(panel, "titleText", "UI_ALERT");
        SetLabel(panel, "CostPanel/Text", isPoor ? "YOU_NEED" : "UI_COST");
        SetLabel(panel, "descText", description_key);
        // Appended after the key has been resolved, so this part is shown as it is passed and has
        // to be translated already.
        panel.Get<Label>("descText").Text += stringToAppend;
        ShowAmounts(
            panel.Child(AmountList),
            [command, research, power, zembrite, xp, probe],
            (amount, _) => Texts.Amount(amount)
        );

        if (isPoor)
            ResourceLayouts.MarkShortage(panel.Child(AmountList));
        // The two buttons exclude each other: a price shows Button1, a shortage shows StoreButton.
        panel.Child("Button1").SetActive(!isPoor);
        panel.Child("StoreButton").SetActive(isPoor);
        // Experience and probes are listed above but left out of this cost, so buying the shortage
        // does not supply them. The description key doubles as the purpose written to the
        // quick-buy log.
        if (isPoor)
            OfferShortage(
                panel.Child("StoreButton"),
                new Cost
                {
                    command = command,
                    research = research,
                    power = power,
                    zembrite = zembrite,
                },
                description_key,
                _callback
            );
        // A plain close for now. Callers that need more bind Button1 again once they have the
        // pop-up.
        BindClosing("Button1", SFX_TAP_GENERIC, null);
        negativeActionButton = BindClosing("Button2", SFX_TAP_GENERIC, null);
        return popUp;
    }

    /// <summary>
    /// Asks whether a price is to be paid, under the title and beside the picture of what it is paid for. Paying is up
    /// to <paramref name="confirmed"/>. Gives the pop-up, or null when another one is open.
    /// </summary>
    public Node? ConfirmPrice(
        string descriptionKey,
        Cost price,
        PriceSubject about,
        Action confirmed,
        string appended = "",
        Action? declined = null
    )
    {
        if (
            CreateResourcePopUp(
                descriptionKey,
                price.command,
                price.research,
                price.power,
                price.zembrite,
                isPoor: false,
                appended
            )
            is not { } popUp
        )
            return null;
        // Replaces the two plain closings bound by CreateResourcePopUp with the caller's actions.
        // The title is likewise overwritten by ShowSubject, so both steps must follow the
        // creation.
        BindChoice(confirmed, declined);
        ShowSubject(popUp.Child("Panel"), about);
        return popUp;
    }

    /// <summary>Keeps the Zembrite of an open price at what it comes to now, while the question waits.</summary>
    public static void FollowZembrite(Node popUp, Func<int> zembrite) =>
        popUp
            .GetOrAdd<FollowedPrice>()
            .Follow(popUp.Child("Panel").Get<Label>($"{AmountList}/zembrite/zembriteText"), zembrite);

    /// <summary>A shortage in the fleet's tutorial, whose way out leads back to the ship.</summary>
    public void DirectToAnotherScenePopUp(string description_key, int command, int research, int power, int zembrite)
    {
        // Opened as a shortage for its wording and marked amounts, which also hides Button1.
        if (CreateResourcePopUp(description_key, command, research, power, zembrite, isPoor: true) is not { } popUp)
            return;
        // Swaps the way of declining for Button1, which is bound anew below to leave for the ship.
        // The store button keeps its binding.
        popUp.Child("Panel/Button2").SetActive(false);
        popUp.Child("Panel/Button1").SetActive(true);
        BindClosing(
            "Button1",
            SFX_TAP_GENERIC,
            () =>
            {
                Hud.Instance.enableCommonHudCanvas(true);
                MainDriver.Instance.setLoadingHint(MainDriver.LOADING_SV);
                MainDriver.Instance.LoadSceneByName(nameof(Const.SCENE.ShipView));
                TutorialStateMachine.Instance?.ChangeState<TutorialDestroy>();
                TutorialStateMachine.Instance?.isAvailabletoFinish = false;
            }
        );
    }

    /// <summary>The prizes of a spin. Those of a paid spin are shown as a base and its bonus.</summary>
    /// <param name="isPaid">The spin was bought; by default, whether the one to come is.</param>
    /// <param name="bonusFactor">The bonus that the bought spin's prizes hold; by default, the one to come.</param>
    public Node? CreateResourcePopUpForSpinWheel(
        int command,
        int research,
        int power,
        int zembrite,
        int xp,
        int probe,
        bool? isPaid = null,
        float? bonusFactor = null
    )
    {
        if (Open(Folder + "RewardsPopup") is not { } popUp)
            return null;
        var panel = popUp.Child("Panel");
        SetLabel(panel, "titleText", "CONGRATULATION_TITLE");
        SetLabel(panel, "descText", "WHEEL_WON");
        // The arguments describe a spin already made; when they are left out, the HUD's present
        // values are used, which may belong to the next spin.
        var paid = isPaid ?? Hud.Instance.isPaidSpin;
        var factor = bonusFactor ?? Hud.Instance.paidSpinBonusPercentage;
        var list = panel.Child(paid ? "RewardsPanelBonus" : "RewardsPanel");
        list.SetActive(true);
        // Zembrite and probes round their bonus up and the others round to nearest, so the split
        // depends on the name of the row.
        ShowAmounts(
            list,
            [command, research, power, zembrite, xp, probe],
            (amount, name) =>
                paid ? WithBonus(amount, factor, roundsUp: name is "zembrite" or "probe") : Texts.Amount(amount)
        );
        return popUp;
    }

    public void CreateAlertWithOneButtonSpin(string title_key, string description_key, string buttonName) =>
        CreateAlertWithOneButton(
            title_key,
            description_key,
            buttonName,
            () =>
            {
                var video = PlacementVideoReward.Instance;
                // The source is tested before it is reset below. In the other order the test for
                // NONE would hold for any source.
                if (video.sourceType == RewardScreenType.NONE && Hud.Instance.IsGrellocOpen())
                    Hud.Instance.SetSpinProbability();
                video.sourceType = RewardScreenType.NONE;
            }
        );

    /// <summary>Asks whether to buy a pack of the shop. It pays without looking whether the player can.</summary>
    public void CreateAlertWithOneButtonShopResource(string title_key, string description_key, ShopItem shopItem)
    {
        // With the old pop-up dropped first, CreatePopUp is not refused, which the null-forgiving
        // operator relies on. The third button is hidden because kind 3 is used here with just two
        // labels.
        DropOpenPopUp();
        CreatePopUp(3, title_key, description_key, "ALERT_YES", "UI_CANCEL")!.Child("Panel/Button3").SetActive(false);
        BindChoice(() => BuyPack(shopItem));
    }

    /// <summary>
    /// Held in objectPopUp, outside the factory's own tracking: it does not block Open, IsAnyOpen
    /// does not count it and Destroy does not close it. Whoever opens it has to close it.
    /// </summary>
    public Node CreateResourceProbePurchasePopUp()
    {
        Play(SFX_POP_UP);
        return objectPopUp = Assets.Template(Folder + "ProbePopup").Instantiate(Node);
    }

    private static void BuyPack(ShopItem item)
    {
        var (hud, pack) = (Hud.Instance, item.shopItemDetail!);
        var kind = (ShipView.RESOURCE)pack.resourceType;
        // Leaves before paying, so a pack of any other kind costs nothing and gives nothing.
        if (kind is not (ShipView.RESOURCE.COMMAND or ShipView.RESOURCE.RESEARCH or ShipView.RESOURCE.POWER))
            return;
        hud.Pay(new Cost { zembrite = Value.Int(pack.packCost) });
        // The price has been taken by Pay, hence the 0 for Zembrite. If fills just the pack's own
        // kind: a research pack of 100 passes 0, 100, 0.
        hud.UpdateResources(
            If(ShipView.RESOURCE.COMMAND),
            If(ShipView.RESOURCE.RESEARCH),
            If(ShipView.RESOURCE.POWER),
            0,
            subtract: false,
            bought: true,
            isUpdatinghud: false
        );
        hud.MoveResourceIconToHUD(kind, item.Node.Position);

        int If(ShipView.RESOURCE wanted) => kind == wanted ? pack.resourceValue : 0;
    }

    /// <summary>
    /// Expects the panel of the price dialog, whose slot starts from either an icon or a window;
    /// subjects use the window. A subject without an overlay has that image hidden by ShowWhole.
    /// </summary>
    private static void ShowSubject(Node panel, PriceSubject about)
    {
        SetLabel(panel, "titleText", about.TitleKey);
        var slot = panel.Child("Screen/Slot");
        slot.Child("Icon").SetActive(false);
        slot.Child("Window").SetActive(true);
        ShowWhole(slot.Get<Image>("Window/Picture"), about.Picture);
        ShowWhole(slot.Get<Image>("Window/Overlay"), about.Overlay);
        ShowWhole(slot.Get<Image>("Badge"), Assets.Sprite(about.Badge));
    }

    /// <summary>A picture at its own size; the window around it shows the middle of a large one.</summary>
    private static void ShowWhole(Image image, Sprite? picture)
    {
        // Hidden when there is no picture, so that whatever the template holds does not show
        // through.
        image.Node.SetActive(picture is not null);
        if (picture is null)
            return;
        image.Sprite = picture;
        // Has to follow the assignment, because the native size is taken from the sprite in place.
        image.SetNativeSize();
    }

    /// <summary>
    /// Splits a total that already contains the bonus. With a factor of 1.5, 8 Zembrite give a base
    /// of 5 (5.33 rounded) and a bonus of 2.5 rounded up to 3. For 7 command the base is also 5
    /// (from 4.67), and the bonus of 2.5 rounds to the even 2. A factor of 1 leaves no bonus text.
    /// </summary>
    private static string WithBonus(int amount, float factor, bool roundsUp)
    {
        var basic = MathF.Round(amount / factor);
        var bonus = basic * (factor - 1);
        return $"{Texts.Amount((long)basic)}{AddedBonusString((int)(roundsUp ? MathF.Ceiling(bonus) : MathF.Round(bonus)))}";
    }

    /// <summary>
    /// Turns on and words the rows above zero. Other rows are left as they are and not switched
    /// off, so the list has to come with its rows hidden.
    /// </summary>
    private static void ShowAmounts(Node list, int[] amounts, Func<int, string, string> word)
    {
        foreach (var (name, amount) in AmountNames.Zip(amounts).Where(entry => entry.Second > 0))
        {
            list.Child(name).SetActive(true);
            list.Get<Label>($"{name}/{name}Text").Text = word(amount, name);
        }
    }

    private static void LogQuickBuy(string purpose, int? price)
    {
        var parameters = new Dictionary<string, object?>
        {
            ["Current_level"] = Hud.Instance._currentLevel,
            ["Purpose"] = purpose,
        };
        // A null price marks a visit to the shop instead of a purchase, and the entry is then left
        // out, not logged as zero.
        if (price is not null)
            parameters["Zembrite"] = price;
        VMAnalytics.Instance.OnLogEvent(VMAnalytics.ANALYTICS_TYPE.ALL, VMAnalytics.EVENT_NAME.Quick_Buy, parameters);
    }

    private void OfferShortage(Node button, Cost missing, string purpose, Action? bought)
    {
        var hud = Hud.Instance;
        var price = new ResourceToZembriteConversion().GetZembriteFromResources(
            missing.command,
            missing.research,
            missing.power
        );
        // Missing Zembrite cannot be bought with Zembrite, so any such shortage leads to the shop,
        // whatever the price. Otherwise the price may use up the whole holding: 40 held covers 40,
        // but 39 does not.
        var canBuy = missing.zembrite == 0 && price <= hud._CollectibleZembrite;
        SetLabel(
            button,
            "Text",
            canBuy ? "BUY_BUTTON"
                : hud.go_Shop.ActiveSelf ? "BUY_ZEMBRITE"
                : "GOTO_STORE"
        );
        button.Child("Cost").SetActive(canBuy);
        button.Get<Label>("Cost/Text").Text = Texts.Amount(price);
        // The price worked out above is captured here, so the amount on the button is also the one
        // logged and charged. Binding goes by name, so the button must lie directly under the
        // panel.
        BindClosing(
            button.Name,
            SFX_TAP_CONFIRM,
            canBuy ? () => BuyShortage(missing, price, purpose, bought) : () => GoToShop(purpose)
        );
    }

    private void BuyShortage(Cost missing, int price, string purpose, Action? bought)
    {
        // Checked before logging and paying, so a refusal costs nothing and the follow-up action
        // does not run. The shortage pop-up is already closing at this point, and the alert takes
        // its place.
        if (!VMGameManager.Instance.HaveEnoughStorage(missing.command, missing.research, missing.power))
        {
            CreateAlertWithOneButton("ALERT_TITLE", "INCREASE_STORAGE", "COMMON_OK");
            return;
        }
        LogQuickBuy(purpose, price);
        // The Zembrite, what it buys, its award's count and what the purchase goes on to pay for are kept as one.
        SpreadGrants.Grant(() =>
        {
            // One call both gives and takes: with subtract off, the resources are added and the
            // negative price lowers the Zembrite. The follow-up runs after it, when what it needs
            // has arrived.
            Hud.Instance.UpdateResources(missing.command, missing.research, missing.power, -price, subtract: false);
            bought?.Invoke();
        });
    }

    private static void GoToShop(string purpose)
    {
        LogQuickBuy(purpose, null);
        var shop = Hud.Instance.go_Shop;
        if (!shop.ActiveSelf)
            Hud.Instance.ShowShop();
        // Asked again because ShowShop may have left the shop closed; its controller is used just
        // when it is up.
        if (shop.ActiveSelf)
            shop.Get<ShopController>().OnStoreToggleClick("zembrite");
    }
}
