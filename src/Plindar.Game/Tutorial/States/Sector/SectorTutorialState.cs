namespace Plindar.Game;

/// <summary>A state of the sector map's tutorial, which leads from the first probe to the first landing.</summary>
public abstract class SectorTutorialState : TutorialState
{
    protected const string TutorialPlanet = "o74";

    /// <summary>How long a line stands before the next one follows by itself.</summary>
    protected const float ReadingSeconds = 8;

    protected static Hud Hud => Hud.Instance;

    protected static PSectorManager Map => PSectorManager.Instance;

    protected static RoomStore Store => RoomStore.Instance!;

    /// <summary>The tutorial planet's icon on the map; null until the map has laid it out.</summary>
    protected static Node? PlanetIcon => PSectorManager.Instance.OrNull()?.planetsPanel.OrNull()?.Find(TutorialPlanet);

    /// <summary>The probe's question while it is the alert in sight; another alert, the quitting one say, is not it.</summary>
    protected static Node? ProbeQuestion =>
        Map.probeQuestion.OrNull() is { } question && question == PopUp.Instance._popupObject.OrNull()
            ? question.Find("Panel")
            : null;

    protected static void Report(string description, int step, bool isFinal = false) =>
        VMGameManager.Instance.TriggerTutorialEventForHalvorine(
            VMGameManager.TUTORIAL_TYPE.SYSTEM,
            description,
            step,
            isFinal
        );

    protected static void Log(EVENT_NAME step) => VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(step);

    /// <summary>Keeps the player to the tutorial planet and to what the tutorial points at.</summary>
    protected void KeepToThePlanet()
    {
        instance.ShowAllButton(false);
        instance.EnableDisableUIPanels(false, "o2");
        instance.EnableDisableAssinButton(false);
        instance.DisablePlanet(TutorialPlanet, false, false);
    }
}
