namespace Plindar.Game;

internal static partial class HudLayout
{
    [Pending("Ui")]
    [Template("Hud")]
    public static Node Build()
    {
        var hud = new Hud();
        return Kit.Screen("HudCanvas")
            .With(
                new DoNotDestroy(),
                new PopUp(),
                new TweenAnimationManager(),
                hud,
                Kit.Group("HUD BottomPanel").With(new HUDBottomPanel().Out(out hud.hudBottomPanel)),
                Kit.Group("SideButtonPanel").With(new HUDSideButtonPanel().Out(out hud.go_SideButtonPanel))
            );
    }
}
