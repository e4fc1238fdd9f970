/*
 * Checks that the HUD can draw and change a borrowed state while the player's own stays as it was.
 * The test records the save files and the player's own values, shows a made-up player, plays on
 * that state, then compares both records again. Showing PlayerState.Own at the end must bring back
 * the player's figures.
 */
namespace Plindar.Tests;

/// <summary>The HUD shows another player's state in the player's place, as a visit to a friend's ship does.</summary>
public sealed class ShownStateJourneys : LaunchTest
{
    [Fact]
    public void AnotherPlayersStateIsDrawnAndPlayedButNeverReachesThePlayersFiles()
    {
        Board(Captaincy(6, funds: 400, zembrite: 55));
        Hud.UpdatePublicRankPoints(12);
        game.PauseFor(TimeSpan.Zero);
        // Recorded after the rank points are set to 12, so that change belongs to the baseline and
        // only later ones would show as a difference.
        var (files, own) = (PlayerFiles(), JSON.JsonEncode(PlayerState.Own.Values()));

        Hud.Show(
            PlayerState.Of(
                new ValueMap
                {
                    ["playerName"] = "Odo",
                    ["level"] = 40,
                    ["badges"] = 9,
                    ["rankPoints"] = 77,
                    ["probeCount"] = 2,
                }
            )
        );
        Hud.UpdateResources(0, 0, 0, 5, subtract: false);
        Hud.UpdatePublicRankPoints(3);
        Hud.DecreaseProbeCount();
        Hud.COUNTER_QUEST = 4;
        Hud.UpdateNotificationCounter();
        Hud.UpdateHUDData();
        game.Play(1);
        // Each figure is the borrowed one plus its change: 9 badges and 5 make 14, 2 probes less
        // one leave 1 of 5, and 77 points and 3 make 80.
        Assert.Equal(
            ("14", "40", "1/5", Shortcuts.TextOf("UI_PVP_POINTS", 80)),
            (Hud.ZembriteCountText.Text, Hud.XPLevel.Text, Hud.probeCountText.Text, Hud.publicRankPointsText!.Text)
        );
        Look("hud-another-player");

        game.PauseFor(TimeSpan.FromMinutes(1));
        Assert.Equal(files, PlayerFiles());
        Assert.Equal(own, JSON.JsonEncode(PlayerState.Own.Values()));
        // The backend must still hold the player's own level 6 and 12 points, not the 40 and 80 on
        // display.
        Assert.Equal((6, 12), (game.Backend.Player!.Level, game.Backend.Player.Points));

        Hud.Show(PlayerState.Own);
        Assert.Equal(("55", "6", "5/5"), (Hud.ZembriteCountText.Text, Hud.XPLevel.Text, Hud.probeCountText.Text));
    }

    private static Dictionary<string, string> PlayerFiles()
    {
        // Flushed first, so the files read below include writes still waiting.
        SaveFiles.Flush();
        return Directory
            .GetFiles(SaveFiles.Folder())
            .ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(File.ReadAllBytes(path)));
    }
}
