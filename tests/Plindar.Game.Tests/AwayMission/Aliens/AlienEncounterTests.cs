using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Tests;

/// <summary>The bulb over a talkable alien, and what a tap on it opens.</summary>
public sealed class AlienEncounterTests : IDisposable
{
    private readonly AlienStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>A tap lasts one frame; it opens the talk, or with too few points the warning, and nothing is spent.</summary>
    [Fact]
    public void A_tap_on_the_bulb_is_heard_in_its_frame_and_asks_for_the_points()
    {
        var neutral = stage.Place(AlienStage.Neutral, 2, 2);
        var officer = stage.Officer(9, 9);
        PlayerManager.Instance.currentPlayerGO = officer.Node;
        neutral.Node.Position = Camera.Main!.ScreenToWorld(Screen.Size / 2);
        neutral.EnablePopupActionObject(true);
        stage.Game.Step();

        stage.Game.Tap(neutral.popupAction!);

        Assert.False(neutral.popupAction!.ActiveSelf);
        Assert.Same(neutral, neutral.tileRangeObj!.Get<TriggerCombat>().interactingESM);
        var alert = PopUp.Instance._popupObject!;
        Assert.Equal(LocalizationManager.Instance.GetText("AM_AP_SHORTAGE"), alert.Get<Label>("Panel/descText").Text);
        Assert.Equal(0, officer._playerStepsCount);
    }

    /// <summary>An injured alien of a race that never talks is still healed; the race hides only the talk.</summary>
    [Theory]
    [InlineData(AlienStage.Injured, RaceType.Quessan, true)]
    [InlineData(AlienStage.Injured, RaceType.Myrrakin, true)]
    [InlineData(AlienStage.Neutral, RaceType.Quessan, false)]
    [InlineData(AlienStage.Neutral, RaceType.Myrrakin, true)]
    public void The_bulb_next_to_the_officer_whose_turn_it_is_shows_for_a_talk_or_a_heal(
        string code,
        RaceType race,
        bool shown
    )
    {
        var alien = stage.Place(code, 2, 2, code == AlienStage.Injured ? EnemyManager.INJURED_NPC : EnemyManager.ALIEN);
        alien._enemyRaceType = race;
        var flow = stage.Board.amsm = stage.Board.Node.Add(new AMStateMachine { Enabled = false });
        flow.currentState = new AMStateIdle();
        var officer = stage.Officer(2, 3);
        officer.bIsActive = true;
        PlayerManager.Instance.currentPlayerGO = officer.Node;
        stage.Game.Step(3);
        Assert.Equal(shown, alien.popupAction!.ActiveSelf);
    }

    [Fact]
    public void An_ally_never_shows_its_bulb()
    {
        var ally = stage.Place(AlienStage.Ally, 2, 2);
        ally.EnablePopupActionObject(true);
        Assert.False(ally.popupAction!.ActiveSelf);
    }
}
