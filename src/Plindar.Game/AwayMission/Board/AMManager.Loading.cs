namespace Plindar.Game;

// The mission's start: the map's bundle, the board, the managers, and the loading screen's end.
public sealed partial class AMManager
{
    /// <summary>The templates that the current map's entities use; the others' textures can go.</summary>
    public List<Template> usedObjList = [];

    [Pending("AwayMission")]
    public void InitAwayMission() { }

    [Pending("AwayMission")]
    public void InitCurrentMap() { }

    /// <summary>Called by the bundle loader once the map's bundle is in.</summary>
    [Pending("AwayMission")]
    public void startGame() { }

    [Pending("AwayMission")]
    public void startAMGame() { }

    [Pending("AwayMission")]
    public void enableFadeLoad() { }

    /// <summary>Starts the away team, the aliens, the objects, the pick-ups and the hazards, and the turn list.</summary>
    [Pending("AwayMission")]
    public void InIt() { }

    [Pending("AwayMission")]
    public void disableLoad() { }

    [Pending("AwayMission")]
    public IEnumerable<Wait> UnloadUnusedTexture() => [];

    [Pending("AwayMission")]
    public bool CheckIfSimilarAssetRequired(string templateName) => false;

    [Pending("AwayMission")]
    public bool CheckForUsedAssetNameAvailable(string text) => false;
}
