/*
 * Buys officer packs in the shop and follows their opening to the final row. BuyFromTheShop goes
 * from the ship into the shop and pays; the tests then wait on Opening, which finds the running
 * animation, and compare what it shows with the saved officers and the game data. The draw is
 * stored before the officers are revealed, so the shown numbers can be checked against the save
 * while the animation still runs. The clock's scale is shared by the whole game, so the tests that
 * hurry an opening also check that it returns to 1.
 */
namespace Plindar.Tests;

public sealed class PackOpeningJourneys : LaunchTest
{
    private static ShopController Shop => Hud.go_Shop.Get<ShopController>();

    /// <summary>
    /// Null until a pack starts to open and again once it has closed. Tests keep the found object
    /// in a variable so that they can still ask about it afterwards.
    /// </summary>
    private static PackOpen? Opening => Hud.purchaseContent.FindBelow<PackOpen>();

    [Fact]
    public void ABoughtPackOpensItsCapsuleOfficerByOfficerHurriesOnASkipAndEndsOnItsRowUntilATap()
    {
        // Half the roster is on board already, so that the pack brings both new officers and officers found again.
        Board(() =>
        {
            Fund(100, zembrite: 400);
            var roster = GameInfoController.Instance.GetOfficerDataDict().Keys;
            foreach (var code in roster.Where((_, index) => index % 2 == 0))
                SessionOfficerSavedData.Instance.SaveOfficerPurchased(code);
        });
        BuyFromTheShop("o351");
        game.PlayUntil(() => Opening is not null);
        var pack = Opening!;
        var drawn = pack.officerList.ToList();
        Assert.NotEmpty(drawn);
        // The whole draw is already saved before the reveals are followed, so the animation only
        // shows what the player owns.
        Assert.Equal(drawn.Count, drawn.Count(SessionOfficerSavedData.Instance.IsPurchased));

        // A new officer shows their skills; one found again shows the gain that the pack added to them.
        var seen = new HashSet<bool>();
        // Waits until officer number count is on show. Numbers start at 1, so the code stands at
        // count - 1. Calls must go upwards, because a number already passed would not come again.
        void Reveals(int count)
        {
            game.PlayUntil(() => pack.officerCount == count);
            var code = drawn[count - 1];
            var isNew = pack.uniqofficerList.Contains(code);
            var shown = pack.officerAnimScript!;
            Assert.Equal(isNew, shown.duplicateCharacter!.ActiveSelf is false);
            if (!isNew)
            {
                // An officer found again gains a rise worked out from the base skill. The text is
                // read only once the panel for duplicates is up.
                var rise = DuplicateGain.SkillRise(
                    GameInfoController.Instance.GetOfficerDataDict()[code].baseCombatSkills,
                    50
                );
                game.PlayUntil(() => shown.skillPanelDup!.ActiveSelf, 5);
                Assert.Equal("+" + rise, pack.addedCombatSkill!.Text);
            }
            seen.Add(isNew);
        }
        Reveals(1);
        var first = pack.officerAnimScript!;
        game.Play(1);
        Look("pack-reveal");
        // The officer steps right of the capsule, and their panels stand left of it.
        game.PlayUntil(() => first.infoPanel!.ActiveSelf, 5);
        var shell = pack.Capsule!.Child("Shell").Box.ScreenRect;
        Assert.False(first.mainCharacter!.Box.ScreenRect.Overlaps(shell));
        Assert.False(first.infoPanel!.Box.ScreenRect.Overlaps(shell));
        Assert.False(first.skillPanelMain!.Box.ScreenRect.Overlaps(shell));

        // Goes on until a new officer and a duplicate have both been seen, or the draw runs out.
        // The check after the loop then fails if one kind was missing.
        for (var count = 2; seen.Count < 2 && count <= drawn.Count; count++)
            Reveals(count);
        Assert.Equal(2, seen.Count);

        game.PlayUntil(() => pack.skipAnimationButton!.Interactable);
        game.Tap(pack.skipAnimationButton!.Node);
        // A skip does not jump: it runs the clock at five times its pace and cuts the wait to 0.3,
        // and the clock must slow down again by itself.
        Assert.Equal((5f, 0.3f), (Clock.Scale, pack.waitTimeOfOffAppearance));
        game.PlayUntil(() => Clock.Scale == 1, 5);

        // While the row fills, nothing is left to skip and the closing hint waits for the last officer.
        var row = pack.Node.Child("RowHolder");
        // The limit grows with the draw, since each officer takes time: eight officers allow 60 +
        // 80 = 140 seconds.
        game.PlayUntil(() => row.ActiveSelf, 60 + drawn.Count * 10);
        Assert.Equal((false, false), (pack.skipAnimationButton!.Node.ActiveSelf, pack.tapToClose!.ActiveSelf));
        // Stops part of the way through, so the picture shows the row half filled.
        game.Play(2.5f);
        Look("pack-row-filling");
        game.PlayUntil(() => pack.IsShowingRow, 30);
        Assert.True(pack.tapToClose.ActiveSelf);
        Assert.Equal(1f, Clock.Scale);
        Assert.Equal((8, 8), (drawn.Count, pack.officerPanel!.ChildCount));
        Assert.Equal((0.5f, "CapsuleMoveGold"), (pack.officerPanel.LocalScale.X, pack.anim!.CurrentState));
        Assert.All(pack.officerPanel.Children, officer => Assert.True(officer.ActiveSelf));
        Look("pack-row");

        // A tap anywhere closes the row, and the support button stays out of the open shop's way.
        game.Tap(row);
        Assert.False(pack.IsAlive());
        Assert.False(Hud.purchaseContent.ActiveSelf);
        Assert.Equal(1f, Clock.Scale);
        game.Play(2);
        Assert.True(Hud.IsShopOpen());
        Assert.Equal(0f, Hud.go_HUD_SupportButton.Get<Fade>().Alpha);
    }

    [Fact]
    public void AnOfficerFoundAgainShowsTheSkillsBeforeTheGainAndCountsTheGainUpToTheKeptSkills()
    {
        // With every officer already owned, whichever is drawn must be a duplicate, and so the
        // list of new ones stays empty.
        Board(() =>
        {
            Fund(100, zembrite: 40);
            foreach (var code in GameInfoController.Instance.GetOfficerDataDict().Keys)
                SessionOfficerSavedData.Instance.SaveOfficerPurchased(code);
        });
        BuyFromTheShop("o349");
        // The pattern is false while there is no opening, so it waits for the pack and its first
        // officer in one go.
        game.PlayUntil(() => Opening is { officerCount: 1 });
        var pack = Opening!;
        Assert.Empty(pack.uniqofficerList);
        var code = pack.officerList[0];
        // The kept skills already contain the gain. With 30 kept and a rise of 5, the panel starts
        // at 25 beside +5 and counts up to 30.
        var saved = SessionOfficerSavedData.Instance.getOfficerData(code)!;
        var record = GameInfoController.Instance.GetOfficerDataDict()[code];
        (int Kept, int Base, Label Value, Label Gain)[] skills =
        [
            (saved.combatSkills, record.baseCombatSkills, pack.duplicateCombatSkill!, pack.addedCombatSkill!),
            (saved.scienceSkills, record.baseScienceSkill, pack.duplicateScienceSkill!, pack.addedScienceSkill!),
            (
                saved.engineeringSkills,
                record.baseEngineeringSkill,
                pack.duplicateEngineeringSkill!,
                pack.addedEngineeringSkill!
            ),
            (
                saved.diplomacySkills,
                record.baseDiplomacySkill,
                pack.duplicateDiplomacySkill!,
                pack.addedDiplomacySkill!
            ),
        ];
        Assert.True(pack.officerAnimScript!.duplicateCharacter!.ActiveSelf);
        // Checked before the panel is waited for, while the values still stand at their start.
        foreach (var (kept, baseSkill, value, gain) in skills)
        {
            var rise = DuplicateGain.SkillRise(baseSkill, 50);
            Assert.Equal(("+" + rise, (kept - rise).ToString()), (gain.Text, value.Text));
        }
        // A brace left in the text would mean a placeholder that was never filled.
        Assert.DoesNotContain("{", pack.officerTypeText!.Text);
        game.PlayUntil(() => pack.officerAnimScript!.skillPanelDup!.ActiveSelf, 5);
        Look("pack-duplicate");
        game.PlayUntil(() => skills.All(skill => skill.Value.Text == skill.Kept.ToString()), 5);
    }

    [Fact]
    public void AnOpeningThatEndsWhileHurriedLeavesTheGameAtItsOwnPace()
    {
        Board(() => Fund(100, zembrite: 40));
        BuyFromTheShop("o349");
        game.PlayUntil(() => Opening is { skipAnimationButton.Interactable: true });
        var pack = Opening!;
        game.Tap(pack.skipAnimationButton!.Node);
        Assert.Equal(5f, Clock.Scale);

        // The opening is removed while the clock still runs at five times its pace, so its normal
        // end never comes. The pace must be restored all the same, or the whole game would stay
        // fast.
        pack.Node.Destroy();
        game.Play(0.1f);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void TheGuaranteedRareAndSuperRareOfficersArriveInThePacksOfTheirCountsAcrossRestarts()
    {
        // Windows one pack wide: the rare officer is due in the cycle's second pack, the super-rare one in its third.
        Board(
            () => Fund(100, zembrite: 200),
            info =>
            {
                // Only the first part between the @ signs is replaced; the others go back as they
                // were.
                var rules = info.Master.Text("Officerpackdata")!.Split('@');
                rules[0] = "0&3&2#3&1#2&10&90&0#0#0:0";
                info.Master["Officerpackdata"] = string.Join('@', rules);
            }
        );
        // A lower rarity number is the rarer one: 1 is super-rare and 2 is rare, so the first pack
        // may hold neither.
        Assert.DoesNotContain(BuyTheSmallestPack(), rarity => rarity <= 2);
        // The chosen numbers count packs from zero. The rare officer comes when purchasedCount is
        // 1, which is the second pack, and the super-rare one when it is 2, which is the third.
        Assert.Equal((1, 2, 1), (Hud.purchasedCount, Hud.superRareSelectedNo, Hud.rareSelectedNo));

        // The count and the chosen numbers must come back from the save, or the cycle would begin
        // again and the promised officers would arrive late.
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal((1, 2, 1), (Hud.purchasedCount, Hud.superRareSelectedNo, Hud.rareSelectedNo));
        var second = BuyTheSmallestPack();
        Assert.Contains(2, second);
        Assert.DoesNotContain(1, second);

        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(2, Hud.purchasedCount);
        Assert.Contains(1, BuyTheSmallestPack());
        Assert.Equal(3, Hud.purchasedCount);
    }

    /// <summary>Buys the smallest officer pack in the shop and watches it open; gives the drawn officers' rarities.</summary>
    private List<int> BuyTheSmallestPack()
    {
        BuyFromTheShop("o349");
        game.PlayUntil(() => Opening is { IsShowingRow: true }, 120);
        var officers = GameInfoController.Instance.GetOfficerDataDict();
        // Read before the tap, which closes the row and takes the opening away.
        var rarities = Opening!.officerList.Select(code => officers[code].rarity).ToList();
        game.Tap(Opening.Node.Child("RowHolder"));
        // Leaves the shop, so that the next purchase can start from the ship again.
        Back();
        return rarities;
    }

    /// <summary>Into the shop past its first visit's speech, and the price of the officer pack tapped.</summary>
    private void BuyFromTheShop(string packCode)
    {
        Shop.Init();
        Press(Hud.hudBottomPanel.storeButton);
        game.Play(2);
        // The speech comes only on the first visit, so later purchases go straight to the officer
        // tab.
        if (game.IsShown("TutorialStepTwo"))
            Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        Press(Shop.officerTab!);
        Press(Shop.officerItemsList.First(tile => tile.code == packCode).zembriteButton!);
    }
}
