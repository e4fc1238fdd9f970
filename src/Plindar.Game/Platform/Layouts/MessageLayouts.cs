/*
 * Builds the notice, the games sign-in and the publisher's window, all driven by a MessageWindow.
 * Its message field is bound to a different label in each: the notice's text, the account's name
 * or the publisher's description.
 */
namespace Plindar.Game;

public static class MessageLayouts
{
    [Template("Platform/ServiceNotice")]
    public static Node Notice()
    {
        // The message starts blank, so the opener has to fill it in. Okay calls Agree, whereas the
        // frame's own closing control is given Close.
        var window = new MessageWindow();
        return StandInFrame.Build(
            "ServiceNotice",
            window,
            "SERVICE_NOTICE",
            new(300, 142),
            Kit.Glass("Screen")
                .FillWindow(aboveButtons: true)
                .With(
                    Kit.Icon("Icon", "icon_info", zoom: 2).At(Anchors.Left, 12),
                    Kit.Text("Message", style: TextStyle.Body.Left).Fill(56, 6, 8, 6).Into(out window.message)
                ),
            Kit.MainButton("Okay", "SERVICE_OKAY", window.Agree).InFooter()
        );
    }

    /// <summary>
    /// Shares the account window of the social services. The agree button's node is named SignIn
    /// here instead of the default Agree, which matters to code that finds it by name.
    /// </summary>
    [Template("Platform/GamesSignIn")]
    public static Node SignIn() =>
        SocialNetworkLayouts.Asking(
            "GamesSignIn",
            "GAMES_TITLE",
            "games_badge",
            "GAMES_SIGN_IN_AS",
            "GAMES_SIGN_IN_NOTE",
            "GAMES_SIGN_IN",
            agreeName: "SignIn"
        );

    [Template("Platform/PublisherWindow")]
    public static Node Publisher()
    {
        // Unlike the notice, the bound label already has a caption, so this window can open
        // without its message being set.
        var window = new MessageWindow();
        return StandInFrame.Build(
            "PublisherWindow",
            window,
            "PUBLISHER_TITLE",
            new(380, 198),
            Kit.Well("Poster")
                .At(Anchors.TopLeft, Kit.Margin, Kit.WindowTop, 104, 120)
                .With(Kit.Icon("Emblem", "publisher_poster").At(Anchors.Center)),
            Kit.Glass("About")
                .Fill(122, Kit.WindowTop, Kit.Margin, 44)
                .With(
                    Kit.Caption("Greeting", "PUBLISHER_GREETING", TextStyle.Heading.Left).AlongTop(8, 16, 10),
                    Kit.Caption("Text", "PUBLISHER_ABOUT", TextStyle.Body.TopLeft)
                        .Fill(10, 29, 10, 6)
                        .Into(out window.message)
                ),
            Kit.MainButton("Back", "PUBLISHER_BACK", window.Agree).InFooter()
        );
    }
}
