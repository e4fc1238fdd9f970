/*
 * Opens the shop at three window shapes and compares on-screen rectangles: the welcome's speech
 * panel against the cards of the shelves that are active, then against the shop's title.
 */
namespace Plindar.Tests;

/// <summary>The shop's first visit: the officer's welcome stands where it hides neither the title nor a card on show.</summary>
public sealed class ShopWelcomeJourneys : StoreTest
{
    private static ShopController Shop => Hud.go_Shop.Get<ShopController>();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_welcome_covers_neither_the_title_nor_a_card_of_the_open_shelf(int width, int height)
    {
        Board(Captaincy(5, funds: 100, zembrite: 400));
        game.Resize(width, height);
        Shop.Init();
        game.Tap(Hud.hudBottomPanel.storeButton);
        game.PlayUntil(() => game.IsShown("TutorialStepTwo"), 5);
        game.Play(0.5f);

        var speech = UiPointer.VisibleRect(game.Find("TutorialStepTwo/PopUpBG"));
        // Keeps the active shelves only and takes their direct children as cards. Those with an
        // empty visible rectangle are dropped, since nothing of them is on screen to be covered.
        var cards = new[]
        {
            Shop.zembritecontent,
            Shop.officerContent,
            Shop.commandContent,
            Shop.researchContent,
            Shop.powerContent,
            Shop.offerContent,
        }
            .Where(content => content is { ActiveInScene: true })
            .SelectMany(content => content!.Children)
            .Select(UiPointer.VisibleRect)
            .Where(card => !card.IsEmpty)
            .ToList();
        // Taken before the assertions, so a failing run still leaves its picture.
        game.Photograph($"shop-welcome-{width}");
        // Assert.All passes on an empty list, so without this check a shop showing no cards would
        // count as a success.
        Assert.NotEmpty(cards);
        Assert.All(cards, card => Assert.False(speech.Overlaps(card), $"{speech} over {card}"));
        var title = UiPointer.VisibleRect(Shop.headerText!.Node);
        Assert.False(speech.Overlaps(title), $"{speech} over the title at {title}");
    }
}
