namespace Plindar.Game;

// Leaving the mission: the abort, the beam-out offer, and the beam-out itself.
public sealed partial class HUDUI
{
    /// <summary>Asks whether to leave the mission.</summary>
    [Pending("AwayMission")]
    public void Quit() { }

    [Pending("AwayMission")]
    public void ShowBeamOutPopup() { }

    [Pending("AwayMission")]
    public void ShowConfirmationPopUp(string titleKey, string descriptionKey, int buttons) { }

    /// <summary>The team beams out, and the mission ends.</summary>
    [Pending("AwayMission")]
    public IEnumerable<Wait> YesButtonAction(Node? popUp) => [];

    [Pending("AwayMission")]
    public void NoButtonAction(Node? popUp) { }

    [Pending("AwayMission")]
    public void OkButtonAction() { }

    [Pending("AwayMission")]
    public void RestartScene() { }

    [Pending("AwayMission")]
    public void LoadCombat() { }
}
