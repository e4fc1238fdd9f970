/*
 * Checks the parts of the mission's controller that can be played without a map or a team: the
 * turn banner, the pop-up message, the list of those who act in turn and the re-attack timer. The
 * constructor makes a disabled controller and hands it a banner and a canvas, whose children carry
 * the names and components that the tests read back. Tests then call the controller and let the
 * game's clock run, because hiding and expiry depend on time.
 */
namespace Plindar.Tests;

/// <summary>The mission's controller on a stage of its own, with stand-ins for the parts of the HUD that it fills.</summary>
public sealed class TurnTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly AMManager mission;
    private readonly Node banner;
    private readonly Node message;

    public TurnTests()
    {
        game.StartAboard();
        // The map and the team stay out: what the controller does with its own parts is played here.
        mission = new Node("GameplayManager").Add(new AMManager { Enabled = false });
        mission.banner = banner = new Node("Banner")
        {
            new Node("Text") { new Label() },
            new Node("Image") { new Image() },
        };
        // Both nodes start hidden, so a visible one proves that the controller has shown it.
        banner.SetActive(false);
        mission._combatCanvasGO = new Node("CombatCanvas")
        {
            (
                message = new Node("PopUpMsg")
                {
                    new Image(),
                    new Node("Text") { new Label() },
                }
            ),
        };
        message.SetActive(false);
    }

    private static TutorialSessionSavedData Tutorial => TutorialSessionSavedData.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_banner_replaces_the_first_and_stays_its_full_two_seconds()
    {
        mission.showBanner("Kesh's turn", Assets.Sprite("icon_crew"), Color.White);
        Assert.True(banner.ActiveSelf && banner.Child("Image").ActiveSelf);
        game.Play(1.5f);
        // The second banner comes at 1.5 seconds. At 3.0 the first one's two seconds are long
        // over, yet the banner must stay; at 3.6 the second has had its own two and is gone. The
        // null sprite also has to hide the first banner's picture.
        mission.showBanner(AMManager.TurnBannerText("Thravik"), null, mission.colorRed);
        game.Play(1.5f);
        Assert.True(banner.ActiveSelf);
        Assert.Equal(
            (LocalizationManager.Instance.GetText("UI_TURN_OF").Replace("{0}", "THRAVIK"), Color.Red, false),
            (banner.Get<Label>("Text").Text, banner.Get<Label>("Text").Color, banner.Child("Image").ActiveSelf)
        );
        game.Play(0.6f);
        Assert.False(banner.ActiveSelf);
    }

    /// <summary>
    /// A first letter Y can go either way: Ysolde takes the short form and Yann does not.
    /// </summary>
    [Theory]
    [InlineData("Elodie", "AU TOUR D'ELODIE")]
    [InlineData("Ysolde", "AU TOUR D'YSOLDE")]
    [InlineData("Yann", "AU TOUR DE YANN")]
    [InlineData("Thravik", "AU TOUR DE THRAVIK")]
    public void A_french_banner_elides_before_a_name_that_begins_with_a_vowel(string name, string shown)
    {
        // Loaded before the banner's text is built, because that text is put together in the
        // language of the moment.
        LocalizationManager.Instance.LoadLanguage("fr");
        mission.showBanner(AMManager.TurnBannerText(name), null, Color.White);
        Assert.Equal(shown, banner.Get<Label>("Text").Text);
    }

    [Fact]
    public void A_message_hides_four_seconds_after_the_first_of_its_kind()
    {
        mission.ShowPopUpMsg("POPUP_LIFEFORM_MSG", false);
        game.Play(3);
        // The second message replaces the text at 3 seconds but does not restart the clock, so it
        // is gone at 4.1, after only 1.1 seconds on show. Passing true colours it red.
        mission.ShowPopUpMsg("The talk went badly.", true);
        Assert.Equal(
            ("The talk went badly.", Color.Red),
            (message.Get<Label>("Text").Text, message.Get<Image>().Color)
        );
        game.Play(1.1f);
        Assert.False(message.ActiveSelf);
    }

    [Fact]
    public void The_manager_keeps_its_index_and_count_with_the_list()
    {
        var (a, b, c, d) = (new Node("A"), new Node("B"), new Node("C"), new Node("D"));
        mission._combatCharsList = [a, b, c];
        // b is acting. The new d comes in ahead of c, and once b and a are out the list is d, c
        // with the index on d.
        mission._currentCharIndex = 1;
        mission.AddCharacterToList(d);
        mission.RemovePlayerFromList(b, a);
        Assert.Equal([d, c], mission._combatCharsList);
        Assert.Equal((0, 2), (mission.getCurrentCharIndex(), mission.getTotalCharsCount()));

        // The first call leaves the index at 0, because b left during its own turn and d has yet
        // to act; only the second moves on to c.
        mission.UpdateCharsIndex();
        Assert.Equal(0, mission.getCurrentCharIndex());
        mission.UpdateCharsIndex();
        Assert.Equal(1, mission.getCurrentCharIndex());
    }

    [Fact]
    public void The_re_attack_window_runs_for_twice_its_master_value_but_waits_in_the_tutorial()
    {
        mission.StartReattackTimer();
        Assert.Equal(4, mission.reattackTimer!.getDuration());
        game.Play(3);
        Assert.NotNull(mission.reattackTimer);
        // Three seconds have passed, so a timer of 4 must run out and clear itself within the next
        // two.
        game.PlayUntil(() => mission.reattackTimer is null, seconds: 2);

        // With the mission tutorial marked as not completed the timer exists but does not count
        // down: after six seconds all 4 remain, and only the explicit stop removes it.
        Tutorial.SaveTutorialData(Const.TUTORIAL_AM_COMPLETED, false);
        mission.StartReattackTimer();
        game.Play(6);
        Assert.Equal(4, mission.reattackTimer!.getRemainingTime());
        mission.StopReattackTimer(isReattackStarted: true);
        Assert.Null(mission.reattackTimer);
    }
}
