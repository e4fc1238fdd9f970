/*
 * Builds the games-services panel: a sign-in button and a drawer with the leaderboard, achievement
 * and close buttons. Build creates the GooglePlayUiHandler first and lets the tree write its
 * buttons into the handler's fields. Unfolding supplies the animator that the handler steers
 * through its OpenParameter.
 */
namespace Plindar.Game;

public static class GamesServicesPanelLayout
{
    /// <summary>
    /// Names both the node and the target of the clips; the two must match or the animation finds
    /// no drawer.
    /// </summary>
    private const string Drawer = "Drawer";
    private const float UnfoldSeconds = 0.15f;

    [Template("Prefabs/Common/GamesServicesPanel")]
    public static Node Build()
    {
        // Has to exist before the tree, since the out arguments below write straight into its
        // fields. The animator is made here because the same instance serves as the handler's
        // field and as a component of the panel.
        var panel = new GooglePlayUiHandler
        {
            inOutAnim = new Animator(Unfolding()),
            gpIcon = Assets.Sprite("games_badge"),
            logoutIcon = Assets.Sprite("icon_exit"),
        };
        // Buttons sit 28 units apart, at 6, 34, 62 and 90. The drawer starts hidden to agree with
        // the "Folded" clip, and the sign-in button lies outside it so that it stays visible.
        return Kit.Spot("GamesServicesPanel")
            .At(Anchors.TopLeft, 4, 4, 120, 36)
            .With(
                panel,
                panel.inOutAnim,
                Kit.Plate(Drawer)
                    .At(Anchors.Left, 0, 0, 120, 36)
                    .Hidden()
                    .With(
                        Kit.IconButton("Leaderboards", "icon_rank")
                            .At(Anchors.Left, 34)
                            .Into(out panel.leaderBoardButton),
                        Kit.IconButton("Achievements", "icon_trophy")
                            .At(Anchors.Left, 62)
                            .Into(out panel.achievementButton),
                        Kit.IconButton("Close", "mini_left").At(Anchors.Left, 90).Into(out panel.exitButtonAction)
                    ),
                Kit.IconButton("SignIn", "games_badge", tone: Tone.Teal)
                    .At(Anchors.Left, 6)
                    .Into(out panel.GP_Button)
                    .Into("Icon", out panel.GP_ButtonSprite)
            );
    }

    /// <summary>
    /// Unfolding shows the drawer at once and stretches it from 0.3 of its width to full width in
    /// 0.15 seconds. Folding has a single key at time 0, so the drawer vanishes without a movement.
    /// </summary>
    private static AnimatorController Unfolding() =>
        new AnimatorController(
            "GamesServicesPanel",
            new AnimationClip("Folded").Active(Drawer, (0, false)),
            new AnimationClip("Unfolded")
                .Active(Drawer, (0, true))
                .Stretch(Drawer, (0, new(0.3f, 1)), (UnfoldSeconds, Vector2.One))
        )
            .OnBool(GooglePlayUiHandler.OpenParameter, true, to: "Unfolded", from: "Folded")
            .OnBool(GooglePlayUiHandler.OpenParameter, false, to: "Folded", from: "Unfolded");
}
