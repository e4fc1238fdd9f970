/*
 * Builds the windows for a rewarded video, an offer wall and a full-screen advert. Each method
 * creates its window object first, because the buttons need its methods and the Into calls store
 * the finished nodes in its fields. Those fields are filled while the arguments are evaluated,
 * before StandInFrame.Build assembles the screen. The video and the advert share the tappable
 * picture made by Screen.
 */
namespace Plindar.Game;

public static class AdLayouts
{
    private const float Width = 360;
    /// <summary>
    /// Used both for the picture's height and for placing what lies under it, so a change moves the
    /// two together.
    /// </summary>
    private const float ScreenHeight = 100;

    [Template("Platform/RewardedVideo")]
    public static Node Video()
    {
        // Skip and Collect occupy the same place in the footer, which is why Collect starts
        // hidden: the window must show one and hide the other. Both only call Close, so the button
        // pressed does not tell whether the video was watched to its end.
        var window = new VideoWindow();
        // Six units under the picture. The bar takes 0 to 10 from here, the status 14 to 27 and
        // the note starts at 30, so a taller bar or status needs the later offsets raised as well.
        const float below = Kit.WindowTop + ScreenHeight + 6;
        return StandInFrame.Build(
            "RewardedVideo",
            window,
            "VIDEO_TITLE",
            new(Width, 236),
            Screen(window.Tap)
                .With(Kit.Icon("Play", "icon_play", zoom: 3).At(Anchors.Center).Into(out window.playMark)),
            Kit.Bar("Progress", Tone.Amber, 0).AlongTop(below, 10, Kit.Margin).Into("Fill", out window.progress),
            Kit.Text("Status", style: TextStyle.Accent).AlongTop(below + 14, 13, Kit.Margin).Into(out window.status),
            Kit.Caption("Note", "VIDEO_NOTE", TextStyle.Body.In(Palette.Silver)).AlongTop(below + 30, 24, 20),
            Kit.Button("Skip", "VIDEO_SKIP", window.Close).InFooter().Into(out window.skipButton),
            Kit.MainButton("Collect", "VIDEO_COLLECT", window.Close).InFooter().Hidden().Into(out window.collectButton)
        );
    }

    [Template("Platform/OfferWall")]
    public static Node OfferWall()
    {
        // The message field is bound to the number beside the credits icon, so the opener writes
        // the reward's amount there and not a sentence. Complete goes through Agree while Cancel
        // only closes, which lets the opener tell the two apart.
        var window = new MessageWindow();
        return StandInFrame.Build(
            "OfferWall",
            window,
            "OFFERS_TITLE",
            new(Width, 196),
            Kit.Glass("Offer")
                .AlongTop(Kit.WindowTop, 72, Kit.Margin)
                .With(
                    Kit.Slot("Badge")
                        .At(Anchors.Left, 8, 0, 40, 40)
                        .With(Kit.Icon("Icon", "big_gift").At(Anchors.Center)),
                    Kit.Caption("Heading", "OFFERS_HEADING", TextStyle.Heading.Left).Fill(58, 8, 8, 48),
                    Kit.Caption("Lead", "OFFERS_LEAD", TextStyle.Body.TopLeft).Fill(58, 28, 8, 6)
                ),
            Kit.Row("Reward", gap: 6)
                .AlongTop(Kit.WindowTop + 82, 16, Kit.Margin)
                .With(
                    Kit.Caption("Label", "OFFERS_REWARD", TextStyle.Muted),
                    Kit.Amount("Credits", "zembriteIcon", style: TextStyle.Heading).Into("Text", out window.message)
                ),
            Kit.Button("Cancel", "SERVICE_CANCEL", window.Close).InFooter(-62),
            Kit.MainButton("Complete", "OFFERS_COMPLETE", window.Agree).InFooter(62)
        );
    }

    [Template("Platform/Interstitial")]
    public static Node Interstitial()
    {
        // The captions lie on the picture itself, hence their outlines, and leave its right-hand
        // 140 units uncovered. A tap there reaches window.Tap, while the footer button only
        // closes.
        var window = new AdvertWindow();
        return StandInFrame.Build(
            "Interstitial",
            window,
            "ADVERT_TITLE",
            new(Width, 208),
            Screen(window.Tap)
                .With(
                    Kit.Caption("Slogan", "ADVERT_SLOGAN", TextStyle.Heading.Outlined.Left).Fill(12, 8, 140, 70),
                    Kit.Caption("Pitch", "ADVERT_PITCH", TextStyle.Body.Outlined.TopLeft).Fill(12, 26, 140, 48)
                ),
            Kit.Caption("Note", "ADVERT_NOTE", TextStyle.Body.In(Palette.Silver))
                .AlongTop(Kit.WindowTop + ScreenHeight + 6, 24, 20),
            Kit.MainButton("Close", "SERVICE_CLOSE", window.Close).InFooter()
        );
    }

    /// <summary>Where the advert plays. Tapping it is tapping the advert.</summary>
    private static Node Screen(Action onTap) =>
        Kit.Well("Screen")
            .AlongTop(Kit.WindowTop, ScreenHeight, Kit.Margin)
            .Tappable(onTap)
            .With(Kit.Icon("Picture", "advert_screen").At(Anchors.Center));
}
