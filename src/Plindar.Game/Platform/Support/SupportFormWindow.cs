/*
 * Sends the player's message and shows how that went. Begin has to run before Send, since it
 * supplies the form that goes out with the text. Sending waits for the request, then moves on to
 * the list of requests or reports the failure, while isSending tells OnFrame to keep the button
 * off.
 */
namespace Plindar.Game;

/// <summary>The form in which the player writes to support. A message that could not be sent stays in it.</summary>
public sealed class SupportFormWindow : StandInWindow
{
    public const int MaxMessageLength = 1000;

    public Label subject = null!;
    public Label status = null!;
    public InputField message = null!;
    public Button sendButton = null!;

    private SupportRequestForm form = null!;
    private bool isSending;

    public void Begin(SupportRequestForm request)
    {
        form = request;
        subject.Text = SupportRequestForm.Heading(request.Subject);
        message.Focus();
    }

    public void Send() => StartRoutine(Sending());

    protected override void OnFrame() =>
        sendButton.Interactable = !isSending && !string.IsNullOrWhiteSpace(message.Text);

    private IEnumerable<Wait> Sending()
    {
        isSending = true;
        ShowStatus("DESK_SENDING", Palette.Muted);
        var request = LocalSupportDesk.Instance.Submit(form, message.Text.Trim());
        yield return request;

        // Cleared whatever the outcome, so that after a failure the next frame enables the button
        // again and the text can be resent.
        isSending = false;
        // The list opens through StandInWindow.Open, which closes the window that is up, so
        // nothing after this call should touch the form.
        if (UserApi.WasAccepted(request))
            LocalSupportDesk.Instance.ShowRequests();
        else
            ShowStatus("DESK_SEND_FAILED", Palette.RedLight);
    }

    private void ShowStatus(string key, Color color) => (status.Text, status.Color) = (Translate(key), color);
}
