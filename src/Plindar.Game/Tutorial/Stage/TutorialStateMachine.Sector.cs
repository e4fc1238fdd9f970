namespace Plindar.Game;

// The sector map's stage: where the officer speaks from, and what its tutorial keeps out of reach.
public sealed partial class TutorialStateMachine
{
    private const string SpeechRoomName = "SpeechRoom";

    private static readonly string[] MapLessonEnds = ["SYSCOMPLETED", "AMCOMPLETED", "AMINTRODONE"];

    private static PSectorManager Map => PSectorManager.Instance;

    /// <summary>
    /// What the game data lacks for the map's lessons and the missions' that are still to come, such as the drills'
    /// planet or one of their maps, which would leave the hand pointing at nothing for ever; none when they can be
    /// given, or are done.
    /// </summary>
    public string? WhatMapLessonsLack()
    {
        var landed = Driver.IsAwayMissionTutorialCompleted()
            ? TutorialMapScript.All.Length
            : tutorialSessionData.tutorialHashSavedData.Int(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED);
        if (Driver.IsSystemTutorialCompleted() && landed >= TutorialMapScript.All.Length)
            return null;
        return TutorialMapScript.LackedForLandings(landed);
    }

    /// <summary>Counts the map's lessons and the missions' as passed, and frees the HUD that they would hold.</summary>
    public void PassOverMapLessons()
    {
        ShowAllButton(true);
        foreach (var step in MapLessonEnds)
            tutorialSessionData.SaveTutorialData(step, true);
    }

    private static Node? BriefingWindow =>
        Map.AwayMissionSelectionPanel.IsShown() ? Map.AwayMissionSelectionPanel.Find("AwayMission") : null;

    /// <summary>
    /// Shows a line from the map's lower right corner, which the tutorial planet leaves free; or, once the briefing is
    /// open, in front of it over its top, which leaves its team, Begin and the officer list in sight.
    /// </summary>
    public void SayOnMap(string key, Action? onContinue = null)
    {
        Say(key, onContinue);
        KeepSpeechRoom(
            Map.Node,
            Kit.Spot(SpeechRoomName).At(Anchors.BottomRight, Kit.Gap, Kit.Gap, SpeechLayout.Width, SpeechLayout.Height)
        );
        if (Map.AwayMissionSelectionPanel.Find("AwayMission") is { } window)
            KeepSpeechRoom(window, Kit.Spot(SpeechRoomName).AlongTop(Kit.WindowTop, SpeechLayout.Height));
        CreateTutorialSpeechBubble(Map.Node);
        TutorialPanel.MoveToLast();
    }

    /// <summary>Points at something of the map or, in front of it, of the briefing.</summary>
    public void PointOnMap(Node target)
    {
        PointAt(target);
        if (BriefingWindow is null)
            return;
        handTapGesture!.SetParent(Map.Node);
        handTapGesture.MoveToLast();
    }

    /// <summary>Takes the officer's places off the map and the briefing.</summary>
    public void LeaveMapSpeechRooms()
    {
        foreach (var owner in new[] { Map.OrNull()?.Node, Map.OrNull()?.AwayMissionSelectionPanel.Find("AwayMission") })
            owner.OrNull()?.Find(SpeechRoomName)?.Destroy();
        if (tutorialpanel.IsAlive() && tutorialpanel.Parent != Hud.Node)
            CreateTutorialSpeechBubble(Hud.Node);
    }

    /// <summary>
    /// Locks or frees the bar's ways off the map, which are no part of the stage. The shop saves a first visit of its
    /// own, which would stand as the map's last step.
    /// </summary>
    public void LockStageBar(bool locked)
    {
        var bar = Hud.hudBottomPanel;
        HoldForLesson(locked, bar.fleetButton, bar.shipButton, bar.grellocsButton, bar.storeButton);
        Hud.HoldBarAndShop();
    }

    private static void KeepSpeechRoom(Node owner, Node room)
    {
        if (owner.Find(SpeechRoomName) is not null)
            return;
        // Made hidden, since a room is in sight from its first showing, even before it has its place.
        owner.Add(room.Hidden().With(new SpeechRoom()));
        room.SetActive(true);
    }
}
