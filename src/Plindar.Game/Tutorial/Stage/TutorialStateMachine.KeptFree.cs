namespace Plindar.Game;

// What the officer's panel must leave in sight: what the hand points at, and what the step speaks of on each stage.
public sealed partial class TutorialStateMachine
{
    /// <summary>The briefing's picture, report, goals, team and Begin.</summary>
    public static readonly string[] BriefingParts =
    [
        "AwayMission/View",
        "AwayMission/Story",
        "AwayMission/Objectives",
        "AwayMission/OfficerSlots",
        "AwayMission/NextButton",
    ];

    /// <summary>The lobby's captains, both fleets and its buttons.</summary>
    public static readonly string[] LobbyParts =
    [
        "PlayerProfile",
        "OpponentProfile",
        "PlayerFleet",
        "OpponentFleet",
        "NewOpponent",
        "Fight",
    ];

    /// <summary>The captains' plates of a battle; its ships are kept free as well.</summary>
    public static readonly string[] BattlePlates = ["PlayerProfilePanel", "OpponentProfilePanel"];

    /// <summary>The battle's bars of ship and officer abilities, pressed in the fight's lessons.</summary>
    public static readonly string[] AbilityBars = ["ShipAbilityPanel", "OfficerAbilityPanel"];

    /// <summary>A challenge's ways to meet it and its close, pressed once the officer has spoken.</summary>
    public static readonly string[] ChallengeChoices = ["Panel/SubPanel_1", "Panel/SubPanel_2", "Panel/Close"];

    /// <summary>What a challenge's window is known by: the name of the thing met.</summary>
    public const string ChallengeTitle = "Panel/InteractiveItem/Title";

    /// <summary>The victory's way out of the battle, where the hand leads after the closing line.</summary>
    public const string VictoryExitPath = "PopUpBG/Continue";

    /// <summary>What the closing line speaks of over the victory: its title, the rank won and the rewards.</summary>
    public static readonly string[] VictoryParts = ["PopUpBG/TitleStrip", "PopUpBG/Banner", "PopUpBG/Rewards Panel"];

    /// <summary>How many of the officer list's top rows the map's stage chooses from.</summary>
    private const int TeamRows = 2;

    private const float TargetWeight = 100;
    private const float WorldWeight = 10;

    private readonly List<(Rect Place, float Weight)> keptFree = [];

    /// <summary>
    /// The places on the screen that the panel should not cover, each with the weight of covering it: where no place
    /// is free, the panel takes the one that weighs least. The hand's target weighs most, then the things of the world.
    /// </summary>
    public List<(Rect Place, float Weight)> WhatTheSpeechLeavesFree()
    {
        keptFree.Clear();
        Keep(PointedAt, TargetWeight);
        KeepWhatItShows(PointedAt, TargetWeight);
        // Over the victory the battle behind it is out of reach: its Continue, pressed next, is to stay in sight, and
        // the title, the rank and the rewards that the closing line speaks of.
        if (VictoryExit() is { } exit)
        {
            Keep(exit, TargetWeight);
            foreach (var part in VictoryParts)
                Keep(exit.Parent?.Parent?.Find(part), 1);
            return keptFree;
        }
        foreach (var part in StageParts())
            Keep(part, Canvas.RootOf(part) is null ? WorldWeight : 1);
        return keptFree;
    }

    private void Keep(Node? part, float weight)
    {
        if (!part.IsAlive())
            return;
        // A thing of the world may take taps on less than it shows: both count.
        if (ScreenPlace.Of(part) is { IsEmpty: false } place)
            keptFree.Add((place, weight));
        if (PictureOf(part) is { IsEmpty: false } picture)
            keptFree.Add((picture, weight));
    }

    /// <summary>
    /// What a control shows beyond the place that takes its taps, as a planet's name plate under its globe, is read
    /// with it.
    /// </summary>
    private void KeepWhatItShows(Node? target, float weight)
    {
        if (!target.IsAlive() || Canvas.RootOf(target!) is null)
            return;
        foreach (var part in target!.Children)
            if (part.IsShown() && UiPointer.VisibleRect(part) is { IsEmpty: false } place)
                keptFree.Add((place, weight));
    }

    /// <summary>Where a thing of the world is drawn, in screen pixels.</summary>
    private static Rect PictureOf(Node? part)
    {
        if (!part.IsShown() || Canvas.RootOf(part!) is not null || Camera.Main is not { } camera)
            return default;
        if (part!.FindBelow<SpriteRenderer>() is not { Sprite: not null } picture)
            return default;
        var bounds = picture.Bounds;
        return Rect.Between(
            camera.WorldToScreen(new Vector3(bounds.Min, 0)),
            camera.WorldToScreen(new Vector3(bounds.Max, 0))
        );
    }

    private static Node? VictoryExit() =>
        Const.SCENE.PvP.IsActive()
        && FBUIManager.Instance.OrNull()?.victoryPopUp.OrNull()?.Find(VictoryExitPath) is { } exit
        && exit.IsShown()
            ? exit
            : null;

    private static Node? Challenge() =>
        PopUp.Instance.OrNull()?._popupObject.OrNull() is { Name: "ChallengePopup" } popUp && popUp.IsShown()
            ? popUp
            : null;

    private static IEnumerable<Node?> StageParts()
    {
        if (Const.SCENE.System.IsActive() && FleetBattleUIManager.Instance?.lobbyPanel is { } lobby && lobby.IsShown())
            return LobbyParts.Select(part => lobby.Find(part));
        if (Const.SCENE.System.IsActive() && PSectorManager.Instance.OrNull() is { } map)
        {
            // The map's lines speak of its worlds: their names and the stars won on them are read.
            if (!map.AwayMissionSelectionPanel.IsShown())
                return map.planetsPanel.OrNull()?.Children.SelectMany(planet => planet.Children) ?? [];
            var rows = RoomStore.Instance.OrNull()?.officerStatsList ?? [];
            return
            [
                .. BriefingParts.Select(part => map.AwayMissionSelectionPanel.Find(part)),
                .. rows.Where(row => row.IsAlive() && row.Node.SiblingIndex < TeamRows).Select(row => row.Node),
            ];
        }
        if (Const.SCENE.AwayMission.IsActive() && PlayerManager.Instance is { } team)
            return
            [
                .. team._playerList,
                AMManager.Instance.OrNull()?.attackHUD,
                .. ChallengeChoices.Select(part => Challenge()?.Find(part)),
                Challenge()?.Find(ChallengeTitle),
            ];
        if (Const.SCENE.PvP.IsActive())
            return
            [
                .. BattlePlates.Select(plate => World.Find(plate)),
                .. AbilityBars.Select(bar => FBUIManager.Instance.OrNull()?._canvasObj.OrNull()?.Find(bar)),
                .. World.Cached<FBGameplayHandler>()?._battleTurnOrderList ?? [],
            ];
        return [];
    }
}
