namespace Plindar.Server;

/// <summary>
/// The officers' portraits that the content bake writes beside the sample players, by officer code. The stand-in
/// network shows a player's chosen officer as the player's picture, so that a friend looks the same in the friends
/// list, in the ranking and on the HUD of a visit; a player without one, or with a code it does not know, gets a badge.
/// </summary>
internal sealed class Portraits
{
    public const string Folder = "social/portraits";

    /// <summary>The captain's portrait, which the game shows for a player who has chosen no officer's.</summary>
    private const string Unchosen = "player_portrait";

    private readonly Dictionary<string, byte[]> byCode;

    public Portraits(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, Folder);
        // The codes come from the players' uploads, so they only ever choose among the files read here.
        byCode = Directory.Exists(folder)
            ? Directory
                .GetFiles(folder, "*.png")
                .ToDictionary(path => Path.GetFileNameWithoutExtension(path), File.ReadAllBytes, StringComparer.Ordinal)
            : [];
    }

    public byte[] For(SocialProfile profile) =>
        byCode.TryGetValue(profile.Officer is "" ? Unchosen : profile.Officer, out var portrait)
            ? portrait
            : ProfilePicture.For(profile.Id);
}
