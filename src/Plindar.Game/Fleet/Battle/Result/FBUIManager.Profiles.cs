using System.Globalization;

namespace Plindar.Game;

// The two profile panels: each side's name, rank and portrait, slid out for 2 s on a tap.
public sealed partial class FBUIManager
{
    public const float SLIDE_SECONDS = 2;

    public Animator? PlayerSlideAnim;
    public Animator? OpponentSlideAnim;
    public bool isPlayerPanelOn;
    public bool isOpponentPanelOn;

    /// <summary>The local side's name first.</summary>
    public void setNames(string playerName, string opponentName)
    {
        SetUIElementColorForOnlineGame();
        ShowProfile(PLAYER_PANEL, playerName, Hud._publicRank);
        ShowProfile(OPPONENT_PANEL, opponentName, Math.Abs(Hud._publicRankOfOpponent));
    }

    /// <summary>A code that names no portrait leaves its picture as it is.</summary>
    public void SetPlayerProfilePictures(string playerProfileCode, string opponentProfileCode)
    {
        // The own side shows the face of the HUD, which has one even before a portrait is chosen.
        ShowPortrait(PLAYER_PANEL, CaptainFace(playerProfileCode) ?? Hud.OwnPortrait);
        ShowPortrait(OPPONENT_PANEL, CaptainFace(opponentProfileCode));
    }

    /// <summary>
    /// The face of a captain by the portrait code that their side sent: an officer's portrait, or for none the face that
    /// their own HUD shows before a portrait is chosen; null for a code that names no portrait.
    /// </summary>
    public static Sprite? CaptainFace(string code) =>
        code == ""
            ? Hud.PortraitOf(code)
            : Driver.GetAllOfficerPortraitSpriteArray().Find(sprite => sprite.Name == code);

    public void SlideInOutAction()
    {
        if (isPlayerPanelOn)
            return;
        PlayerSlideAnim?.SetTrigger("SlideOut");
        isPlayerPanelOn = true;
        Hud.GetDelayed(SLIDE_SECONDS, SlideBackPlayer);
    }

    public void OpponentSlideInOutAction()
    {
        if (isOpponentPanelOn)
            return;
        OpponentSlideAnim?.SetTrigger("SlideOut");
        isOpponentPanelOn = true;
        Hud.GetDelayed(SLIDE_SECONDS, SlideBackOpponent);
    }

    /// <summary>The same two colours in both kinds of battle.</summary>
    public void SetUIElementColorForOnlineGame()
    {
        playerColor = Battle.colorBlue;
        opponentColor = Battle.colorRed;
    }

    private void SlideBackPlayer()
    {
        isPlayerPanelOn = false;
        PlayerSlideAnim.OrNull()?.SetTrigger("SlideIn");
    }

    private void SlideBackOpponent()
    {
        isOpponentPanelOn = false;
        OpponentSlideAnim.OrNull()?.SetTrigger("SlideIn");
    }

    private void ShowProfile(string panel, string name, int rank)
    {
        if (_canvasObj?.Find(panel + "/PlayerInfo/ProfileName")?.TryGet<Label>() is { } nameText)
            nameText.Text = ShownName(name);
        if (_canvasObj?.Find(panel + "/PlayerInfo/Rank")?.TryGet<Label>() is { } rankText)
            rankText.Text = RankText(rank);
    }

    /// <summary>"Rank 12", or the text of "NA" for no rank.</summary>
    public static string RankText(int rank) =>
        TextOf("TXT_RANK") + " " + (rank == 0 ? TextOf("NA") : rank.ToString(CultureInfo.InvariantCulture));

    private void ShowPortrait(string panel, Sprite? portrait)
    {
        if (
            portrait is not null
            && _canvasObj?.Find(panel + "/Profilepanel/ProfileImage")?.TryGet<Image>() is { } image
        )
            image.Sprite = portrait;
    }
}
