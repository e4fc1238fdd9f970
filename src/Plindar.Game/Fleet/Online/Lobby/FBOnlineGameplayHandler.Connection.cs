namespace Plindar.Game;

public sealed partial class FBOnlineGameplayHandler
{
    /// <summary>Whether a public page can be read.</summary>
    [Pending("Fleet")]
    public bool IsCheckConnectionAvilability() => false;

    /// <summary>The first 80 characters of the page, or empty text on any failure.</summary>
    [Pending("Fleet")]
    public string GetHtmlFromUri(string resource) => "";
}
