/*
 * Gives access to the manager of the current run and answers three questions with constants,
 * whatever the arguments.
 */
namespace Plindar.Game;

public sealed partial class VMGameManager
{
    public static VMGameManager Instance => PerRun.Single<VMGameManager>();

    [Pending("Startup")]
    public string GetOfficerHeadAssetBundleName(string? code) => "";

    [Pending("Startup")]
    public bool CanAllowTouch(Node? otherCanvas = null) => true;

    [Pending("Startup")]
    public bool Utility_IsUIObject(Node canvas, string objNameToCheck) => false;
}
