/*
 * Gives battle code access to the manager of its screens through the world's cache.
 */
namespace Plindar.Game;

public sealed partial class FBUIManager : Component
{
    public static FBUIManager Instance => World.Cached<FBUIManager>()!;

    [Pending("Fleet")]
    public void AbortButtonAction() { }

    [Pending("Fleet")]
    public void EnableExitButton() { }
}
