namespace Plindar.Tests;

/// <summary>The first fleet battle as a new player plays it: the rift, unguided, then wherever the hand points.</summary>
internal static class GuidedStartBattle
{
    public const string Rift = "Canvas/SectorMap/RiftButton";
    private const string VictoryContinue = "VictoryPopUp/PopUpBG/Continue";

    /// <summary>From the station's end, or anywhere the HUD's sector button shows, to the battle's last line and past it.</summary>
    public static void FightFirstBattle(this Pupil pupil, TestGame game)
    {
        pupil.EnterRift(game);
        pupil.FollowUntil(() => MainDriver.Instance.IsPvPTutorialCompleted());
    }

    /// <summary>From the victory to the sector map, by the Continue that the hand points at.</summary>
    public static void LeaveTheVictory(this Pupil pupil, TestGame game)
    {
        Node? Continue() =>
            game.IsShown(VictoryContinue) && game.Find(VictoryContinue).Get<Button>().Interactable
                ? game.Find(VictoryContinue)
                : null;
        pupil.FollowUntil(() => Continue() is not null);
        game.PlayUntil(
            () => Continue() is { } go && Pupil.Tutorial.PointedAt == go,
            2,
            "the hand on the victory's Continue"
        );
        game.AssertTheFieldStaysBehindTheVictory();
        pupil.FollowUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
        Assert.Equal("Continue", pupil.Tapped.LastOrDefault());
        game.PlayUntil(() => Hud.Instance.hudBottomPanel.systemButton.IsShown(), 5, "the HUD's bar on the map");
    }

    /// <summary>
    /// Once the lessons have handed the controls back, the battle's own buttons and the HUD's bar stay hidden while the
    /// victory stands, as they do after a battle without them.
    /// </summary>
    public static void AssertTheFieldStaysBehindTheVictory(this TestGame game)
    {
        game.Play(1);
        Assert.True(game.IsShown(VictoryContinue));
        foreach (var control in new[] { "FleetBattleCanvas/EndTurnButton", "FleetBattleCanvas/AbortButton" })
            Assert.False(game.IsShown(control), $"{control} shows behind the victory.");
        Assert.False(Hud.Instance.go_HUDBottomPanel.IsShown(), "The HUD's bar shows behind the victory.");
    }

    /// <summary>Opens the sector map if need be, and taps the rift, which stands out until the battle is fought.</summary>
    public static void EnterRift(this Pupil pupil, TestGame game)
    {
        if (!Const.SCENE.System.IsActive())
        {
            game.DismissLevelUps();
            // The bar slides back in once the station's last line is gone.
            var map = Hud.Instance.hudBottomPanel.systemButton;
            game.PlayUntil(() => !UiPointer.VisibleRect(map).IsEmpty, seconds: 10);
            game.Tap(map);
        }
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
        game.PlayUntil(() => game.IsShown(Rift + "/Badge"), seconds: 10);
        game.DismissLevelUps();
        // The backend's answer, not the tap, decides a real match: the first battle is always against bots.
        PSectorManager.isOnlineBattleMode = false;
        game.Tap(Rift);
        pupil.Tapped.Add("RiftButton");
    }
}
