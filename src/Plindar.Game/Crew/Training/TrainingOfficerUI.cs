namespace Plindar.Game;

[Pending("Crew")]
public sealed partial class TrainingOfficerUI : Component
{
    public static TrainingOfficerUI? Instance => World.Cached<TrainingOfficerUI>();

    public Button? CloseButton;

    [Pending("Crew")]
    public void SetCurrentOfficer(string code) { }
}
