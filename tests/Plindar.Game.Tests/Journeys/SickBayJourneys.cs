namespace Plindar.Tests;

/// <summary>The sick bay as a player meets it: its close-up, its beds and the price of healing everyone at once.</summary>
public sealed class SickBayJourneys : RoomTest
{
    private const string Amounts = "Panel/CostPanel/Scroll View/Viewport/Content";

    private List<string> patients = [];

    private static RoomStateMachine SickBay => Fixed(ShipView.RoomType.SickBayRoom);

    [Fact]
    public void Healing_everyone_at_once_shows_the_sick_bay_charges_every_bed_and_sends_them_all_back_to_work()
    {
        Admit(3);
        Hud._CollectibleZembrite = 20;
        // As the last heal's confirmation leaves it: close up on the sick bay, with no list beside it.
        Assert.Equal((true, false), (ShipView.Instance.IsInCloseUp, Hud.IsStoreOpen));
        var price = SickBay.admittedSickOfficersList.Sum(patient => patient.GetPlayerHealingSpeedUpCost());

        game.Tap(Options.btnHealAllButton.Node);
        game.Play(0.5f);
        // Nobody in particular is healed, so the room itself is shown.
        Assert.Equal((English("ROOM_NAME_SICKBAY"), "SickBayRoom_lvl1_0", null, "icon_heal"), Confirmation());
        game.CheckTexts();
        game.Photograph("sick-bay-heal-all");
        Confirm();
        game.Play(3);

        Assert.True(ShipView.Instance.IsInCloseUp);
        Assert.Equal(20 - price, Hud._CollectibleZembrite);
        Assert.Empty(SickBay.admittedSickOfficersList);
        Assert.All(
            patients,
            code => Assert.Equal((Saved(code).maxHealth, false), (Saved(code).health, Saved(code).isInSickBay))
        );
        Assert.All(patients, code => Assert.NotEqual(SickBay, Officer(code).Room?.Parent));
    }

    [Fact]
    public void Healing_everyone_at_once_charges_nothing_when_the_heals_have_ended_before_the_answer()
    {
        Admit(2);
        Hud._CollectibleZembrite = 20;
        game.Tap(Options.btnHealAllButton.Node);
        game.Play(0.5f);
        Assert.True(PopUp.Instance._popupObject.IsShown());

        // The question waits while the heals run to their end.
        game.Skip(TimeSpan.FromDays(2));
        game.Play(1);
        Assert.All(patients, code => Assert.Equal(Saved(code).maxHealth, Saved(code).health));
        Assert.True(PopUp.Instance._popupObject.IsShown());
        Confirm();
        game.Play(1);
        Assert.Equal(20, Hud._CollectibleZembrite);
    }

    /// <summary>
    /// Admitted 25 minutes apart for heals of an hour, the three have 9, 34 and 59 minutes left when the question opens.
    /// </summary>
    [Fact]
    public void Healing_everyone_at_once_shows_and_charges_what_is_still_to_heal_when_the_answer_comes()
    {
        Admit(3, apart: TimeSpan.FromMinutes(25), hour: true);
        Hud._CollectibleZembrite = 200;
        game.Tap(Options.btnHealAllButton.Node);
        game.Play(0.5f);
        var shown = PopUp.Instance._popupObject!.Get<Label>($"{Amounts}/zembrite/zembriteText");
        Assert.Equal("102", shown.Text);

        // The first heal ends by itself while the question waits, and the others run on.
        game.Skip(TimeSpan.FromMinutes(15));
        game.Play(1);
        Assert.Equal((Saved(patients[0]).maxHealth, true), (Saved(patients[0]).health, Saved(patients[1]).isInSickBay));
        Assert.Equal("63", shown.Text);
        game.Photograph("sick-bay-heal-all-later");
        Confirm();
        game.Play(1);
        Assert.Equal(200 - 63, Hud._CollectibleZembrite);
        Assert.All(patients, code => Assert.Equal(Saved(code).maxHealth, Saved(code).health));
    }

    /// <summary>
    /// A heal finished from its bed is paid in the player's record, counted toward the award for Zembrite spent in the
    /// achievements' save and ended in the officers' save: a stop may keep any one of them from the disk.
    /// </summary>
    [Theory]
    [InlineData(SaveFiles.Common)]
    [InlineData(SaveFiles.Officers)]
    [InlineData(SaveFiles.Achievements)]
    public void A_heal_finished_from_its_bed_is_kept_with_its_payment_whichever_save_a_stop_cuts_off(string cutOff)
    {
        Admit(1, level: 5, hour: true);
        Hud._CollectibleZembrite = 100;
        var patient = patients[0];
        LookAt(Officer(patient).Place + new Vector2(0.8f, 0.4f), 1.6f);
        var cut = SavesCut.Around(() =>
        {
            game.Tap("BED_0/Canvas/Chart/Finish");
            game.Play(1);
        });
        var kept = Kept();
        Assert.InRange(Hud._CollectibleZembrite, 1, 99);
        Assert.EndsWith($" {Saved(patient).maxHealth} False", kept, StringComparison.Ordinal);
        Assert.Contains(cutOff, cut.Written);

        game.Restart(killed: true);
        cut.KeepFirst([.. cut.Written.Where(name => name != cutOff), cutOff], cut.Written.Count - 1);
        game.LaunchAboard();
        Assert.Equal(kept, Kept());

        string Kept() =>
            $"{Hud._CollectibleZembrite} {Hud._currentXP} {AchievementSessionSavedData.Instance.GetAchievedCount("o269")} "
            + $"{Saved(patient).health} {Saved(patient).isInSickBay}";
    }

    /// <summary>The price of a bed is kept in the player's record, the patient in the officers' save.</summary>
    [Theory]
    [InlineData(SaveFiles.Common)]
    [InlineData(SaveFiles.Officers)]
    public void A_bed_paid_for_is_kept_with_its_patient_whichever_save_a_stop_cuts_off(string cutOff)
    {
        var patient = "";
        Board(() =>
        {
            patient = Hire(2).First(code => code != Captain);
            SessionOfficerSavedData.Instance.saveOfficerHealth(patient, 0);
        });
        People.AssignOfficerToSickBayRoom(patient);
        var research = Hud._CollectibleResearch;
        var cut = SavesCut.Around(() =>
        {
            Confirm();
            game.Play(1.5f);
        });
        var kept = Kept();
        Assert.Equal($"{research - Officer(patient).GetPlayerHealingCost().research} True", kept);
        Assert.Contains(cutOff, cut.Written);

        game.Restart(killed: true);
        cut.KeepFirst([.. cut.Written.Where(name => name != cutOff), cutOff], cut.Written.Count - 1);
        game.LaunchAboard();
        Assert.Equal(kept, Kept());

        string Kept() => $"{Hud._CollectibleResearch} {Saved(patient).isInSickBay}";
    }

    /// <summary>The confirmation of a heal reaches an officer who has taken a bed meanwhile.</summary>
    [Fact]
    public void An_officer_already_in_a_bed_is_told_so_in_the_normal_colour_and_pays_nothing_more()
    {
        Admit(1);
        var (patient, research) = (Officer(patients[0]), Hud._CollectibleResearch);
        Hud.OfficerHealPopup(patient, SickBay);
        Confirm();
        game.Play(0.5f);
        Assert.Equal((English("SV_SICKBAY_HEALING"), false), (Toast, ToastRefuses));
        Assert.Equal((research, true), (Hud._CollectibleResearch, patient.isInSickBay));
    }

    [Fact]
    public void The_close_up_offers_to_heal_everyone_from_the_second_patient_to_the_last()
    {
        Admit(1, owned: 3);
        CloseUpOnSickBay();
        var healAll = Options.btnHealAllButton.Node;
        Assert.False(healAll.IsShown());

        var second = SessionOfficerSavedData
            .Instance.GetAllOfficersHashtable()
            .Keys.First(code => code != Captain && !patients.Contains(code));
        Officer(second).health = 0;
        People.AssignOfficerToSickBayRoom(second);
        Confirm();
        game.Play(1.5f);
        Assert.True(healAll.IsShown());

        OfficerHealingManager.Instance!.FinishOfficerTimer(second);
        game.Play(1);
        Assert.Equal((1, false), (SickBay.admittedSickOfficersList.Count, healAll.IsShown()));
    }

    // A 1024 × 768 window is too narrow for the room at the interface's pixels beside the list: the close-up stands
    // farther, where the charts would be too small to read and wait for a nearer look.
    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(1024, 768, false)]
    [InlineData(1920, 1080, true)]
    public void The_charts_over_the_beds_stay_crisp_and_apart_beside_the_officer_list(
        int width,
        int height,
        bool areRead
    )
    {
        Admit(4);
        game.Resize(width, height);
        CloseUpOnSickBay();
        game.PlayUntil(() => Hud.IsStoreOpen, 3);
        game.Play(1);

        var charts = SickBay._ptrListSickBedsForSickBay.Select(bed => bed._ptrCanvas.Child("Chart")).ToList();
        Assert.NotEmpty(charts);
        Assert.All(charts, chart => Assert.Equal(areRead, chart.IsShown()));
        foreach (var (left, right) in charts.Zip(charts.Skip(1)))
            Assert.False(
                left.Box.ScreenRect.Overlaps(right.Box.ScreenRect),
                $"{left.Box.ScreenRect} over {right.Box.ScreenRect}"
            );
        game.CheckTexts();
        game.Photograph($"sick-bay-charts-{width}");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_empty_sick_bay_and_its_name_stand_clear_of_the_side_buttons_beside_the_officer_list(
        int width,
        int height
    )
    {
        Board(() =>
        {
            Hud._currentLevel = 5;
            Hud.EnableOrDisableGameobjects(null, true);
        });
        game.Resize(width, height);
        TapRoom(SickBay);
        game.PlayUntil(() => Hud.IsStoreOpen, 3);
        game.Play(1);

        var plate = ScreenPlace.Of(Options.txtRoomName.Node.Parent!);
        var room = ScreenPlace.Of(SickBay.Node);
        foreach (var furniture in Hud.FurnitureInSight().Append(Hud.StorePlaceWhenIn()))
            Assert.False(
                plate.Overlaps(furniture) || room.Overlaps(furniture),
                $"{plate} and {room} against {furniture}"
            );
        game.Photograph($"sick-bay-list-{width}");
    }

    /// <summary>Hurts so many officers, the captain aside, and lays each on a bed through the officer's own heal.</summary>
    /// <param name="owned">The officers aboard, at least one more than the patients.</param>
    /// <param name="apart">The time between one admission and the next.</param>
    /// <param name="hour">Every heal from nothing takes an hour.</param>
    private void Admit(int count, int owned = 0, TimeSpan apart = default, int level = 1, bool hour = false)
    {
        Board(
            () =>
            {
                Hud._currentLevel = level;
                patients = Hire(Math.Max(count + 1, owned)).Where(code => code != Captain).Take(count).ToList();
                patients.ForEach(code => SessionOfficerSavedData.Instance.saveOfficerHealth(code, 0));
            },
            info =>
            {
                var officers = info
                    .Tree.Maps("entityGroups")
                    .SelectMany(group => group.List("entities")!.OfType<ValueMap>())
                    .Where(entity => entity.ContainsKey("healthPoints"));
                foreach (var costs in officers.Select(officer => officer.GetValueOrDefault("cost")))
                    if (hour && (costs is List<object?> and [ValueMap first, ..] ? first : costs) is ValueMap cost)
                        cost.Map("repaircost")?["time"] = 60;
            }
        );
        var table = GameInfoController.Instance.GetOfficerDataDict();
        Assert.All(patients, code => Assert.True(!hour || table[code].healingCost.time == 60));
        foreach (var code in patients)
        {
            if (code != patients[0])
                game.Skip(apart);
            People.AssignOfficerToSickBayRoom(code);
            Confirm();
            game.Play(1.5f);
        }
    }

    private void CloseUpOnSickBay()
    {
        TapRoom(SickBay);
        game.PlayUntil(() => Hud.go_RoomOptionsPanel.IsShown(), 3);
        game.Play(1);
    }
}
