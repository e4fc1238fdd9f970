/*
 * Watches officers live and work on the ship: speaking when tapped, patrolling, riding lifts,
 * fighting a fire, training and lying in the sick bay. Each test boards with its own saved state
 * or changed game data, starts something by tap, drag or a direct call, and lets the clock run in
 * steps while it reads the officers' places, rooms and states. Where chance or long waits are
 * involved, a test fixes the data, samples over a span of time or skips ahead. Restarts check that
 * training and healing carry on from the save.
 */
using static Plindar.Game.ShipView;

namespace Plindar.Tests;

public sealed class OfficersAboardTests : CrewTest
{
    [Fact]
    public void ATappedOfficersBubbleHoldsTheLongestLineOfEveryLanguageAtTheThemesSize()
    {
        Board();
        Touch(Officer());
        game.Release();
        // One tap gives the bubble, and its label is then filled directly, so the test need not
        // wait for the officer to say the longest line.
        var bubble = People.speechBubble!.Child("Bubble");
        var line = bubble.Get<Label>("Text");
        var texts = LocalizationManager.Instance;
        foreach (var language in LocalizationConstants.All)
        {
            texts.LoadLanguage(language);
            // Chosen anew after each change of language, because the longest line in one need not
            // be the longest in another. Length is counted in characters, not in drawn width.
            var longest = GameInfoController
                .Instance.GetOfficerDataDict()
                .Values.SelectMany(officer => officer.strSBInit)
                .Select(texts.GetText)
                .MaxBy(text => text.Length)!;
            line.Text = longest;
            game.Step();
            UiLayout.Refresh();
            Assert.False(line.Overflows, $"{language}: \"{longest}\" spills out of its bubble");
            // Dividing by the pixels of one unit brings the drawn size back to the theme's
            // measure, which shows that the line was not shrunk to fit. If a unit were 2 pixels, a
            // drawn 48 would stand for 24.
            Assert.Equal(TextStyle.Ink.Height, line.ShownFontSize / Kit.Px(1), 0.01f);
        }
    }

    [Fact]
    public void ATappedOfficerSpeaksForThreeSecondsAndASecondTapOpensTheirRoom()
    {
        Board();
        var post = Officer().Room!;
        Touch(Officer());
        game.Release();
        game.CheckTexts();
        game.Photograph("officer-speaks");
        // The two spans enclose the three seconds: the bubble still stands at 2.8 and is gone by
        // 3.2.
        game.Play(2.8f);
        Assert.True(People.isSpeechBubbleOn);
        game.Play(0.4f);
        Assert.False(People.isSpeechBubbleOn);

        // The first bubble has ended, so this counts as a first tap again: it brings speech and no
        // room panel. The second tap follows while that bubble is still up.
        Touch(Officer());
        game.Release();
        game.Play(1);
        Assert.Equal((true, false), (People.isSpeechBubbleOn, Hud.Instance.go_RoomOptionsPanel.IsShown()));

        game.TapAt(Camera.Main!.WorldToScreen((Officer().Place + new Vector2(0, 0.2f)).WithZ()));
        game.Play(2);
        Assert.Equal((true, post), (Hud.Instance.go_RoomOptionsPanel.IsShown(), RoomOptions_v3.Instance!.parentRSM));
        Assert.False(People.isSpeechBubbleOn);
    }

    [Fact]
    public void TwoOfSevenOfficersPatrolAndComeHomeWhileEveryoneKeepsToAFloor()
    {
        Board(() => Hire(7));
        var (walkers, returned) = (new Dictionary<string, int>(), new Dictionary<string, int>());
        // One floor serves as the measure for all, as the others lie a whole number of cell
        // heights away from it.
        var (everyone, floorY) = (People.Everyone.ToList(), SVPlayerStateMachine.FloorOf(RoomOf("o16").Node).Y);
        game.Photograph("officers-aboard");

        // One sample a second, for longer than the 70 seconds that a patrol with its way home may
        // take.
        for (var second = 0; second < 75; second++)
        {
            game.Play(1);
            // Officers on the way are left out, since a lift carries them between floors.
            foreach (var person in everyone.Where(person => !person.IsCurrentState<SVPlayerStateOnTheWay>()))
            {
                // The remainder is the signed distance to the nearest floor. With cells 2 high, an
                // offset of 3.995 gives -0.005 and passes, where the % operator would give 1.995.
                Assert.InRange(MathF.IEEERemainder(person.Place.Y - floorY, Deck.CellSize.Y), -0.01f, 0.01f);
                // TryAdd keeps the first second at which each officer is seen on patrol. An
                // officer counts as home only when the move type has left PATROL too, so a pause
                // within the patrol is not taken for the return.
                if (person.IsCurrentState<SVPlayerStatePatrol>())
                    walkers.TryAdd(person.code, second);
                else if (walkers.ContainsKey(person.code) && person.currentMoveTypeState != EMoveType.PATROL)
                    returned.TryAdd(person.code, second);
            }
        }

        Assert.Equal(2, walkers.Count);
        // Sorted on both sides, because the walkers may come home in another order than they set
        // out.
        Assert.Equal(walkers.Keys.Order(), returned.Keys.Order());
        // A patrol lasts 20 to 59 seconds; the pause that ends it and the beams home add up to ten more.
        Assert.All(walkers, walker => Assert.InRange(returned[walker.Key] - walker.Value, 21, 70));
    }

    [Fact]
    public void AnOfficerOnTheWayChangesDecksOnlyInALift()
    {
        Board();
        var (officer, goal) = (Officer(), Fixed(RoomType.EngineeringRoom));
        var shafts = Ship.Instance!._staticRoomsList.Where(cell => cell.Tag == "lift")
            .Select(cell => SVPlayerStateMachine.FloorOf(cell).X)
            .ToList();
        var climbed = 0f;

        People.reAssignOfficer(officer, officer.Room!, goal.Node);
        // The limit of 6000 frames lets an officer who gets stuck fail the check below instead of
        // keeping the loop running forever.
        for (var frame = 0; frame < 6000 && officer.Room != goal; frame++)
        {
            var before = officer.Place;
            game.Step();
            // Height may change only within 0.01 of a shaft. Movement there is summed without its
            // sign, so going down counts like going up; the frame of arrival in the goal room is
            // exempt.
            if (shafts.Exists(x => MathF.Abs(x - officer.Place.X) < 0.01f))
                climbed += MathF.Abs(officer.Place.Y - before.Y);
            else if (officer.Room != goal)
                Assert.Equal(before.Y, officer.Place.Y, 0.01f);
        }

        Assert.Contains(officer, goal.assignedCharacters);
        // Without this, a way that never left its deck would pass the loop unnoticed.
        Assert.True(climbed > 0.9f);
    }

    [Fact]
    public void AnOfficerTakenFromAPatrolShortensAFireAndThenPatrolsAgain()
    {
        // The patrol chance is set to 100, so the waits for a patrol do not hang on luck. The
        // bounds on the fire's timer below hold for the 19 set here.
        Board(edit: info => (info.Master["OfficerPatrolPercent"], info.Master["FireAlertMagicNumber"]) = (100, 19));
        game.PlayUntil(Officer().IsCurrentState<SVPlayerStatePatrol>);
        var post = Build(Producer);

        // Carry keeps the officer in the air, so the fire can start before they are dropped. The
        // step after the change of state gives the fire a frame to run before the release.
        Carry(Officer(), post);
        game.Photograph("officer-carried");
        post.ChangeState<RoomStateDecay>();
        game.Step();
        game.Release();
        Assert.InRange(post._timer!.getRemainingTime(), 9, 10);

        // The officer leaves by themselves once the fire is over. Twelve seconds cover the ten at
        // most that were left on the timer.
        game.PlayUntil(() => Officer().Room != post, seconds: 12);
        game.PlayUntil(Officer().IsCurrentState<SVPlayerStatePatrol>, seconds: 10);
    }

    [Fact]
    public void ATrainingOutlastsARestartAndEndsOnTheBridge()
    {
        Board(edit: info => info.Master["AMpercentageHD"] = "50,100");
        var tank = Build("o61");
        var (before, talent) = (Saved(), Officer().officerDataStruct);
        Hud.Instance._CollectibleZembrite = 100;

        Drag(Officer(), tank);
        Confirm();
        Reboard();
        // The room is looked up again, as the one built before the restart belongs to the stopped
        // game; of the old one only the label is used.
        Assert.Equal((RoomOf("o61"), tank.label), (Officer().Room, Officer().jobAssigned));
        game.Skip(TimeSpan.FromMinutes(5));
        game.Play(2);

        var points = GameInfoController.Instance.FindTrainingCost(TrainingType.Special)!.combatPoints;
        // Half of the course's points, turned into health by the master value: with a factor of 10
        // and 6 points, 30 is added to the maximum.
        var gain = MVController.Instance.getMasterValueBasedOnKey("CombatSkillsToHealth") * points / 2;
        Assert.Equal(
            (before.scienceSkills + talent.baseScienceSkill, before.maxHealth + gain),
            (Saved().scienceSkills, Saved().maxHealth)
        );
        Assert.Equal((false, RoomType.BridgeRoom), (Saved().isUnderTraining, Officer().Room!.roomType));
    }

    [Fact]
    public void ASickOfficerPaysForABedKeepsItOverARestartAndIsFinishedFromItsChart()
    {
        Board(
            () => SessionOfficerSavedData.Instance.saveOfficerHealth(Captain, 0),
            info => info.Cost(Captain, "repaircost")["time"] = 10
        );
        var research = Hud.Instance._CollectibleResearch;
        Assert.True(Officer().sickOfficerIcon.ActiveSelf);

        Drag(Officer(), Fixed(RoomType.SickBayRoom).Cells[1]);
        Assert.Equal((English("ROOM_NAME_SICKBAY"), Captain, null, "icon_heal"), Confirmation());
        Confirm();
        // The price is taken on confirming, when the healing starts, and not when it ends.
        Assert.Equal(research - Officer().GetPlayerHealingCost().research, Hud.Instance._CollectibleResearch);

        // Four minutes fall short of the repair time set above, so the captain must still be in
        // bed, with a chart that offers to finish.
        Reboard(away: TimeSpan.FromMinutes(4));
        // A known sum, so that the 15 left below shows a price of 5 for finishing early.
        Hud.Instance._CollectibleZembrite = 20;
        LookAt(Officer().Place + new Vector2(0.8f, 0.4f), 1.6f);
        game.CheckTexts();
        game.Photograph("sick-bay");
        game.Tap("BED_0/Canvas/Chart/Finish");
        game.Play(1);

        Assert.Equal(
            (15, Saved().maxHealth, false),
            (Hud.Instance._CollectibleZembrite, Saved().health, Saved().isInSickBay)
        );
        Assert.Equal(RoomType.BridgeRoom, Officer().Room!.roomType);
        Assert.Empty(Fixed(RoomType.SickBayRoom).admittedSickOfficersList);
    }

    [Fact]
    public void AFifthPatientFindsNoBedEvenAfterSomeoneElseHasHealed()
    {
        List<string> codes = [];
        // The captain is only hurt and heals without a bed, while the others stand at 0 and need
        // one. The list is filled inside the setup, where the officers are hired, and used after
        // it.
        Board(() =>
            (codes = Hire(6)).ForEach(code =>
                SessionOfficerSavedData.Instance.saveOfficerHealth(code, code == Captain ? 50 : 0)
            )
        );
        // Leaves five of the six hired: four fill the beds, and codes[4] is the one turned away.
        codes.Remove(Captain);
        foreach (var code in codes.Take(4))
        {
            People.AssignOfficerToSickBayRoom(code);
            Confirm();
            game.Play(0.5f);
        }
        // The captain's healing ends without a bed having been used, so it must not make the sick
        // bay count one free.
        OfficerHealingManager.Instance!.FinishOfficerTimer(Captain);
        game.Play(2);
        game.Photograph("sick-bay-full");

        People.AssignOfficerToSickBayRoom(codes[4]);
        Assert.Equal((English("SV_SICKBAY_ALERT"), true), (Toast, MainDriver.Instance.IsSickbayFull()));
        Assert.False(Officer().sickOfficerIcon.ActiveSelf);
    }
}
