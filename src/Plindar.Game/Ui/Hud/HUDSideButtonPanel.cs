namespace Plindar.Game;

[Pending("Ui")]
public sealed partial class HUDSideButtonPanel : Component
{
    public Node settingButtonObject = null!;
    public Node officerButtonObject = null!;
    public Node buildButtonObject = null!;
    public Node abortButtonObject = null!;

    [Pending("Ui")]
    public void DisableAllButtons() { }

    [Pending("Ui")]
    public void StartPlayingAnimation() { }
}
