namespace Plindar.Game;

// What the HUD shows only now and then.
internal static partial class HudLayout
{
    private const float FlyInSeconds = 4;

    /// <summary>
    /// The bought ship's picture, between its name and the officer's words at the foot of the screen: half the size of
    /// a ship's baked picture, which leaves a margin round the hull.
    /// </summary>
    private const float FlyInWidth = 420;

    private const float FlyInHeight = 198;
    private const float FlyInDrop = 12;

    /// <summary>From the picture's middle to its name's, just over the hull's masts.</summary>
    private const float NameAbove = 104;
    private const float PleaseWaitWidth = 220;
    private const float FireBannerWidth = 200;

    /// <summary>The glow round the screen pulses; the banner stays solid, so that it reads over any deck.</summary>
    private static Node FireAlert() =>
        Kit.Group("FireAlertPanel")
            .Hidden()
            .With(
                Kit.Ornament("Glow", "alert_glow")
                    .Fill()
                    .With(
                        new Fade(),
                        new Animator(
                            new AnimationClip("Pulse") { Loops = true }.Fade("", (0, 0.35f), (0.4f, 1), (0.8f, 0.35f))
                        )
                    ),
                Kit.Ornament("Banner", Tone.Red.Of("card"))
                    .At(Anchors.Bottom, 0, 14, FireBannerWidth, 28)
                    .With(
                        Kit.Icon("Icon", "icon_fire").At(Anchors.Left, 10),
                        Kit.Caption("Text", "FIRE_ALERT", TextStyle.Title).Fill(30, 2, 12, 4),
                        new ToastPlace { width = FireBannerWidth }
                    )
            );

    private static Node BattleShipInfo(Hud hud) =>
        Kit.Plate("PVP_ShipInfoBox")
            .At(Anchors.Bottom, 0, 8, 200, 42)
            .Hidden()
            .Into(out hud.pvpShipInfoPanel)
            .With(
                Kit.Text("ShipName", "", TextStyle.Value).AlongTop(5, 11, 6).Into(out hud.shipNameText),
                Kit.Amount("HP", "mini_health", label: "count")
                    .At(Anchors.BottomLeft, 8, 6, 56, 14)
                    .Into(out hud.shipHPText),
                Kit.Amount("SP", "mini_shield", label: "count")
                    .At(Anchors.Bottom, 0, 6, 56, 14)
                    .Into(out hud.shipSPText),
                Kit.Amount("Missiles", "mini_combat", label: "count")
                    .At(Anchors.BottomRight, 8, 6, 56, 14)
                    .Into(out hud.shipVantrelText)
            );

    private static Node CheatPanel(Hud hud) =>
        Kit.Cover("CheatPanel")
            .Hidden()
            .Into(out hud.cheatPanel)
            .With(
                Kit.Window("Panel", 240, 186, "CHEAT_TITLE", () => hud.EnableCheatPanel(false))
                    .With(
                        Kit.Column("Cheats", gap: 6)
                            .FillWindow()
                            .With(
                                Kit.Button("Resources", "CHEAT_RESOURCES", hud.CheatIncreaseResource),
                                Kit.Button("Experience", "CHEAT_XP", hud.CheatIncreaseXP),
                                Kit.Button("Sound", null, hud.enableSound)
                                    .Into("Text", out hud.muiscOnOffText)
                                    .Set(_ => hud.muiscOnOffText.Text = TextOf("UI_SOUND_ON")),
                                Kit.CheckBox("Purchases", "CHEAT_PURCHASES", _ => hud.PurchaseCheatToggle())
                                    .Into(out hud.purchaseToggle),
                                Kit.CheckBox("Missions", "CHEAT_MISSIONS", _ => hud.AwayMissionCheatToggle())
                                    .Into(out hud.awaymissionToggle)
                            )
                    )
            );

    private static Node FlyingShip() =>
        Kit.Cover("FlyingShipPanel", Palette.Void)
            .Hidden()
            .With(
                new Animator(
                    new AnimationClip("FlyIn")
                        .Glide("ShipImage", (0, -900), (1, -40), (FlyInSeconds - 1, 40), (FlyInSeconds, 900))
                        .Event(FlyInSeconds, nameof(AnimationEvent.OnPurchasedShipCutSceneOver))
                ),
                new AnimationEvent(),
                Kit.Stars(speed: 40),
                // The name stands over the ship, under the purchase's toast, which keeps off it as off a window's
                // title: the officer's words, which come at the same moment, keep to the bottom of the screen.
                Kit.Picture("ShipImage", FlyInWidth, FlyInHeight).At(Anchors.Center, 0, FlyInDrop),
                Kit.Text("ShipName", "", TextStyle.Huge)
                    .At(Anchors.Center, 0, FlyInDrop - NameAbove, 600, 32)
                    .With(new KeepClear { isTitle = true })
            );

    // The words stand to the right of the hourglass, so that the dots grow without shifting them.
    private static Node PleaseWait() =>
        Kit.Cover("ConnectingToStore")
            .Hidden()
            .With(
                Kit.Panel("Box").At(Anchors.Center, 0, 0, PleaseWaitWidth, 40),
                Kit.Icon("Icon", "icon_time").At(Anchors.Center, 20 - PleaseWaitWidth / 2, 0),
                Kit.Text("Text", "", TextStyle.Heading.Left)
                    .At(Anchors.Center, 14, 0, PleaseWaitWidth - 56, 24)
                    .With(new AddEllipsesScript())
            );

    private static Node RewardIcons() =>
        Kit.Spot("ShopResourceIcon")
            .With(
                new[] { "Command", "Power", "Research", "Zembrite", "Probe" }.Select(name =>
                    ResourceLayouts.FlyingIcon(name).Hidden()
                )
            );
}
