/*
 * Plays the room store as a player would, through taps, drags, tabs and restarts, and checks
 * prices, limits, placement, wording and layout against what the screen shows. A test boards a
 * ship with a chosen captaincy, sometimes altering the game data first, then opens the store and
 * reads its cards. Helpers such as Card, Select, Press and Buy come from the base class; a card is
 * fetched again after the store reopens rather than kept. Purchases go through the build button or
 * a drag, while tests that need a crowded ship put rooms into slots directly. Balances in the Hud
 * are the evidence of what was paid.
 */
using System.Numerics;
using static Plindar.Game.ShipView;

namespace Plindar.Tests;

public sealed class RoomStoreJourneys : StoreTest
{
    [Fact]
    public void AnEmptySlotOpensTheStoreAndEveryCopyCostsMore()
    {
        // A copy costs the base times 1.1 to the power of its number. The first costs 100 × 1.1 =
        // 110 power, and the third, priced after two purchases, 100 × 1.1³ = 133.1, shown as 133.
        Board(
            Captaincy(level: 4),
            info =>
            {
                info.Master["RoomCostIncrementValue"] = "1.1";
                info.Cost(Producer)["power"] = 100;
            }
        );
        // The slot is held in a variable because FreeSlot is asked for an empty one, and this one
        // is filled by the purchase that is checked below.
        var slot = FreeSlot;
        Select(slot);
        Assert.True(Hud.IsStoreOpen);
        Assert.Equal("110", Card().priceTag.costInPower.Text);
        Look("store-rooms");

        Press(Card().buildButton);
        Assert.Equal((Producer, RoomState.Construction), (slot.code, slot.roomState));
        // The purse of 900 less the 110 on the tag leaves 790, so the amount shown is the amount
        // taken.
        Assert.Equal((790, false), (Hud._CollectiblePower, Hud.IsStoreOpen));

        // The first room is finished before the second is bought, and the restart follows both, so
        // the third price rests on a purchase count that came back from the save.
        FinishWork();
        Buy();
        Reboard();
        OpenRooms();
        Assert.Equal("133", Card().priceTag.costInPower.Text);
    }

    [Fact]
    public void AHeldCardIsCarriedToASlotAndPaidOnlyIfSomeoneCanBuildIt()
    {
        Board(Captaincy(level: 1), info => info.Master["InitialLevelTimer"] = "2,600");
        OpenRooms();
        // A hold of 0.5 seconds leaves no drag behind, while the 0.7 seconds in
        // CarryCardToFreeSlot take the card out of the store. Changing either time moves the test
        // across that threshold.
        game.PressAt(game.PlaceOf(Card().Node));
        game.Play(0.5f);
        game.Release();
        Assert.False(Store.isDragging);

        var slot = CarryCardToFreeSlot();
        Assert.True((slot.roomplaceIndicator?.Node).IsShown());
        // The room is drawn in the frame of its place, wherever in the slot the pointer is.
        Assert.Equal(slot.Node.Position, Store._currentDragableRoom!.Position);
        Look("store-drag");
        game.Release();
        game.Play(1);
        Assert.Equal((Producer, 820), (slot.code, Hud._CollectiblePower));

        // Nothing finishes the first room before this second drop, so the drop is refused with the
        // crew message. The balance stays at the same 820 as after the first payment, and the slot
        // loses its place marker.
        OpenRooms();
        slot = CarryCardToFreeSlot();
        game.Release();
        Assert.Equal((English("SV_CREW_AVAILABILITY"), 820), (Toast, Hud._CollectiblePower));
        Assert.True(slot.IsEmptyRoom());
        Assert.False((slot.roomplaceIndicator?.Node).IsShown() || Store.isDragging);
    }

    [Fact]
    public void ACardGoesThroughItsStepsAndAUsedUnlockDoesNotComeBackAfterARestart()
    {
        // At level 3 the step (1, 1) allows one room, hence 0/1. Once it is bought, the next step
        // (5, 2) asks for level 5, and the card names that level instead of a count.
        Board(Captaincy(level: 3), Steps);
        AssertCount($"{English("ROOM_OWNED")}: 0/1");
        Buy();
        AssertCount(English("UNLOCK_AT_LEVEL", 5));
        Look("store-locked");

        var zembrite = Hud._CollectibleZembrite;
        // The same button now sells the unlock for 25 Zembrite. The restart after it shows that
        // the unlock was saved: the count reads 1/2 although the captain is still at level 3.
        Press(Card().buildButton);
        Assert.Equal(zembrite - 25, Hud._CollectibleZembrite);
        Reboard();
        AssertCount($"{English("ROOM_OWNED")}: 1/2");
        // The second room uses up the bought unlock, so the card locks again at the step for level
        // 10 and does not offer the old unlock once more.
        Buy();
        Reboard();
        AssertCount(English("UNLOCK_AT_LEVEL", 10));

        // Level 10 opens the last step of three rooms. Buying the third leaves no further step, so
        // the card reports the limit and its button goes dead.
        Hud._currentLevel = 10;
        Buy();
        AssertCount(English("MAX_LIMIT_REACHED"));
        Assert.False(Card().buildButton.Interactable);

        // A room that is taken down may be built again, even below the level of the last step.
        Hud._currentLevel = 6;
        // Two removals bring the count from 3 to 1. At level 6 the step for level 5 applies, which
        // allows two, so the card reads 1/2.
        SessionRoomSavedData.Instance.removeRoomPurchased(Producer);
        SessionRoomSavedData.Instance.removeRoomPurchased(Producer);
        AssertCount($"{English("ROOM_OWNED")}: 1/2");
    }

    [Fact]
    public void WithoutInstantUnlocksACardThatHasLockedItselfStaysShut()
    {
        Board(
            Captaincy(level: 3),
            info =>
            {
                Steps(info);
                // The steps are the same as in the test above, but with this switch at 0 the
                // locked card has no paid way past level 5.
                info.Master["RoomInstantUnlock"] = 0;
            }
        );
        Buy();
        Assert.False(Card().buildButton.Interactable);
    }

    [Fact]
    public void ARoomTooLargeForTheChosenSlotGoesElsewhereOrIsRefusedUnpaid()
    {
        const string Wide = "o540";
        Board(Captaincy(level: 10));
        var gap = Ship.Instance!.Slots.First(slot => slot.IsEmptyRoom());
        // A successful check leaves the cells it found in multipleRoomsList. Filling one of them
        // other than the gap spoils that placement, and the loop repeats until no 1 by 2 room fits
        // over the gap, which itself stays empty.
        while (ShipView.Instance.CheckForMultipleRoomAvailableToPlace(1, 2, gap.Node))
            Fill(ShipView.Instance.multipleRoomsList!.First(cell => cell != gap));

        // Space for the wide room remains elsewhere, so it is built there, the toast says so and
        // the chosen gap stays empty.
        BuildAt(gap);
        Assert.Equal((English("BUILD_NEW_SLOT"), true), (Toast, gap.IsEmptyRoom()));
        Assert.Equal(RoomState.Construction, RoomOf(Wide).roomState);

        FinishWork();
        // ToList settles which slots to fill before Fill starts changing which of them are empty.
        // The gap is left as the sole free cell: enough for a 1 by 1 room, too little for a 1 by
        // 2.
        Ship.Instance.Slots.Where(slot => slot != gap && slot.IsEmptyRoom()).ToList().ForEach(Fill);
        OpenRooms();
        game.ScrollTo(Card(Wide).Node);
        Assert.Equal(English("CARD_NO_SPACE", "1X2"), Card(Wide).text_RoomFunction.Text);
        Assert.NotEqual(English("CARD_NO_SPACE", "1X1"), Card().text_RoomFunction.Text);
        game.CheckTexts();
        Look("store-no-space");
        // The balance is read after the filling, so the comparison covers just the refused
        // purchase. The count of 1 is the wide room built earlier.
        var power = Hud._CollectiblePower;
        BuildAt(gap);
        Assert.Contains("1X2", Toast);
        Assert.Equal((power, 1), (Hud._CollectiblePower, Card(Wide).purchasedCount));

        // Places a finished room straight into the slot without using a store card, then lets
        // three frames pass before the caller looks at the slots again.
        void Fill(RoomStateMachine slot)
        {
            Ship.Instance!.placeMultipleRoom([slot], Utility.getRoomData(Producer), RoomState.Idle);
            game.Step(3);
        }

        void BuildAt(RoomStateMachine slot)
        {
            Select(slot);
            Press(game.ScrollTo(Card(Wide).buildButton.Node));
        }
    }

    [Fact]
    public void TabsShowTheirOwnRoomsClearTheirNewsAndCloseTheDetails()
    {
        const string Lab = "o545";
        Board(Captaincy(level: 5, funds: 120));
        // The entry must be in the list before the store opens, since the Research counter is
        // checked right after that.
        Hud.listOfUnlockedRoomsNotVisited.Add(Lab);
        OpenRooms();
        Assert.True(Hud.counterOnResearch.IsShown());
        // The height with closed details is the measure for both checks: greater after the info
        // button, and the same again after the tabs have been changed.
        var closedHeight = Card().Node.Box.Height;
        Press(Card().infoButton);
        Assert.True(Card().Node.Box.Height > closedHeight);
        Look("store-details");

        foreach (var category in new[] { "Research", "Power", "Other", "Command" })
        {
            Press(Store._tabHolderObj.Child(category + "Tab"));
            Assert.All(
                Store.roomthumbnailDict.Values,
                card => Assert.Equal(card._roomData.roomType == category, card.Node.IsShown())
            );
            Look("store-" + category.ToLowerInvariant());
        }
        Assert.Equal((closedHeight, false), (Card().Node.Box.Height, Card().go_DropDownPanel.IsShown()));
        // Opens the details of the cards one after another, with the card's own category shown
        // first, so that their texts are checked while visible.
        foreach (var card in Store.roomthumbnailDict.Values)
        {
            Store.EnableRoomObjects(card._roomData.roomType);
            card.InfoButtonAction();
            game.Step();
            game.CheckTexts();
        }
        // The Research tab has been visited by now, so the entry added at the start must be gone,
        // along with the counters on the tab and on the build button.
        Assert.Empty(Hud.listOfUnlockedRoomsNotVisited);
        Assert.False(Hud.counterOnResearch.IsShown() || Hud.counterOnBuildBtn.IsShown());
    }

    /// <summary>Russian would have to change the name's case after a number, so it names the resource first.</summary>
    [Theory]
    [InlineData(LocalizationConstants.ENGLISH, "30 COMMAND / 1 MIN")]
    [InlineData(LocalizationConstants.GERMAN, "30 KOMMANDO / 1 MIN.")]
    [InlineData(LocalizationConstants.RUSSIAN, "ПРИКАЗЫ: 30 / 1 МИН")]
    public void ACardCountsWhatItsRoomMakesInTheWordsOfTheLanguage(string language, string line)
    {
        Board(
            Captaincy(level: 1),
            info =>
                (info.Cost(Producer, "recurringIncome")["command"], info.Cost(Producer, "recurringIncome")["time"]) = (
                    30,
                    1
                )
        );
        // The language is switched before the store opens, so the card is read in the words of the
        // new one.
        LocalizationManager.Instance.LoadLanguage(language);
        OpenRooms();
        Assert.Equal(line, Card().text_RoomFunction.Text);
    }

    [Theory]
    [InlineData(LocalizationConstants.ENGLISH)]
    [InlineData(LocalizationConstants.GERMAN)]
    [InlineData(LocalizationConstants.RUSSIAN)]
    public void WithARoomInStoreFiveTabsShareTheRowAndOnlyTheChosenOneIsNamed(string language)
    {
        Board(Captaincy(level: 3));
        LocalizationManager.Instance.LoadLanguage(language);
        LocalizationManager.Instance.ChangeLanguage();
        game.Resize(1024, 768);
        Select(Build(Producer));
        // Putting the built room into the inventory brings up the fifth tab beside Research,
        // Power, Other and Command. The 1024 by 768 window leaves the row little width for them.
        Press(Options.btnInventoryButton);

        foreach (var chosen in new[] { "CommandTab", "OtherTab", "InventoryTab" })
        {
            OpenRooms(chosen);
            var shown = Store._tabHolderObj.Children.Where(tab => tab.IsShown()).ToList();
            Assert.Equal(5, shown.Count);
            Assert.Equal([chosen], shown.Where(tab => tab.Child("Text").IsShown()).Select(tab => tab.Name));
            // The chosen tab has to be more than one and a half times as wide as the widest of the
            // others, which show no name.
            Assert.True(
                shown.Single(tab => tab.Name == chosen).Box.Width
                    > 1.5f * shown.Where(tab => tab.Name != chosen).Max(tab => tab.Box.Width)
            );
            game.CheckTexts();
        }
        Look("store-five-tabs");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheStoreHangsBelowTheFullTabsOfTheCounters(int width, int height)
    {
        Board(Captaincy(level: 4));
        game.Resize(width, height);
        (Hud._CollectibleCommand, Hud._CollectibleResearch, Hud._CollectiblePower) = (
            Hud._commandTotal,
            Hud._researchTotal,
            Hud._powerTotal
        );
        // The three balances are set to their totals so that the MaxLimitText tabs appear; the Hud
        // is then told to redraw before they are looked for.
        Hud.UpdateHUDData();
        OpenRooms();

        var tabs = Hud
            .go_ResourcePanel.Children.Select(counter => counter.Find("MaxLimitText"))
            .OfType<Node>()
            .Where(tab => tab.IsShown())
            .ToList();
        Assert.Equal(3, tabs.Count);
        var store = Hud.roomStorePanel.Box.ScreenRect;
        Assert.All(tabs, tab => Assert.False(store.Overlaps(tab.Box.ScreenRect), tab.Path));
        // A rectangle that equals its own intersection with the screen lies wholly inside it, so
        // the store may not make room for the tabs by running off an edge.
        Assert.Equal(store, store.Intersect(new Rect(0, 0, Screen.Width, Screen.Height)));
        Look($"store-under-full-tabs-{width}");
    }

    /// <summary>
    /// Gives the producer three steps as pairs of level and total count: one room from level 1, two
    /// from 5, three from 10. The counts are totals, not additions. Both numbers are written as
    /// strings, and the lambda's declared return type makes the result a list of object.
    /// </summary>
    private static void Steps(TestGameInfo info) =>
        info[Producer]["levels"] = new[] { (1, 1), (5, 2), (10, 3) }
            .Select(object? (step) => new ValueMap { ["level_id"] = $"{step.Item1}", ["count"] = $"{step.Item2}" })
            .ToList();

    private void AssertCount(string line)
    {
        OpenRooms();
        Assert.Equal(line, Card().text_RoomCount.Text);
    }

    /// <summary>
    /// Lifts the card from the store and brings it over a free slot, returning while the pointer is
    /// still down. The caller must release it, and can look at the drag before doing so.
    /// </summary>
    private RoomStateMachine CarryCardToFreeSlot()
    {
        var slot = FreeSlot;
        game.PressAt(game.PlaceOf(Card().Node));
        game.Play(0.7f);
        Assert.False(Hud.IsStoreOpen);
        // The view follows the room, so the slot keeps sliding under the pointer.
        for (var i = 0; i < 40; i++)
            game.MovePointer(Vector2.Clamp(PlaceOnScreen(slot), Vector2.Zero, Screen.Size), frames: 2);
        return slot;
    }
}
