namespace Plindar.Game;

[Pending("Crew")]
public sealed partial class OfficerPopUp : Component
{
    [Pending("Crew")]
    public void Init() { }

    [Pending("Crew")]
    public void UpdateCloakedOfficerPopUp(string code, bool isNew) { }

    [Pending("Crew")]
    public void UpdateTrainingCompletePopUp(
        SessionOfficerData officer,
        string trainingCode,
        int increase,
        bool wasShowing
    ) { }

    public Button okButton = null!;
    public Button closeButton = null!;
}
