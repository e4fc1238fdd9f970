/*
 * Drives a small panel whose main button changes its role. While the panel is folded, a tap asks
 * PlindarSocialManager whether the player is signed in, and then either unfolds the panel or
 * starts the sign-in; while it is unfolded, the same button signs out. OpenAndClosePanelAnim moves
 * the drawer and PanelOpenOrCloseAction sets icon, click action and close button, so the two have
 * to be called with the same value.
 */
namespace Plindar.Game;

/// <summary>A sign-in button that, once the player is signed in, unfolds into the games services' other buttons.</summary>
public sealed class GooglePlayUiHandler : Component
{
    /// <summary>
    /// The animator's transitions test this same name, so the layout refers to this constant.
    /// </summary>
    public const string OpenParameter = "PanelOut";

    /// <summary>
    /// The layout fills these references while it builds the panel; OnStart uses them without a
    /// null check.
    /// </summary>
    public Image GP_ButtonSprite = null!;
    public Button GP_Button = null!;
    public Button leaderBoardButton = null!;
    public Button achievementButton = null!;
    public Button exitButtonAction = null!;
    public Animator inOutAnim = null!;
    public Sprite? gpIcon;
    public Sprite? logoutIcon;

    /// <summary>
    /// Looked up at each use and possibly null; a tap then only makes its sound.
    /// </summary>
    private static PlindarSocialManager? Manager => PlindarSocialManager.SharedInstance;

    public void SignInAndOutButton()
    {
        PlayTap();
        if (Manager?.IsSignedIn() == true)
        {
            OpenAndClosePanelAnim(true);
            PanelOpenOrCloseAction(true);
        }
        else
        {
            // No callback is passed, so a successful sign-in leaves the panel folded and the next
            // tap unfolds it.
            Manager?.AuthenticateButton();
        }
    }

    public void OpenAndClosePanelAnim(bool opening) => inOutAnim.SetBool(OpenParameter, opening);

    public void PanelOpenOrCloseAction(bool open)
    {
        GP_ButtonSprite.Sprite = open ? logoutIcon : gpIcon;
        // The handler is swapped together with the icon, so that the picture shows what a tap will
        // do.
        GP_Button.OnClick.Set(open ? SignOut : SignInAndOutButton);
        exitButtonAction.Interactable = open;
        exitButtonAction.Node.SetActive(open);
    }

    public void CloseTabAction()
    {
        OpenAndClosePanelAnim(false);
        PanelOpenOrCloseAction(false);
    }

    public void AchievementButton()
    {
        PlayTap();
        Manager?.ShowAchievementUI();
    }

    public void LeaderBoardButton()
    {
        PlayTap();
        Manager?.ShowLeaderBoardAction();
    }

    protected override void OnStart()
    {
        leaderBoardButton.OnClick.Add(LeaderBoardButton);
        achievementButton.OnClick.Add(AchievementButton);
        exitButtonAction.OnClick.Add(CloseTabAction);
        // Gives the main button its first click action; the three buttons above keep theirs for
        // good.
        PanelOpenOrCloseAction(false);
    }

    private static void SignOut()
    {
        PlayTap();
        Manager?.SignOut();
    }

    private static void PlayTap() => SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_TAP_GENERIC);
}
