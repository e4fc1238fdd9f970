/*
 * Builds three node trees and hands back the nodes that are needed later by writing them into the
 * Hud and its two panel components. Animators do the moving: the side buttons grow in, the bottom
 * bar answers the isUp and isDown triggers, and the store follows the StoreState number. The bar
 * and the store are laid out beyond the screen's edge, so that place and the hidden position in
 * their clips have to agree. The public constants give the space that these parts take up.
 */
namespace Plindar.Game;

// The side buttons, the bottom bar and the store's frame, each with its slide.
internal static partial class HudLayout
{
    public const float StoreWidth = 264;

    private const float BarButtonWidth = 66;
    /// <summary>
    /// The plate is 4 taller than this and stays sunk by 3, so 42 + 4 - 3 = 43 show above the
    /// screen's edge.
    /// </summary>
    private const float BarHeight = 42;
    /// <summary>
    /// This is the width; the height is 2 more. Four buttons below a top of 44, with gaps of 5, end
    /// at 44 + 4 * 38 + 3 * 5 = 211.
    /// </summary>
    private const float SideButtonSize = 36;

    /// <summary>How far the side buttons reach in from the screen's right edge.</summary>
    public const float RightColumnWidth = Edge + SideButtonSize;

    private const float SideButtonsTop = 44;
    private const float SideButtonGap = 5;

    /// <summary>How far down the side buttons reach with three round ones and the support button under them.</summary>
    public const float RightColumnHeight = SideButtonsTop + 4 * (SideButtonSize + 2) + 3 * SideButtonGap;

    /// <summary>How far the bottom bar reaches up from the screen's bottom edge once it has risen.</summary>
    public const float BottomBarHeight = BarHeight + 4 - BarSunk;

    /// <summary>How far the risen bar stays sunk below the screen's bottom edge.</summary>
    private const float BarSunk = 3;
    /// <summary>
    /// Both the event in the Appear clip and the handler bound to it use this name; if they
    /// differed, the panel would not hear that a button has finished growing.
    /// </summary>
    private const string SideButtonShown = "OnMoveDownAnimationComplete";

    /// <summary>The store's top stays clear of the resource counters and of the full tabs that hang under them.</summary>
    public const float StoreTop = Edge + CounterHeight + FullTabHeight - FullTabGrip + Kit.Gap;

    private const float StoreBottom = 3;

    /// <summary>Where the store stands once it has slid in.</summary>
    public static readonly Vector2 StoreShown = Kit.Px(-2, (StoreBottom - StoreTop) / 2);

    /// <summary>
    /// Every button starts hidden, so building the column shows nothing yet. Abort Button and
    /// GamesButton are only handed out by reference, with no press action given here.
    /// </summary>
    private static Node SideButtons(Hud hud)
    {
        // The panel component has to exist before the buttons, which bind their animation event to
        // it and are stored in its fields.
        var side = hud.go_SideButtonPanel = new HUDSideButtonPanel();
        return Kit.Column("SideButtonPanel", gap: SideButtonGap, Alignment.TopRight)
            .At(Anchors.TopRight, Edge, SideButtonsTop, SideButtonSize, 260)
            .With(
                side,
                SideButton(side, "Settings Button ", "big_settings", Tone.Steel)
                    .Pressing(() => hud.ShowSettingPanel(false))
                    .Into(out side.settingButtonObject),
                SideButton(side, "Officer Button", "big_officers", Tone.Steel)
                    .Pressing(() => hud.BuildButtonAction(Hud.OfficersTab))
                    .Into(out side.officerButtonObject),
                SideButton(side, "Build Button", "big_build", Tone.Amber)
                    .Pressing(() => hud.BuildButtonAction(Hud.RoomsTab))
                    .With(Counter("ShipViewCounter").Into(out hud.counterOnBuildBtn))
                    .Into(out side.buildButtonObject),
                SideButton(side, "Ship Button", "big_ship", Tone.Amber)
                    .Pressing(hud.ShipButtonAction)
                    .Into(out side.shipStoreButtonObject),
                SideButton(side, "Abort Button", "icon_exit", Tone.Red).Into(out side.abortButtonObject),
                // A round button as the others are, so that the column keeps one edge in every language.
                Kit.BlankButton("SupportButton")
                    .Sized(SideButtonSize, SideButtonSize + 2)
                    .With(Kit.Icon("Frame", "big_mail").At(Anchors.Center, 0, -1))
                    .Pressing(hud.SupportButtonAction)
                    .Hidden()
                    .With(new Fade())
                    .Into(out hud.go_HUD_SupportButton)
                    .Into(out side.supportButtonObject),
                Kit.IconButton("GamesButton", "google-play-icon").Hidden().Into(out hud.go_HUD_GooglePlayButton)
            );
    }

    /// <summary>
    /// Appear scales the button from 0.3 to full size in a quarter of a second; OutBack carries it
    /// a little past full size before it settles. The event at the end calls the side panel's
    /// OnButtonAnimationCompleted.
    /// </summary>
    private static Node SideButton(HUDSideButtonPanel side, string name, string icon, Tone tone) =>
        Kit.BlankButton(name, tone: tone)
            .Sized(SideButtonSize, SideButtonSize + 2)
            .Hidden()
            .With(
                new Fade(),
                new Animator(
                    new AnimationClip("Appear")
                        .Scale("", (0, 0.3f), (0.25f, 1))
                        .Eased(Ease.OutBack)
                        .Event(0.25f, SideButtonShown)
                ).On(SideButtonShown, side.OnButtonAnimationCompleted),
                Kit.Icon("Frame", icon).At(Anchors.Center, 0, -1)
            );

    private static Node BottomBar(Hud hud)
    {
        var bar = hud.hudBottomPanel = new HUDBottomPanel { unselectedButtonTextColor = Palette.Silver };
        // Negative values lie below the screen's bottom edge: up is -3 and down is -42 - 12 = -54.
        // The plate is 46 tall, so when lowered its top is 8 below the edge.
        var (up, down) = (Kit.Px(0, -BarSunk), Kit.Px(0, -BarHeight - 12));
        // Lowered has a single key and just holds the bar down. Rising reports its start at 0 and
        // its end at 0.3 seconds, under names taken from the handlers with nameof, so a rename
        // keeps both sides matched. The isDown trigger counts only from the raised state;
        // otherwise a bar already down would jump up and sink again.
        var slide = new AnimatorController(
            "BottomBar",
            new AnimationClip("Lowered").Anchored("", (0, down)),
            new AnimationClip("CommonBottomPanelUp")
                .Anchored("", (0, down), (0.3f, up))
                .Eased(Ease.OutQuad)
                .Event(0, nameof(bar.panelUpStart))
                .Event(0.3f, nameof(bar.panelUpEnded)),
            new AnimationClip(HUDBottomPanel.DownState).Anchored("", (0, up), (0.3f, down)).Eased(Ease.InQuad)
        )
            .OnTrigger("isUp", "CommonBottomPanelUp")
            .OnTrigger("isDown", HUDBottomPanel.DownState, from: "CommonBottomPanelUp");

        // Starts at the same -54 as the lowered clip. The width of 5 * 66 + 22 = 352 holds five
        // buttons (330), four gaps of 3 and a padding of 4 at each end, 350 in all, so a sixth
        // button needs a wider plate.
        return Kit.Plate("HUD BottomPanel")
            .At(Anchors.Bottom, 0, -BarHeight - 12, 5 * BarButtonWidth + 22, BarHeight + 4)
            .AsRow(gap: 3, Alignment.Top, padding: 4)
            .With(
                bar,
                new Animator(slide)
                    .On(nameof(bar.panelUpStart), bar.panelUpStart)
                    .On(nameof(bar.panelUpEnded), bar.panelUpEnded),
                BarButton("UI_SYSTEM", "icon_sector", "SystemCounter", out hud.SystemCounter)
                    .Into(out bar.systemButton),
                BarButton("UI_FLEET", "icon_fleet", "FleetCounter", out hud.FleetCounter)
                    .Into(out bar.fleetButton)
                    .With(
                        Kit.Icon("FleetLock", "mini_lock").At(Anchors.TopRight, 6, 4).Into(out hud.go_fleetLock),
                        Kit.Icon("DamagedShipIndicator", "icon_warning")
                            .At(Anchors.TopLeft, 3, 2)
                            .Hidden()
                            .Into(out bar.damagedShipIndicator)
                    ),
                BarButton("UI_SHIP", "icon_ship", "ShipViewCounter", out hud.ShipViewCounter).Into(out bar.shipButton),
                BarButton("UI_GRELLOC", "icon_bar", "GrellocCounter", out hud.GrellocCounter)
                    .Pressing(hud.ShowGrelloc)
                    .Into(out bar.grellocsButton),
                BarButton("UI_STORE_TITLE", "icon_shop", "StoreCounter", out hud.StoreCounter)
                    .Pressing(hud.ShowShop)
                    .Into(out bar.storeButton)
            );
    }

    /// <summary>
    /// The key is passed twice, as the node's name and as the caption's text key, so changing it
    /// changes both. The counter comes back through the out parameter for the caller to keep on the
    /// Hud.
    /// </summary>
    private static Node BarButton(string key, string icon, string counterText, out Node counter) =>
        Kit.TileButton(key, icon, key).Sized(BarButtonWidth, 36).With(Counter(counterText).Out(out counter));

    private static Node Store(Hud hud)
    {
        // The two places differ only in X: -2 stands just inside the right edge, while 264 + 8 =
        // 272 puts the whole panel 8 beyond it.
        var (shown, away) = (StoreShown, StoreShown with { X = Kit.Px(StoreWidth + 8) });
        // StoreState 1 slides the store in and -1 slides it out; no other number starts a slide.
        // The storeOpened event comes at 0.25 seconds, when the store has reached its place.
        var slide = new AnimatorController(
            "Store",
            new AnimationClip("Closed").Anchored("", (0, away)),
            new AnimationClip("SlideIn")
                .Anchored("", (0, away), (0.25f, shown))
                .Eased(Ease.OutQuad)
                .Event(0.25f, "storeOpened"),
            new AnimationClip("SlideOut").Anchored("", (0, shown), (0.25f, away)).Eased(Ease.InQuad)
        )
            .OnInt(Hud.StoreState, 1, "SlideIn")
            .OnInt(Hud.StoreState, -1, "SlideOut");

        // The margin is the mean of the two gaps, and StoreShown then shifts the panel down by
        // half their difference. With a top gap T, (T + 3) / 2 at both ends becomes T above and 3
        // below.
        var panel = Kit.Panel("StorePanel")
            .AlongRight(-StoreWidth - 8, StoreWidth, margin: (StoreTop + StoreBottom) / 2)
            .Into(out hud.roomStorePanel);
        // Kept on the Hud because the store moves only when this animator's StoreState is set.
        panel.Add(hud.storepanelAnim = new Animator(slide));
        StoreLayout.Fill(panel, hud);
        panel.Add(
            Kit.Group("CloseButton")
                .With(
                    Kit.CloseButton("CloseButton (1)")
                        .Pressing(hud.CloseStoreButtonAction)
                        .Into(out hud.storeCloseButton)
                )
        );
        // The clips move the panel inside this root, which itself stays put; the Hud keeps a
        // reference to each.
        return Kit.Group("StorePanelRoot").With(panel).Into(out hud.roomStorePanelRoot);
    }
}
