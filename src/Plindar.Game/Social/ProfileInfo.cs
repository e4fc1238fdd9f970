namespace Plindar.Game;

/// <summary>Someone's profile on the social network.</summary>
public readonly record struct ProfileInfo(
    string id,
    string name,
    string profilePictureUrl,
    Sprite? profilePicture,
    bool isInvitable
);
