namespace Plindar.Game;

public sealed partial class FBUIManager
{
    public Animator? PlayerSlideAnim;
    public Animator? OpponentSlideAnim;
    public bool isPlayerPanelOn;
    public bool isOpponentPanelOn;

    [Pending("Fleet")]
    public void setNames(string playerName, string opponentName) { }

    [Pending("Fleet")]
    public void SetPlayerProfilePictures(string playerProfileCode, string opponentProfileCode) { }

    [Pending("Fleet")]
    public void SlideInOutAction() { }

    [Pending("Fleet")]
    public void OpponentSlideInOutAction() { }

    [Pending("Fleet")]
    public void SetUIElementColorForOnlineGame() { }
}
