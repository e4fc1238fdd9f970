using static Plindar.Game.SessionCommon;

namespace Plindar.Game;

// The player's name, portrait and address, and the flagship that the record names.
public sealed partial class PlayerState
{
    public string _playerName = "";

    /// <summary>The code of the officer whose portrait stands for the player.</summary>
    public string _playerProfileImgCode = "";

    public string _emailAddress = "";
    public string _currentShip = "";
    public int _rateMeIndex;

    public string GetProfileName() => _playerName;

    public string GetProfileCode() => _playerProfileImgCode;

    public string GetEmailAddress() => _emailAddress;

    /// <summary>The name chosen goes to the file at once, so that a game closed before its next save does not ask again.</summary>
    public void SetPlayerName(string name)
    {
        VMGameManager.Instance.game_username = name;
        Rename(name);
        Save(KEY_PLAYERNAME);
    }

    /// <summary>Memory only: the name goes to the file with the next save. The driver's name of the player is this one.</summary>
    public void Rename(string name)
    {
        _playerName = name;
        View?.DrawPlayerName();
        Keep(KEY_PLAYERNAME);
    }

    public void SetPlayerProfileCode(string name)
    {
        _playerProfileImgCode = name;
        Save(KEY_AVATAR_IMAGE_CODE);
    }

    /// <summary>Memory only.</summary>
    public void SetEmailAddress(string emailAddress)
    {
        _emailAddress = emailAddress;
        Keep(KEY_USER_EMAIL_ADDRESS);
    }

    private void ReadProfile(ValueMap from)
    {
        _playerName = from.Text(KEY_PLAYERNAME);
        _playerProfileImgCode = from.Text(KEY_AVATAR_IMAGE_CODE);
        _emailAddress = from.Get(KEY_USER_EMAIL_ADDRESS) is string { Length: > 0 } email
            ? email
            : Settings.NoEmailAddress;
        _currentShip = from.Text(KEY_FLAGSHIPCODE);
        _rateMeIndex = from.Int(KEY_RATE_ME_INDEX);
    }
}
