namespace Plindar.Game;

public sealed partial class PopUp : Component
{
    public Node? _popupObject;
    public Node? _popupProgressRewards;
    public Node? _popupTraining;

    /// <summary>The open pop-up's button that declines it, which the back key presses.</summary>
    public Button? negativeActionButton;

    public static PopUp Instance => World.Cached<PopUp>()!;

    [Pending("Ui")]
    public void CreateAlertWithOneButton(
        string title_key,
        string description_key,
        string buttonName,
        Action? FBLoginPopUpAction = null,
        bool isFBLoginOnlevelUpAlert = false
    ) { }

    [Pending("Ui")]
    public void DestroyTrainingPopUp(float delayDestroy, Action? callback) { }

    /// <summary>Closes the open pop-up. Mind the second argument: without it the call destroys this component.</summary>
    [Pending("Ui")]
    public void Destroy(float delayDestroy, Action? callback) { }

    [Pending("Ui")]
    public void CreatePopUp(
        int noOfButtons,
        string title_key,
        string description_key,
        string button1Name_key,
        string button2Name_key,
        string button3Name_key,
        Node? parentObj = null
    ) { }

    [Pending("Ui")]
    public void SetPopupExistsStatus(bool exists) { }
}
