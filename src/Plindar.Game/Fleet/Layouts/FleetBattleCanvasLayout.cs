namespace Plindar.Game;

/// <summary>
/// The battle's own controls over the field: the two captains' plates at the top corners, the turn's banner at the top
/// edge's middle, the step pad at the bottom left, the ability rows at the bottom middle, and the turn's seconds, its end and
/// giving up at the bottom right.
/// </summary>
internal static class FleetBattleCanvasLayout
{
    public const string CanvasName = "FleetBattleCanvas";

    private const float Edge = 4;

    /// <summary>Below the HUD's top row.</summary>
    private const float ProfileTop = 40;

    private const float ProfileWidth = 150;

    /// <summary>The HUD's side buttons, settings and giving up, stand along the right edge below its top row.</summary>
    private const float SideButtonsWidth = 48;
    private const float ProfileHeight = 40;

    /// <summary>
    /// The turn's banner stands above the captains' plates, in the HUD's top row, which the battle leaves empty: on the
    /// field below it would cover the ships and bars of the fleet's front row.
    /// </summary>
    private const float BannerTop = (ProfileTop - BannerHeight) / 2;

    /// <summary>The banner's height.</summary>
    private const float BannerHeight = 36;
    private const float PadStep = 24;
    private const float AbilityRowWidth = 216;
    private const float ShipRowHeight = AbilityLayouts.ShipButtonHeight + 6;

    /// <summary>The officers' row, above the ship's, is the taller: their portraits are drawn at their own size.</summary>
    private const float OfficerRowHeight = AbilityLayouts.OfficerButtonHeight + 6;

    private const float OfficerRowBottom = Edge + ShipRowHeight + 4;
    private const float PreviewsBottom = OfficerRowBottom + OfficerRowHeight + 4;
    private const float SlideSeconds = 0.2f;

    private const float PadWidth = Edge + 4 + 3 * PadStep;
    private const float TurnButtonWidth = 96;

    /// <summary>Giving up and ending the turn, side by side at the bottom right.</summary>
    private const float TurnButtonsWidth = Edge + 2 * TurnButtonWidth + 8;

    /// <summary>
    /// Below this the ability rows, centred, would reach under the turn's buttons: they stand left of the middle then,
    /// as far as keeps them clear of the step pad on the narrowest canvas.
    /// </summary>
    private const float NarrowestForCentredRows = 2 * (AbilityRowWidth / 2 + TurnButtonsWidth + Kit.Gap);

    private const float NarrowRowsShift = PadWidth + Kit.Gap + AbilityRowWidth / 2 - Canvas.NarrowestWidth / 2f;

    /// <summary>
    /// The officer's words between the captains' plates, clear of them and of the field: narrower than elsewhere, and
    /// two lines taller for it. The plates stand apart from the middle, as the side buttons push the right one in.
    /// </summary>
    private const float SpeechWidth = 272;
    private const float SpeechHeight = SpeechLayout.Height + 2 * SpeechLayout.LineHeight;

    /// <summary>
    /// Where the screen is too narrow for the words between the plates, they stand in a column beside the field, under
    /// the player's plate and above the step pad, four lines taller again.
    /// </summary>
    private const float BesideWidth = 188;
    private const float BesideHeight = SpeechHeight + 4 * SpeechLayout.LineHeight;

    public static Node Build(FBGameplayHandler battle, FBUIManager screens)
    {
        var hud = new FleetBattleHudUI();
        var map = battle.Node.TryGet<FBMapManager>();
        var canvas = Kit.Screen(CanvasName, Hud.SceneWindowOrder)
            .With(hud)
            .With(
                Profile("PlayerProfilePanel", Anchors.TopLeft, screens.SlideInOutAction),
                Profile("OpponentProfilePanel", Anchors.TopRight, screens.OpponentSlideInOutAction),
                BoardHud.Banner(BannerTop, FBGameplayHandler.BannerPictureWidth, FBGameplayHandler.BannerPictureHeight),
                DirectionButtonPanel(battle).At(Anchors.BottomLeft, Edge + 4, Edge + 4, 3 * PadStep, 3 * PadStep),
                AbilityPanel("ShipAbilityPanel", ShipRowHeight)
                    .At(Anchors.Bottom, 0, Edge, AbilityRowWidth, ShipRowHeight)
                    .WhenNarrowerThan(NarrowestForCentredRows, NarrowRowsShift, Edge),
                AbilityPanel("OfficerAbilityPanel", OfficerRowHeight)
                    .At(Anchors.Bottom, 0, OfficerRowBottom, AbilityRowWidth, OfficerRowHeight)
                    .WhenNarrowerThan(NarrowestForCentredRows, NarrowRowsShift, OfficerRowBottom),
                Kit.Spot("AbilityPreviewHolder")
                    .At(Anchors.Bottom, 0, PreviewsBottom, 0, 0)
                    .WhenNarrowerThan(NarrowestForCentredRows, NarrowRowsShift, PreviewsBottom),
                TurnTimer().Into("Text", out battle._turnTimerLabel).At(Anchors.BottomRight, Edge, Edge + 40, 64, 20),
                Kit.MainButton("EndTurnButton", "AM_END_TURN", battle.EndTurn)
                    .At(Anchors.BottomRight, Edge, Edge, TurnButtonWidth, 36),
                Kit.Button("AbortButton", "ABORT_UI", screens.AbortButtonAction, Tone.Red)
                    .At(Anchors.BottomRight, Edge + TurnButtonWidth + 8, Edge, TurnButtonWidth, 36),
                // Where the officer stands while she speaks of the battle: above the field, clear of every control.
                Kit.Spot("SpeechRoom")
                    .At(Anchors.Top, -SideButtonsWidth / 2, Edge, SpeechWidth, SpeechHeight)
                    .Hidden()
                    .With(new SpeechRoom { ShapesPanel = true, Beside = new(BesideWidth, BesideHeight) })
            );
        hud.moveDirectionPanel = canvas.Find(FleetBattleHudUI.DirectionButtonPanel);
        if (map is not null)
        {
            map._fbCanvasGO = canvas;
            map._turnBanner = canvas.Find("Banner");
            map._directionBtnnPanel = hud.moveDirectionPanel;
            map.skipTurnBtn = canvas.Find("EndTurnButton")?.TryGet<Button>();
            map.abortBtn = canvas.Find("AbortButton")?.TryGet<Button>();
        }
        screens._canvasObj = canvas;
        screens.abilityPreviewHolder = canvas.Find("AbilityPreviewHolder");
        screens._shipAbilityIconsViewport = canvas.Find("ShipAbilityPanel/Scroll View/Viewport");
        screens._officerAbilityIconsViewport = canvas.Find("OfficerAbilityPanel/Scroll View/Viewport");
        return canvas;
    }

    /// <summary>A captain's face, name and rank; a tap slides out the boxes of the fleet's ships for a while.</summary>
    private static Node Profile(string name, Anchors corner, Action onTap)
    {
        var isLeft = corner == Anchors.TopLeft;
        return Kit.Plate(name)
            .At(corner, isLeft ? Edge : Edge + SideButtonsWidth, ProfileTop, ProfileWidth, ProfileHeight)
            .Tappable(onTap)
            .With(
                new Animator(SlideAnimations(name)),
                Kit.Slot("Profilepanel")
                    .At(isLeft ? Anchors.Left : Anchors.Right, 3, 0, 36, 36)
                    // The player who has chosen no face has the HUD's.
                    .With(
                        Kit.Picture("ProfileImage", 32, 32, isLeft ? Hud.DefaultPortrait : "blank").At(Anchors.Center)
                    ),
                Kit.Spot("PlayerInfo")
                    .Fill(isLeft ? 44 : 6, 4, isLeft ? 6 : 44, 4)
                    .With(
                        Kit.Text("ProfileName", "", (isLeft ? TextStyle.Value.Left : TextStyle.Value.Right))
                            .AlongTop(0, 14),
                        Kit.Text("Rank", "", isLeft ? TextStyle.Muted.Left : TextStyle.Muted.Right).AlongTop(16, 12)
                    ),
                Kit.Spot("ShipInfoPanel")
                    .At(isLeft ? Anchors.BottomLeft : Anchors.BottomRight, 0, -40, ProfileWidth, 36)
                    .Hidden()
                    .With(
                        new Fade(),
                        Kit.Row("ShipInfoHolder", gap: 2, isLeft ? Alignment.Left : Alignment.Right)
                            .Fill()
                            .With(
                                new Animator(
                                    new AnimatorController(
                                        name + "Ships",
                                        new AnimationClip("Idle"),
                                        new AnimationClip("MoveIn")
                                    ).OnTrigger("MoveIn", "MoveIn")
                                )
                            )
                    )
            );
    }

    /// <summary>The fleet's boxes slide out under the plate, and back in.</summary>
    private static AnimatorController SlideAnimations(string name) =>
        new AnimatorController(
            name,
            new AnimationClip("Idle"),
            new AnimationClip("SlideOut")
                .Active("ShipInfoPanel", (0, true))
                .Fade("ShipInfoPanel", (0, 0), (SlideSeconds, 1)),
            new AnimationClip("SlideIn")
                .Fade("ShipInfoPanel", (0, 1), (SlideSeconds, 0))
                .Active("ShipInfoPanel", (SlideSeconds, false))
        )
            .OnTrigger("SlideOut", "SlideOut")
            .OnTrigger("SlideIn", "SlideIn");

    private static Node DirectionButtonPanel(FBGameplayHandler battle) =>
        BoardHud.StepButtons(battle.NorthWest, battle.NorthEast, battle.SouthWest, battle.SouthEast);

    /// <summary>A row of ability buttons; each ship's panel goes into "Scroll View/Viewport".</summary>
    private static Node AbilityPanel(string name, float height) =>
        Kit.Plate(name)
            .Sized(AbilityRowWidth, height)
            .Hidden()
            .With(Kit.Scroll("Scroll View", Kit.Row("Content", gap: 2), Axis.Horizontal).Fill(3));

    private static Node TurnTimer() =>
        Kit.Plate("TurnTimer")
            .With(
                Kit.Icon("Icon", "mini_time").At(Anchors.Left, 4),
                Kit.Text("Text", "", TextStyle.Value.Plated).Fill(18, 2, 4, 2)
            );
}
