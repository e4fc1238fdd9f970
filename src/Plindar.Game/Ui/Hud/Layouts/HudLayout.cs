namespace Plindar.Game;

/// <summary>The HUD's tree, back to front. Features find many of its objects by path, so the names are fixed.</summary>
internal static partial class HudLayout
{
    private const float Edge = 4;

    /// <summary>Just under the counters, between the profile and the side buttons: over a window's title strip at most.</summary>
    private const float ToastTop = 30;

    /// <summary>Narrow enough to leave the title and the close button of the store's side panel clear.</summary>
    private const float ToastWidth = 280;

    [Template("Hud")]
    public static Node Build()
    {
        var hud = new Hud();
        _ = new Node("FlyResourceIconCamera")
        {
            new DontDestroyOnLoad(),
            new Camera
            {
                Enabled = false,
                AboveOverlays = true,
                CullingMask = LayerMask.Of("FlyResources"),
            }.Out(out hud.FlyResourceCamera),
        };
        return Kit.Screen("HudCanvas", Hud.CanvasOrder)
            .With(
                new DontDestroyOnLoad(),
                new ExitTheGame(),
                new ScreenGesture(),
                new TweenAnimationManager(),
                new PhysicalDragValueChanger { dragThresholdCM = 0.2f },
                new LevelUpUI(),
                new SpecialOfferManager(),
                new DailyRewardManager(),
                hud
            )
            .With(
                Kit.Cover("BlackBG").Hidden(),
                FireAlert().Into(out hud.fireAlert),
                RoomOptionsLayout.Build().Into(out hud.go_RoomOptionsPanel),
                ShipOptionLayout.Build().Hidden().Into(out hud.shipOptionpanel),
                Kit.Group("Grelloc").Hidden().Into(out hud.go_GrellocObject),
                Kit.Group("HudPanel").With(InfoBox(hud), Resources(hud), SideButtons(hud)),
                BottomBar(hud),
                BattleShipInfo(hud),
                // On a plate, as the HUD's other counters are; it lets taps through to the rooms behind it.
                Kit.Ornament("FriendActionText", "plate")
                    .At(Anchors.Bottom, 0, 12, 260, 24)
                    .Hidden()
                    .With(Kit.Text("Text", "", TextStyle.Body).Fill(6, 0, 6, 0).Into(out hud.friendActionText)),
                StoryLayouts.Build(),
                // A window's shade lies over the HUD's bars too: the open wheel's, and the shop's.
                Kit.Cover("SpinWheelBackground").Hidden(),
                Kit.Group("Shop").With(new ShopController()).Hidden().Into(out hud.go_Shop),
                Kit.Text("ProbeUpdate", "", TextStyle.Heading.Outlined).At(Anchors.Center, 0, 0, 140, 16).Hidden(),
                Store(hud),
                TrainingLayout.Build().Into(out hud.trainingOfficerUI),
                PointerLayouts.Focus(),
                Kit.Group("QuestAchievements"),
                SocialWindowLayout.Build(hud).Hidden().Into(out hud.socialActivityScreen),
                SocialWindowLayout.Visitors().Hidden().Into(out hud.friendVisitListPanel),
                CheatPanel(hud),
                FlyingShip().Into(out hud.flyingShipPanel),
                Kit.Group("PurchaseContent").Hidden().Into(out hud.purchaseContent),
                PleaseWait().Into(out hud.connectingToStoreTextPanel),
                Kit.Group("InGameAlerts").With(new PopUp()),
                Kit.Toast("PopUpMsg")
                    .At(Anchors.Top, 0, ToastTop, ToastWidth, 28)
                    .With(
                        new Canvas { OverrideSorting = true, SortingOrder = Hud.ToastOrder },
                        new ToastPlace { width = ToastWidth },
                        new ToastTime()
                    )
                    .Hidden()
                    .Into(out hud.popupMsgGO),
                RewardIcons().Into(out hud.ShopResourceIcon)
            );
    }

    private static Node Counter(string textName) =>
        Kit.Badge("CounterBg", "1").Set(badge => badge.Child("Text").Named(textName)).Hidden();
}
