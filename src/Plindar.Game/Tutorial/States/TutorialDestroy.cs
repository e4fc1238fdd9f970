namespace Plindar.Game;

/// <summary>Gives the player the whole game back, when the tutorial cannot go on.</summary>
public sealed class TutorialDestroy : TutorialState
{
    public override void Enter()
    {
        instance.EnableDisableUIPanels(true, TutorialSVBuildRoom.RoomCode);
        instance.ShowAllButton(true);
        Hud.Instance.isTutorialBtn = false;
    }
}
