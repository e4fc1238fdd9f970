/*
 * Builds the login, share and compose windows of the social network and the microblog. The windows
 * that only ask for consent come from Asking, which other layouts use too, and differ in their
 * texts and badge. Compose has a window type of its own because it also collects the player's
 * text. In each, Cancel closes and the main button agrees, so the opener can read the choice from
 * the window afterwards.
 */
namespace Plindar.Game;

/// <summary>The windows of the stand-in social network and microblog.</summary>
public static class SocialNetworkLayouts
{
    [Template("Platform/SocialLogIn")]
    public static Node LogIn() =>
        Asking(
            "SocialLogIn",
            "SHIPMATES_TITLE",
            "shipmates_badge",
            "SHIPMATES_LOG_IN_AS",
            "SHIPMATES_NOTE",
            "SHIPMATES_LOG_IN"
        );

    /// <summary>
    /// Same title and badge as the login, but the lead, note and button speak of posting; the
    /// account's name is again filled in by the opener.
    /// </summary>
    [Template("Platform/SocialShare")]
    public static Node Share() =>
        Asking(
            "SocialShare",
            "SHIPMATES_TITLE",
            "shipmates_badge",
            "SHIPMATES_SHARE_AS",
            "SHIPMATES_SHARE_NOTE",
            "SHIPMATES_POST"
        );

    [Template("Platform/MicroblogLogIn")]
    public static Node MicroblogLogIn() =>
        Asking("MicroblogLogIn", "BEACON_TITLE", "beacon_badge", "BEACON_LOG_IN_AS", "BEACON_NOTE", "BEACON_LOG_IN");

    [Template("Platform/MicroblogCompose")]
    public static Node Compose()
    {
        // Picture, text and hashtags are bound to the window for the opener to fill in and read.
        // The limit of 200 applies to the typed text alone, as the hashtags sit in a separate
        // label that the player cannot edit.
        var window = new ComposeWindow();
        // The text field starts at 128, which is the picture slot's 8 + 112 plus a gap of 8. In
        // the 98-unit panel it ends at 58 and the tags begin at 62, so moving one means moving the
        // other. The footer buttons are 116 wide and sit 62 either side of the middle, leaving 8
        // between them.
        return StandInFrame.Build(
            "MicroblogCompose",
            window,
            "BEACON_TITLE",
            new(360, 222),
            Kit.Glass("Draft")
                .AlongTop(Kit.WindowTop, 98, Kit.Margin)
                .With(
                    Kit.Slot("Picture")
                        .At(Anchors.Left, 8, 0, 112, 66)
                        .With(Kit.Picture("Shot", 108, 62).At(Anchors.Center).Into(out window.picture)),
                    Kit.Input("Text", "BEACON_PLACEHOLDER", maxLength: 200).Fill(128, 8, 8, 40).Into(out window.text),
                    Kit.Text("Tags", style: TextStyle.Accent.Left).Fill(128, 62, 8, 8).Into(out window.hashtags)
                ),
            Kit.Caption("Note", "BEACON_COMPOSE_NOTE", TextStyle.Body.In(Palette.Silver)).AlongTop(138, 26, 20),
            Kit.Button("Cancel", "SERVICE_CANCEL", window.Close).InFooter(-62),
            Kit.MainButton("Post", "BEACON_POST", window.Agree).InFooter(62)
        );
    }

    /// <summary>A service's window that names the account and asks to go on with it.</summary>
    internal static Node Asking(
        string name,
        string titleKey,
        string badge,
        string leadKey,
        string noteKey,
        string agreeKey,
        string agreeName = "Agree"
    )
    {
        // The message field is bound to the account's name, not to the lead or the note, so the
        // opener sets only a name. The lead ends at 23 and the name starts at 25 within the
        // 56-unit panel.
        var window = new MessageWindow();
        return StandInFrame.Build(
            name,
            window,
            titleKey,
            new(320, 178),
            Kit.Glass("Account")
                .AlongTop(Kit.WindowTop, 56, Kit.Margin)
                .With(
                    Kit.Slot("Portrait")
                        .At(Anchors.Left, 8, 0, 40, 40)
                        .With(Kit.Icon("Icon", badge, zoom: 2).At(Anchors.Center)),
                    Kit.Caption("Lead", leadKey, TextStyle.Accent.Left).Fill(58, 12, 8, 33),
                    Kit.Text("Name", style: TextStyle.Heading.Left).Fill(58, 25, 8, 15).Into(out window.message)
                ),
            Kit.Caption("Note", noteKey, TextStyle.Body.In(Palette.Silver)).AlongTop(96, 40, 20),
            Kit.Button("Cancel", "SERVICE_CANCEL", window.Close).InFooter(-62),
            Kit.MainButton(agreeName, agreeKey, window.Agree).InFooter(62)
        );
    }
}
