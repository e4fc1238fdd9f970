/*
 * Tours the screens once for each language and window shape, gathering faults instead of stopping
 * at the first. The test drives the interface in one unbroken run, and each stop calls Inspect,
 * which passes the shared fault set on to the game's own inspection. Only the last assertion reads
 * that set, so one run reports the faults of all its stops. The order of steps matters, because
 * each press relies on the screen that the earlier presses and closings left behind.
 */
namespace Plindar.Tests;

/// <summary>
/// The shop and its tabs, a pack's opening, the bar and its wheel, the calendar, the special offer and the social
/// window, in each language and window shape. No label spills over or lacks a glyph.
/// </summary>
public sealed class ShopLanguageTourTests : StoreTest
{
    private const string Social = "Social/SocialWindow";

    /// <summary>
    /// Sorted and without duplicates, so a fault reported in the same words at several stops is
    /// listed once.
    /// </summary>
    private readonly SortedSet<string> faults = [];
    private string shown = "";

    private static ShopController Shop => Hud.go_Shop.Get<ShopController>();

    private static bool OfferShown => World.FindAll<SpecialOfferPopUp>().Any(offer => offer.Node.ActiveInScene);

    private static PackOpen? Opening => Hud.purchaseContent.FindBelow<PackOpen>();

    public static TheoryData<string, int, int> Languages() => LanguageTour.Cases();

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_label_of_the_shop_the_bar_and_the_social_window_fits(string language, int width, int height)
    {
        Board(Captaincy(5, funds: 100, zembrite: 400), info => info.Master["ShowSpecialOffer"] = 1);
        LocalizationManager.Instance.LoadLanguage(language);
        LocalizationManager.Instance.ChangeLanguage();
        game.Resize(width, height);
        // Set before the first Inspect, which appends it to the picture's name: at width 1280 the
        // wheel's picture is "wheel-", the language, then "-1280". The height is not part of the
        // name, so two shapes of equal width would share names.
        shown = $"{language}-{width}";
        game.PlayUntil(() => OfferShown, 10);
        Inspect("special-offer");
        Press("SpecialOffer/Panel/CloseButton");

        Shop.Init();
        Press(Hud.hudBottomPanel.storeButton);
        game.Play(1);
        Inspect("shop-offers");
        // The officer's speech may or may not be up at this point, so it is dismissed only when
        // shown.
        if (game.IsShown("TutorialStepTwo"))
            Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        foreach (
            var tab in new[] { Shop.zembriteTab, Shop.officerTab, Shop.commandTab, Shop.reserachTab, Shop.powerTab }
        )
        {
            Press(tab!);
            Inspect($"shop-{tab!.Node.Name}");
        }
        Press(Shop.officerTab!);
        Press(Shop.officerItemsList.First().zembriteButton!);
        // The pattern is false while Opening is null, so the wait also covers the time before the
        // pack exists.
        game.PlayUntil(() => Opening is { IsShowingRow: true }, 120);
        Inspect("pack-row");
        game.Tap(Opening!.Node.Child("RowHolder"));
        Back();

        Press(Hud.hudBottomPanel.grellocsButton);
        Inspect("bar");
        if (game.IsShown("TutorialStepTwo"))
            Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        Press("Grelloc's/Wheel");
        Inspect("wheel");
        Press(Hud.go_closeButton!.Child("CloseButton"));
        Back();

        DailyRewardManager.Instance!.ShowDailyRewardPopUp();
        game.Play(1);
        Inspect("daily-rewards");
        Press("DailyRewards/Panel/CloseButton");

        Press(Hud.go_SocialButton);
        game.Play(1);
        Inspect("social-ranking");
        Press(Social + "/Connect");
        Inspect("social-connect");
        Press(Social + "/ConnectPanel/Networks/FB");
        Inspect("social-login");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private void Inspect(string picture) => game.Inspect(faults, $"{picture}-{shown}");
}
