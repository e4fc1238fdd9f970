namespace Plindar.Game;

public static class ServicesLayout
{
    /// <summary>The services that the loader scene starts and that stay for the whole run.</summary>
    [Template("Services")]
    public static Node Build() =>
        new("Services")
        {
            new DontDestroyOnLoad(),
            new Node("TqApiHandler") { new TQApiHandler() },
            new Node("Facebook") { new FacebookManager() },
            new Node("Twitter") { new TwitterManager() },
            new Node("HalvorineManager") { new HalvorineManager() },
            new Node("Ads") { new IronSourceHandler() },
            new Node("GPGS") { new Node("GC_Manager") { new PlindarSocialManager() } },
        };
}
