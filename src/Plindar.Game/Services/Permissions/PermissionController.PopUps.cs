namespace Plindar.Game;

public sealed partial class PermissionController
{
    private Node? m_ptrRoot;
    private Node? popupObject;

    [Pending("Services")]
    private void ShowAlert(string title, string text, params (string Caption, Action Action)[] buttons) =>
        popupObject = m_ptrRoot?.Add(new Node(title));

    private void DestroyPopup()
    {
        popupObject.OrNull()?.DestroyNow();
        popupObject = null;
    }
}
