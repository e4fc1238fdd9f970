/*
 * Lets a seeded random player disturb the guided start from the map to the end of the drills, and
 * requires that the missions' tutorial is still completed. The Fidget callback strays between the
 * hand's taps and notes each tap and Escape, with the tutorial's steps, turns and scene loads, in
 * one list that explains a failure.
 */
namespace Plindar.Tests;

/// <summary>
/// A new player who taps, drags and presses Escape at random between the hand's taps, on the map and in both drills:
/// the hand always comes back, or the way is free.
/// </summary>
public sealed class GuidedStartStrayJourneys : MissionJourney
{
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(19)]
    [InlineData(30)]
    [InlineData(36)]
    [InlineData(39)]
    public void Stray_taps_on_the_map_and_in_the_drills_never_leave_the_player_stuck(int seed)
    {
        var random = new Random(seed);
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        // The reaction time, from 0.4 up to 1.4 seconds, is drawn from the same generator as the
        // stray input, so an added or moved draw changes the whole run of a seed.
        var stray = new Pupil(game) { SecondsToReact = 0.4f + random.NextSingle() };
        List<string> strayed = [];
        TutorialManager.playerMoveFinished.Subscribe(_ => strayed.Add("a step"));
        TutorialManager.playerTurnGotSwitched.Subscribe(officer => strayed.Add($"the turn to {officer}"));
        TutorialManager.sceneIsLoaded.Subscribe(_ => strayed.Add($"{Scenes.Active.Name} loaded"));
        stray.Fidget = () =>
        {
            if (!Const.SCENE.System.IsActive() && !Const.SCENE.AwayMission.IsActive())
                return;
            var scene = Scenes.Active.Name;
            // Makes none to three taps, and stops early when one of them changes the scene.
            for (var i = random.Next(4); i > 0 && Scenes.Active.Name == scene; i--)
            {
                var place = Anywhere();
                strayed.Add($"{Pupil.Tutorial.currentState}: {TopAt(place)}");
                game.TapAt(place);
            }
            if (random.Next(4) == 0)
                game.Drag(Anywhere(), Anywhere());
            if (random.Next(5) == 0)
            {
                strayed.Add($"{Pupil.Tutorial.currentState}: Escape");
                game.PressKey(Key.Escape);
            }
        };

        try
        {
            stray.ProbeAndLand();
            stray.PlayTheFight(game);
            stray.StartTheClocks(game);
        }
        catch (Exception failure)
        {
            game.Photograph($"stray-{seed}");
            throw new TestFailure($"{failure.Message}\nafter {string.Join("; ", strayed.TakeLast(30))}");
        }

        Assert.True(MainDriver.Instance.IsAwayMissionTutorialCompleted());

        Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }

    /// <summary>
    /// The first hit of the ray cast is named; with no hit, the tap went to the world behind the
    /// interface.
    /// </summary>
    private static string TopAt(Vector2 place) =>
        UiPointer.RayCast(place) is [var hit, ..] ? hit.Path : $"the world at {place}";
}
