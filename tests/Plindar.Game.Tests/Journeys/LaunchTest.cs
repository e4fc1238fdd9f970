/*
 * Gives start-up, save and HUD journeys a common way to read the game's state and to move between
 * ship and map. The properties read the running game afresh at each call, while the methods tap a
 * button or play on until a condition holds. GoToTheMap and GoAboard tap, wait for the scene
 * without its loading screen, then play three seconds more.
 */
namespace Plindar.Tests;

/// <summary>What the journeys through start-up, saves and the HUD look at.</summary>
public abstract class LaunchTest : StoreTest
{
    protected const string RetryAlert = "NoNetworkAlert";

    protected static MainDriver Driver => MainDriver.Instance;

    /// <summary>
    /// Comparing with true makes a missing ship view count as not aboard instead of failing.
    /// </summary>
    protected static bool IsAboard => ShipView.Instance.OrNull()?.IsReady == true && !Driver.IsLoadingShown;

    protected static bool IsOnTheMap => Const.SCENE.System.IsActive() && !Driver.IsLoadingShown;

    protected static (int Command, int Research, int Power, int Zembrite) Funds =>
        (Hud._CollectibleCommand, Hud._CollectibleResearch, Hud._CollectiblePower, Hud._CollectibleZembrite);

    /// <summary>
    /// Last throws if no loop has been played yet, so music must have started before this is read.
    /// </summary>
    protected string LastLoop => game.Desktop.Sounds.Last(sound => sound.StartsWith("LOOP", StringComparison.Ordinal));

    protected int TimesHeard(string sound) => game.Desktop.Sounds.Count(name => name.Contains(sound));

    /// <summary>
    /// FindAll copies the matches, so a list taken earlier does not grow with later requests and
    /// can be compared with a new one.
    /// </summary>
    protected List<string> Requests(string route) => game.Network.Requests.FindAll(address => address.Contains(route));

    /// <summary>Plays on until the condition holds, and gives the seconds that it took.</summary>
    protected float SecondsUntil(Func<bool> condition)
    {
        // Measured on the game's clock, not the time the test itself takes.
        var start = Clock.Time;
        game.PlayUntil(condition);
        return Clock.Time - start;
    }

    protected void WaitForRetryAlert()
    {
        game.PlayUntil(() => game.IsShown(RetryAlert));
        game.Play(0.5f);
    }

    protected void Retry() => game.Tap($"{RetryAlert}/Panel/Button1");

    protected void GoToTheMap()
    {
        game.Tap(Hud.hudBottomPanel.systemButton);
        game.PlayUntil(() => IsOnTheMap);
        game.Play(3);
    }

    protected void GoAboard()
    {
        game.Tap(Hud.hudBottomPanel.shipButton);
        game.PlayUntil(() => IsAboard);
        game.Play(3);
    }
}
