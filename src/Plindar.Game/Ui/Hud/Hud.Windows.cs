namespace Plindar.Game;

// The HUD's own windows: profile, settings, social, shop and bar.
public sealed partial class Hud
{
    public Label _playerNameText = null!;
    public Image _avatarImage = null!;
    public Button _avatarButton = null!;
    public Label friendActionText = null!;
    public Node? go_SettingPanel;
    public string _playerName = "";
    public string _playerProfileImgCode = "";
    public string _emailAddress = "";

    public string GetProfileName() => _playerName;

    public string GetProfileCode() => _playerProfileImgCode;

    public string GetEmailAddress() => _emailAddress;

    public bool IsGrellocOpen() => go_GrellocObject.IsAlive() && go_GrellocObject.ChildCount > 0;

    [Pending("Ui")]
    public void SetPlayerName(string name)
    {
        _playerNameText.Text = _playerName = name;
        SessionCommon.Instance.UpdatePlayerName();
    }

    [Pending("Ui")]
    public void UpdatePlayerProfileImageAndName() { }

    [Pending("Ui")]
    public void GetPlayerName() => ComingSoon.Show();

    [Pending("Ui")]
    public void ShowSettingPanel(bool showSupport) => ComingSoon.Show();

    [Pending("Ui")]
    public void ShowShop() => ComingSoon.Show();

    [Pending("Ui")]
    public void ShowGrellocWindow() => ComingSoon.Show();

    [Pending("Ui")]
    public void ShowSocialWindow(bool show) => ComingSoon.Show();

    [Pending("Ui")]
    public void ShowQuestPanel() => ComingSoon.Show();

    [Pending("Ui")]
    public void ShowObjectivePanel() { }

    [Pending("Ui")]
    public void CloseShop() { }

    [Pending("Ui")]
    public void CloseStoreAndGrellocWindows() { }

    [Pending("Ui")]
    public void GrellocWindowCloseButtonAction() { }

    [Pending("Ui")]
    public void CheckSpinWheelCount(bool isFromTimer) { }

    [Pending("Ui")]
    public void SetSpinProbability() { }

    [Pending("Ui")]
    public void CheckLoginStatus() { }

    [Pending("Ui")]
    public void ShowFriendActionText(int done, int total, bool show) { }

    [Pending("Ui")]
    public void ShowFriendVisitWindow(bool shouldShow) { }

    /// <summary>Closes the social window, the settings and the profile, without applying anything.</summary>
    [Pending("Ui")]
    private void CloseOwnWindows() => go_SettingPanel.OrNull()?.Destroy();
}
