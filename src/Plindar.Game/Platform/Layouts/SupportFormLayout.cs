/*
 * Builds the form for writing to support: a subject header, a multi-line message, a status line
 * and the footer buttons. The window gets all but the fixed captions and Cancel, so it can change
 * them while sending.
 */
namespace Plindar.Game;

public static class SupportFormLayout
{
    [Template("Platform/SupportForm")]
    public static Node Build()
    {
        var window = new SupportFormWindow();
        // The message ends 56 units above the bottom and the status line takes 40 to 53, just
        // clear of it. Send calls the window's own method rather than Agree.
        return StandInFrame.Build(
            "SupportForm",
            window,
            "DESK_FORM_TITLE",
            new(400, 250),
            Kit.Glass("Header")
                .AlongTop(Kit.WindowTop, 44, Kit.Margin)
                .With(
                    Kit.Icon("Icon", "icon_mail", zoom: 2).At(Anchors.Left, 8),
                    Kit.Text("Subject", style: TextStyle.Heading.Left).Fill(48, 6, 8, 22).Into(out window.subject),
                    Kit.Caption("Lead", "DESK_FORM_LEAD", TextStyle.Accent.Left).Fill(48, 24, 8, 7)
                ),
            Kit.Input("Message", "DESK_FORM_HINT", SupportFormWindow.MaxMessageLength, multiLine: true)
                .Fill(Kit.Margin, 82, Kit.Margin, 56)
                .Into(out window.message),
            Kit.Text("Status").AlongBottom(40, 13, Kit.Margin).Into(out window.status),
            Kit.Button("Cancel", "SERVICE_CANCEL", window.Close).InFooter(-62),
            Kit.MainButton("Send", "DESK_SEND", window.Send).InFooter(62).Into(out window.sendButton)
        );
    }
}
