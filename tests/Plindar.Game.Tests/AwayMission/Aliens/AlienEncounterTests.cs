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

    [Fact]
    public void An_ally_never_shows_its_bulb()
    {
        var ally = stage.Place(AlienStage.Ally, 2, 2);
        ally.EnablePopupActionObject(true);
        Assert.False(ally.popupAction!.ActiveSelf);
    }
}
