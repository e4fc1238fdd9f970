namespace Plindar.Tests;

/// <summary>Where the officer's panel may stand on the guided road: clear of what each step speaks of.</summary>
internal static class GuidedStartSpeech
{
    private const string Panel = "TutorialStepTwo/PopUpBG";

    private static readonly string[] BriefingParts =
    [
        "AwayMission/View",
        "AwayMission/Story",
        "AwayMission/Objectives",
        "AwayMission/OfficerSlots",
    ];

    /// <summary>What is read off a world on the map: its name and status on their plate, and the stars won on it.</summary>
    private static readonly string[] WorldsWords =
    [
        "Plate",
        "Title",
        "StatusText",
        "Progress",
        "ProgressRewardsButton",
    ];

    private static readonly string[] AbilityBars = ["ShipAbilityPanel", "OfficerAbilityPanel"];

    private static readonly string[] ChallengeChoices = ["Panel/SubPanel_1", "Panel/SubPanel_2", "Panel/Close"];

    private static readonly string[] LobbyParts =
    [
        "PlayerProfile",
        "OpponentProfile",
        "PlayerFleet",
        "OpponentFleet",
        "NewOpponent",
        "Fight",
    ];

    /// <summary>
    /// The panel covers neither the hand's target nor, on the map, the briefing's picture, report, goals, team, Begin
    /// and the team's rows, or on the open map every world's plate and stars; in a mission, the officers, the attack buttons and
    /// a challenge's title and choices; in the lobby, its captains, fleets and buttons; in battle, the ships, the
    /// captains' plates and the ability bars, and over the victory its title, rank, rewards and Continue.
    /// </summary>
    public static void AssertSpeechLeavesTheStageFree(this TestGame game)
    {
        if (!game.IsShown(Panel))
            return;
        var panel = game.Find(Panel).Box.ScreenRect;
        List<Node?> kept = [Pupil.Tutorial.PointedAt];
        if (Const.SCENE.System.IsActive() && PSectorManager.Instance.AwayMissionSelectionPanel.IsShown())
        {
            var briefing = PSectorManager.Instance.AwayMissionSelectionPanel;
            kept.AddRange(BriefingParts.Select(part => briefing.Find(part)));
            kept.AddRange(
                RoomStore.Instance!.officerStatsList.Where(row => row.Node.SiblingIndex < 2).Select(row => row.Node)
            );
        }
        else if (
            Const.SCENE.System.IsActive()
            && FleetBattleUIManager.Instance?.lobbyPanel.IsShown() != true
            && !PopUp.Instance.IsAnyOpen
        )
            // On the open map every world's plate, with its name and status, and its stars are read.
            kept.AddRange(
                PSectorManager
                    .Instance.planetsPanel.Children.SelectMany(planet => planet.Children)
                    .Where(part => WorldsWords.Contains(part.Name) && part.IsShown())
            );
        if (Const.SCENE.AwayMission.IsActive())
            kept.AddRange([.. PlayerManager.Instance._playerList, AMManager.Instance.attackHUD]);
        if (
            Const.SCENE.AwayMission.IsActive()
            && PopUp.Instance._popupObject.OrNull() is { Name: "ChallengePopup" } challenge
            && challenge.IsShown()
        )
            kept.AddRange([
                .. ChallengeChoices.Select(part => challenge.Find(part)),
                challenge.Find(TutorialStateMachine.ChallengeTitle),
            ]);
        if (Const.SCENE.System.IsActive() && FleetBattleUIManager.Instance?.lobbyPanel is { } lobby && lobby.IsShown())
            kept.AddRange(LobbyParts.Select(part => lobby.Find(part)));
        var victoryExit = Const.SCENE.PvP.IsActive()
            ? FBUIManager.Instance.victoryPopUp.OrNull()?.Find("PopUpBG/Continue")
            : null;
        if (victoryExit.IsShown())
            kept.AddRange([
                victoryExit,
                .. TutorialStateMachine.VictoryParts.Select(part => FBUIManager.Instance.victoryPopUp!.Find(part)),
            ]);
        else if (Const.SCENE.PvP.IsActive())
            kept.AddRange([
                .. World.Cached<FBGameplayHandler>()!._battleTurnOrderList,
                World.Find("PlayerProfilePanel"),
                World.Find("OpponentProfilePanel"),
                .. AbilityBars.Select(bar => FBUIManager.Instance._canvasObj?.Find(bar)),
            ]);
        foreach (var part in kept)
        {
            var place = ScreenPlace.Of(part);
            if (!place.IsEmpty && panel.Overlaps(place))
                game.Photograph($"speech-covers-{Screen.Width}");
            Assert.False(
                !place.IsEmpty && panel.Overlaps(place),
                $"At {Screen.Size}, the officer's words on \"{Pupil.Line}\" cover {part}."
            );
        }
    }
}
