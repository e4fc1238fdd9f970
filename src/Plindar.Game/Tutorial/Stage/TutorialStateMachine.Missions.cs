namespace Plindar.Game;

// What the away missions' guidance keeps between its states, and where its officer speaks.
public sealed partial class TutorialStateMachine
{
    /// <summary>Seconds after which each instruction of the device drill moves on by itself, one for each.</summary>
    public int[] AMMap1SkipTimer = [8, 8, 8, 6];

    /// <summary>The same for the transponder drill, which no mission plays.</summary>
    public int[] AMMap3SkipTimer = [8, 8];

    private const string BeamOutButton = "Panel/Button2";

    public Node? sideButtonPanel;

    /// <summary>Once the beam-out is offered, the hand leads out of the mission: leave, then the result's exit.</summary>
    public void PointOutOfMission()
    {
        if (!Const.SCENE.AwayMission.IsActive())
            return;
        var leave = PopUp.Instance.OrNull()?._popupObject.OrNull()?.Find(BeamOutButton);
        var exit = World.Find<WinLoosePopUp>()?.okayButton?.Node;
        if ((exit ?? leave) is { } way && PointedAt != way && way.ActiveInScene)
            PointAt(way);
    }

    /// <summary>Moves on by itself after the seconds of the skip timer's entry, or at once without one.</summary>
    public void SkipAMMapInstructionAfter(int[] timer, int entry) =>
        CallLater(SkipAMMapInstruction, timer.ElementAtOrDefault(entry));

    /// <summary>Lifts the officer's words over the open window or pop-up that they speak of, or puts them back under the alerts.</summary>
    public void SpeakOverWindows(bool over)
    {
        if (over)
            TutorialPanel.MoveToLast();
        else if (tutorialpanel.IsAlive())
            tutorialpanel.SiblingIndex = PopUp.Instance.Node.SiblingIndex;
    }
}
