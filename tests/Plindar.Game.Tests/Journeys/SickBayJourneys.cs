namespace Plindar.Tests;

/// <summary>The sick bay as a player meets it: its close-up, its beds and the price of healing everyone at once.</summary>
public sealed class SickBayJourneys : RoomTest
{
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
    private void Admit(int count, int owned = 0)
    {
        Board(() =>
        {
            patients = Hire(Math.Max(count + 1, owned)).Where(code => code != Captain).Take(count).ToList();
            patients.ForEach(code => SessionOfficerSavedData.Instance.saveOfficerHealth(code, 0));
        });
        foreach (var code in patients)
        {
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
