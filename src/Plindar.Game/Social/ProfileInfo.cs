namespace Plindar.Game;

/// <summary>Someone's profile on the social network.</summary>
public readonly record struct ProfileInfo(
    string id,
    string name,
    string profilePictureUrl,
    Sprite? profilePicture,
    bool isInvitable
)
{
    /// <summary>From a backend's row of a player.</summary>
    public ProfileInfo(ValueMap row)
        : this(row.Text("username"), row.Text("name"), "", null, false) { }
}
