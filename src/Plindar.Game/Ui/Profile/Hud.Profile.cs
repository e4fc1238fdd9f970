/*
 * Shows the player's name and portrait on the HUD and runs the window that edits them. Name,
 * portrait code and address live in Shown, and the members here pass reads and writes on to it.
 * GetPlayerName opens the window and fills it with a preview, the current name and one item per
 * officer portrait. Clicking an item changes the preview and avatarPrev, and nothing is applied
 * until Continue closes the window with SetPlayerProfile as its callback.
 */
namespace Plindar.Game;

// The player's name, portrait and address, and the window in which the first two are changed.
public sealed partial class Hud
{
    /// <summary>The captain's face until the player chooses one.</summary>
    public const string DefaultPortrait = "player_portrait";

    public Label _playerNameText = null!;
    public Image _avatarImage = null!;
    public Button _avatarButton = null!;
    public Node? getPlayerNameGO;

    /// <summary>
    /// The list item chosen in the open window, or null while none has been. SetPlayerProfile takes
    /// a living item as the sign that the portrait changed.
    /// </summary>
    private Node? avatarPrev;

    /// <summary>
    /// Returned by reference, so an assignment writes straight into the field of Shown without
    /// going through SetPlayerName.
    /// </summary>
    public ref string _playerName => ref Shown._playerName;

    /// <summary>The code of the officer whose portrait stands for the player.</summary>
    public ref string _playerProfileImgCode => ref Shown._playerProfileImgCode;

    public ref string _emailAddress => ref Shown._emailAddress;

    /// <summary>
    /// Looked up in the window at each use, as NameField is, so both may be used just while the
    /// window exists.
    /// </summary>
    private Image selectedImage => getPlayerNameGO!.Get<Image>("PopUpBG/Portrait/extraSlot");

    private InputField NameField => getPlayerNameGO!.Get<InputField>("PopUpBG/InputField");

    public string GetProfileName() => Shown.GetProfileName();

    public string GetProfileCode() => Shown.GetProfileCode();

    public string GetEmailAddress() => Shown.GetEmailAddress();

    public void SetPlayerName(string name) => Shown.SetPlayerName(name);

    public void SetPlayerProfileCode(string name) => Shown.SetPlayerProfileCode(name);

    public void SetEmailAddress(string emailAddress) => Shown.SetEmailAddress(emailAddress);

    public void DrawPlayerName() => _playerNameText.Text = ShownName(_playerName);

    public void UpdatePlayerProfileImageAndName()
    {
        // The code is taken over even if no sprite is found for it; the picture on the HUD then
        // stays as it was.
        _playerProfileImgCode = SessionCommon.Instance.GetCommonHashData().Text(SessionCommon.KEY_AVATAR_IMAGE_CODE);
        if (_playerProfileImgCode != "" && ResourceDatabase.Instance.FindSprite(_playerProfileImgCode) is { } portrait)
            _avatarImage.Sprite = portrait;
        DrawPlayerName();
    }

    /// <summary>Opens the profile window.</summary>
    public void GetPlayerName()
    {
        // A second request while the window is up is ignored and leaves the edits in it untouched.
        if (getPlayerNameGO.IsAlive())
            return;
        getPlayerNameGO = ModalWindow.Open(Assets.Template("Prefabs/Common/GetPlayerName"), ProfileCloseButtonAction);
        selectedImage.Sprite = _avatarImage.Sprite;
        NameField.Text = _playerName;
        // Forgets the choice of an earlier window, so that confirming without a click keeps the
        // present portrait.
        avatarPrev = null;

        var frame = getPlayerNameGO.Child("PopUpBG");
        foreach (var (index, portrait) in Driver.GetAllOfficerPortraitSpriteArray().Index())
            AddAvatar(frame.Child("Scroll View/Viewport/Content"), index, portrait);
        frame.Child("Close Button").Pressing(ProfileCloseButtonAction);
        frame
            .Child("Continue")
            .Pressing(() =>
            {
                Play(SFX_TAP_CONFIRM);
                // Handed over as the callback, not called first. SetPlayerProfile still reads the
                // name field and the preview, so the window's nodes must exist when it runs.
                getPlayerNameGO.Get<ModalWindow>().Close(SetPlayerProfile);
            });
    }

    public void ClickedImage(Node go, Image tempImage)
    {
        Play(SFX_TAP_CONFIRM);
        // The old item loses its green frame before avatarPrev moves on, and turns yellow if it is
        // the portrait in use. Clicking the same item twice ends with it marked again.
        if (avatarPrev.IsAlive())
            MarkAvatar(avatarPrev, isChosen: false);
        tempImage.Sprite = go.Get<Image>().Sprite;
        MarkAvatar(avatarPrev = go, isChosen: true);
    }

    /// <summary>Applies what the profile window shows. A blank name keeps the old one.</summary>
    public void SetPlayerProfile()
    {
        Play(SFX_TAP_CONFIRM);
        // The trimmed name is what gets stored. Both events are sent whenever the field is not
        // blank, even if the name is the same as before.
        if (NameField.Text.Trim() is { Length: > 0 } name)
        {
            Shown.Rename(name);
            LogToAll(EVENT_NAME.NAME_EDIT);
            VMGameManager.Instance.TriggerNavActionsEvent(
                "Name Edit Screen",
                null,
                null,
                "HUD",
                "To edit player name or display picture"
            );
        }
        if (avatarPrev.IsAlive())
            _avatarImage.Sprite = selectedImage.Sprite;
        // The sprite's name serves as the portrait code. Without a choice the present code is set
        // again, so the setter runs either way.
        SetPlayerProfileCode(avatarPrev.IsAlive() ? selectedImage.Sprite!.Name : _playerProfileImgCode);
    }

    public void ProfileCloseButtonAction()
    {
        Play(SFX_POPUP_CLOSE);
        // Does nothing more than the sound when the window is already gone.
        getPlayerNameGO.OrNull()?.Get<ModalWindow>().Close();
    }

    private void AddAvatar(Node list, int index, Sprite portrait)
    {
        var item = Assets.Template("Prefabs/Common/AvatarImage").Instantiate(list).Named($"avatar{index}");
        item.Get<Image>().Sprite = portrait;
        item.Get<Button>()
            .OnClick.Set(() =>
            {
                Play(SFX_TAP_GENERIC);
                ClickedImage(item, selectedImage);
            });
        // Run after the sprite is set, because the marking compares its name: the portrait in use
        // gets its yellow frame as the list is built.
        MarkAvatar(item, isChosen: false);
    }

    /// <summary>The chosen portrait has a green frame, the one in use a yellow one.</summary>
    private void MarkAvatar(Node item, bool isChosen)
    {
        var isInUse = item.Get<Image>().Sprite?.Name == _playerProfileImgCode;
        // Being chosen wins over being in use. With A in use, choosing B shows A yellow and B
        // green; choosing A shows A green, and the rest have no frame.
        item.Child("Image").Tinted(isChosen ? Palette.Green : Palette.AmberLight).SetActive(isChosen || isInUse);
    }
}
