using Plindar.Engine;
using Plindar.Game;

namespace Plindar.Tests;

// The ways into every scene, by the game's own doors: the bar's places, a planet's briefing and its mission, a bot
// battle from the map, and a friend's ship from the friends' window.
public sealed partial class RandomPlayer
{
    private const string SocialWindow = "Social/SocialWindow";
    private const string BriefingNext = "AwayMission/NextButton";

    /// <summary>The way to a friend's ship, each step shown once the one before it is taken.</summary>
    private static readonly string[] WayToAFriend =
    [
        SocialWindow + "/Connect",
        SocialWindow + "/ConnectPanel/Networks/FB",
        "SocialLogIn/Panel/Agree",
    ];

    private string lastScene = "";

    /// <summary>Takes the next step towards another scene, as a player who knows the way would.</summary>
    private void Roam()
    {
        if (!IsPastTutorial || MainDriver.Instance.IsLoadingShown || Hud.IsLevelUpOpen())
            return;
        switch (random.Next(4))
        {
            case 0:
                TakeTheBar();
                break;
            case 1:
                TowardsAMission();
                break;
            case 2:
                TowardsABattle();
                break;
            default:
                TowardsAFriend();
                break;
        }
    }

    private void TakeTheBar()
    {
        var bar = Hud.hudBottomPanel;
        Node[] doors = [bar.systemButton, bar.fleetButton, bar.shipButton, bar.grellocsButton, bar.storeButton];
        var door = doors[random.Next(doors.Length)];
        if (IsReachable(door))
            Tap(door.Box.ScreenRect.Center, door.Path, mayReset: false);
    }

    private void TowardsAMission()
    {
        if (!Const.SCENE.System.IsActive() || PSectorManager.Instance.OrNull() is not { } map)
            return;
        if (game.IsShown(BriefingNext) && IsReachable(game.Find(BriefingNext)))
        {
            Tap(game.Find(BriefingNext).Box.ScreenRect.Center, BriefingNext, mayReset: false);
            return;
        }
        var planets = map.planetsPanel.Children.Where(planet => planet.ActiveInScene).ToList();
        if (planets.Count > 0 && planets[random.Next(planets.Count)] is var planet)
            Tap(
                Canvas.RootOf(planet) is null
                    ? Camera.Main!.WorldToScreen(planet.Position)
                    : planet.Box.ScreenRect.Center,
                $"the planet {planet.Name}",
                mayReset: false
            );
    }

    /// <summary>
    /// From the map, as a contested planet's tap would, with the game's own checks of the fleet. The planets are out of
    /// reach while a briefing stands in front of the map.
    /// </summary>
    private void TowardsABattle()
    {
        if (
            Const.SCENE.System.IsActive()
            && PSectorManager.Instance.OrNull() is { } map
            && map.SectorMap.IsShown()
            && !PopUp.IsPopupExists()
        )
            Note("a bot battle from the map", map.planetPVPActiveAction);
    }

    private void TowardsAFriend()
    {
        if (!IsAboard)
            return;
        var rows = World
            .FindAll<FacebookFriendsInfo>()
            .FindAll(row => row.visitButton.OrNull()?.Node.IsShown() == true);
        if (rows.Count > 0 && rows[random.Next(rows.Count)].visitButton!.Node is var visit && IsReachable(visit))
        {
            Tap(visit.Box.ScreenRect.Center, "a friend's visit", mayReset: false);
            return;
        }
        foreach (var step in WayToAFriend.Reverse())
            if (game.IsShown(step) && IsReachable(game.Find(step)))
            {
                Tap(game.Find(step).Box.ScreenRect.Center, step, mayReset: false);
                return;
            }
        if (IsReachable(Hud.go_SocialButton))
            Tap(Hud.go_SocialButton.Box.ScreenRect.Center, "the friends' button", mayReset: false);
    }

    /// <summary>Counts each scene that the player comes to, once it has loaded.</summary>
    private void NoteTheScene()
    {
        if (MainDriver.Instance.OrNull() is not { IsLoadingShown: false } || Scenes.Active.Name == lastScene)
            return;
        lastScene = Scenes.Active.Name;
        Count($"in {lastScene}");
    }

    private static bool IsReachable(Node node)
    {
        UiLayout.Refresh();
        return node.IsShown() && UiPointer.RayCast(node.Box.ScreenRect.Center) is [var hit, ..] && hit.IsWithin(node);
    }
}
