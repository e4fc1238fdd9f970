namespace Plindar.Game;

// What the away missions' guidance keeps between its states, and the step of the objectives' introduction.
public sealed partial class TutorialStateMachine
{
    /// <summary>Seconds after which each instruction of the device drill moves on by itself, one for each.</summary>
    public int[] AMMap1SkipTimer = [];

    /// <summary>The same for the transponder drill, which no mission plays.</summary>
    public int[] AMMap3SkipTimer = [];

    public Node? sideButtonPanel;

    /// <summary>Moves on by itself after the seconds of the skip timer's entry, or at once without one.</summary>
    public void SkipAMMapInstructionAfter(int[] timer, int entry) =>
        CallLater(SkipAMMapInstruction, timer.ElementAtOrDefault(entry));

    /// <summary>The officer speaks above the mission's step pad, clear of the buttons that she points at.</summary>
    public static void MakeRoomForSpeechInMission() => World.Find("CombatCanvas")?.Find("SpeechRoom")?.SetActive(true);

    /// <summary>Lifts the officer's words over the open window or pop-up that they speak of, or puts them back under the alerts.</summary>
    public void SpeakOverWindows(bool over)
    {
        if (over)
            TutorialPanel.MoveToLast();
        else if (tutorialpanel.IsAlive())
            tutorialpanel.SiblingIndex = PopUp.Instance.Node.SiblingIndex;
    }
}
