namespace Plindar.Game;

/// <summary>
/// The mission's own controls over the map: the step pad, attack and end turn at the bottom, the turn's banner, the
/// re-attack countdown at the top, the message at the bottom, and the team's rows on the left.
/// </summary>
public static class AwayMissionHudLayout
{
    private const float Edge = 4;

    /// <summary>Below the HUD's objectives button in the left column.</summary>
    private const float TeamTop = 94;

    private const float RowWidth = 190;

    /// <summary>How far the team's rows reach in from the screen's left edge, with a gap beside them, in art pixels.</summary>
    public const float TeamColumnWidth = Edge + RowWidth + Kit.Gap;
    private const float RowHeight = 44;
    private const float StatWidth = 46;
    private const float PadStep = 24;
    private const float BannerTop = 50;

    /// <summary>
    /// Below this the banner, centred, would stand over the team's column: it stands to the right then, clear of the
    /// rows on the narrowest canvas.
    /// </summary>
    private const float NarrowestForCentredBanner = 2 * (BoardHud.BannerWidth / 2 + Edge + RowWidth + Kit.Gap);

    private const float NarrowBannerShift =
        Edge + RowWidth + Kit.Gap + BoardHud.BannerWidth / 2 - Canvas.NarrowestWidth / 2f;

    /// <summary>The message sits at the bottom between the pad and the buttons, clear of the lines over the figures.</summary>
    private const float MessageWidth = 260;
    private const float AttackWidth = 168;
    private const float AttackHeight = 36;
    private const float PadRight = Edge + 4 + 3 * PadStep + Kit.Gap;
    private const float ButtonsLeft = Edge + AttackWidth + Kit.Gap;
    private const float ReattackTop = 96;
    private const float ExpandedSeconds = 5;
    private const float CollapseSeconds = 0.15f;
    private const int MaxTeam = 4;

    /// <summary>The canvas "CombatCanvas" with its <see cref="HUDUI"/>, the team's rows third among its children.</summary>
    public static Node CombatCanvas()
    {
        var hud = new HUDUI();
        return Kit.Screen("CombatCanvas", Hud.SceneWindowOrder)
            .With(hud)
            .With(
                BoardHud.Banner(BannerTop).WhenNarrowerThan(NarrowestForCentredBanner, NarrowBannerShift, BannerTop),
                // Midway between the pad and the buttons, and narrower where a narrow screen leaves less between them.
                Kit.Toast("PopUpMsg")
                    .At(Anchors.Bottom, (PadRight - ButtonsLeft) / 2, Edge + 4, MessageWidth, 28)
                    .KeepsInside((PadRight + ButtonsLeft) / 2)
                    .With(new Canvas { OverrideSorting = true, SortingOrder = Hud.ToastOrder })
                    .Hidden(),
                PlayerInfoHudPanel(),
                Reattack(hud),
                DirectionButtonPanel(hud).At(Anchors.BottomLeft, Edge + 4, Edge + 4, 3 * PadStep, 3 * PadStep),
                AttackHud(hud).At(Anchors.BottomRight, Edge, Edge, AttackWidth, AttackHeight),
                // The tutorial's officer speaks from beside the pad, which her panel would otherwise cover.
                // On a narrow screen that would cover the buttons, so it stands above them.
                Kit.Spot("SpeechRoom")
                    .At(Anchors.BottomLeft, PadRight, Edge, SpeechLayout.Width, SpeechLayout.Height)
                    .WhenNarrowerThan(
                        PadRight + SpeechLayout.Width + ButtonsLeft,
                        PadRight,
                        Edge + AttackHeight + Kit.Gap
                    )
                    .With(new SpeechRoom())
            );
    }

    /// <summary>"PlayerInfoHudPanel": a row for each officer, in a holder that the rows' tap expands for a while.</summary>
    public static Node PlayerInfoHudPanel()
    {
        var panel = new AwayMissionPlayerInfoHud { player = new Node?[MaxTeam] };
        var holder = Kit.Column("PlayerInfoHolder", gap: 2, Alignment.TopLeft)
            .At(Anchors.TopLeft, 0, 0, RowWidth, MaxTeam * (RowHeight + 2))
            .With(new Animator(HolderAnimations()), new PlayerHUDAnimationEvent());
        for (var index = 0; index < MaxTeam; index++)
            holder.Add(Row($"Player{index + 1}").Into(out panel.player[index]));
        panel.playerInfoHolder = holder;
        return Kit.Spot("PlayerInfoHudPanel")
            .At(Anchors.TopLeft, Edge, TeamTop, RowWidth, MaxTeam * (RowHeight + 2))
            .With(panel, holder);
    }

    /// <summary>The expanded rows stay a while, then collapse onto the officer whose turn it is.</summary>
    private static AnimatorController HolderAnimations() =>
        new AnimatorController(
            "PlayerInfoHolder",
            new AnimationClip("Idle"),
            new AnimationClip("Expanded") { Length = ExpandedSeconds, Then = "Hide" },
            new AnimationClip("Hide") { Then = "Idle" }.Event(
                CollapseSeconds,
                nameof(PlayerHUDAnimationEvent.OnPlayerHUDHideAnimationComplete)
            )
        ).OnTrigger(AwayMissionPlayerInfoHud.ExpandTrigger, "Expanded");

    private static Node Row(string name) =>
        Kit.Plate(name)
            .Sized(RowWidth, RowHeight)
            .Tappable()
            .With(
                Kit.Slot("FaceFrame")
                    .At(Anchors.Left, 3, 0, 36, 36)
                    .With(Kit.Picture("Face", 32, 32).At(Anchors.Center)),
                Kit.Text("name", "", TextStyle.Value.Left).At(Anchors.TopLeft, 44, 3, 100, 11),
                Kit.Row("StepCount", gap: 0, Alignment.Right)
                    .At(Anchors.TopRight, 6, 3, 36, 11)
                    .With(
                        Kit.Text("stepCount", "", TextStyle.Value.Right).Sized(14, 11),
                        Kit.Text("Of", "/", TextStyle.Muted).Sized(6, 11),
                        Kit.Text("maxCount", "", TextStyle.Muted.Left).Sized(14, 11)
                    ),
                Kit.Grid("PlayerInfo", StatWidth, 12, columns: 3, gap: 1)
                    .At(Anchors.TopLeft, 44, 17, 3 * StatWidth + 2, 25)
                    .With(
                        Stat("HP", "mini_health"),
                        Stat("AP", "mini_actionpoint"),
                        Stat("Combat", "mini_combat"),
                        Stat("Science", "mini_science"),
                        Stat("Diplomacy", "mini_diplomacy"),
                        Stat("Engineering", "mini_engineering")
                    ),
                Kit.Cover("DisabledLayer", Palette.Shade with { A = 0.55f }).Hidden()
            );

    private static Node Stat(string name, string icon) =>
        Kit.Amount(name, icon, "", TextStyle.Value.Left, label: "value");

    /// <summary>The countdown of the re-attack window, and its call to fire again, which slides in once.</summary>
    private static Node Reattack(HUDUI hud) =>
        Kit.Group("Reattack")
            .With(
                Kit.Spot("CentralPoint").At(Anchors.Top, 0, ReattackTop, 0, 0).Into(out hud.centralPoint),
                Kit.Text("ReattackBanner", "", TextStyle.Heading.Outlined)
                    .At(Anchors.Top, 0, ReattackTop - 8, 300, 16)
                    .Hidden()
                    .Into(out hud.attackAgainInstructionText),
                Kit.Text("ReattackTimer", "", TextStyle.Heading.Plated)
                    .At(Anchors.BottomRight, Edge + 48, Edge + 44, 64, 16)
                    .Hidden()
                    .Into(out hud.autoFadeoutTimerText)
            );

    private static Node DirectionButtonPanel(HUDUI hud) =>
        BoardHud.StepButtons(hud.NorthWest, hud.NorthEast, hud.SouthWest, hud.SouthEast);

    /// <summary>Attack mode's switch, which shows the way back to walking while it is on, and the turn's end.</summary>
    private static Node AttackHud(HUDUI hud) =>
        Kit.Row("AttackHUD", gap: 8, Alignment.Right)
            .With(
                Kit.TileButton("Attack", "icon_fire", "AM_ATTACK", hud.playerAttack, Tone.Red)
                    .Into(out hud.playerAttackButton)
                    .With(
                        Kit.Frame("moveButton", Tone.Steel.Of("button"))
                            .Fill()
                            .Hidden()
                            .With(
                                Kit.Icon("Icon", "icon_move").At(Anchors.Top, 0, Kit.TileIconTop),
                                Kit.Caption("Text", "AM_MOVE")
                                    .Fill(2, Kit.TileIconTop + Kit.HeightOf("icon_move"), 2, Kit.TileCaptionBottom)
                            )
                    ),
                Kit.MainButton("EndTurnButton", "AM_END_TURN", hud.EndTurn).Sized(96, 36)
            );
}
