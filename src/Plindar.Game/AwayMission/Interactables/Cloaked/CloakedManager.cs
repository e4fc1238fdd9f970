namespace Plindar.Game;

/// <summary>The strangers of the mission and the officer that the last of them revealed.</summary>
[Pending("AwayMission")]
public sealed partial class CloakedManager
{
    /// <summary>The target of CLOAKOFFICER.</summary>
    public int cloakedOfficerTotalCount;

    /// <summary>The code of the officer picked last.</summary>
    public string officerCloaked = "";

    /// <summary>An officer has been revealed in this mission; the result grants it.</summary>
    public bool isOfficerCloaked;

    /// <summary>The officer revealed was not the player's at the moment of the reveal.</summary>
    public bool newOfficerRevealed;

    public List<Node> revealedCloakedOfficersList = [];
    public Node? currentRevealedOfficer;
    public List<Node> cloakedObjects = [];

    public static CloakedManager Instance => PerRun.Single<CloakedManager>();

    [Pending("AwayMission")]
    public void Reset() { }

    /// <summary>Picks the officer, loads its art, then reveals it.</summary>
    [Pending("AwayMission")]
    public void getCloakedOfficer(CloakedStateMachine stranger) { }

    [Pending("AwayMission")]
    public void RevealCloakedOfficer(CloakedStateMachine stranger) { }

    [Pending("AwayMission")]
    public void PlayCloakedOfficerAnimation(Node figure, int animation) { }

    [Pending("AwayMission")]
    public void OfficerFoundPopUpClosed() { }

    [Pending("AwayMission")]
    public void UnlockCloakedOfficer() { }

    [Pending("AwayMission")]
    public void BeamOutAllCloakedOfficers() { }

    public bool isOfficerNew() => newOfficerRevealed;

    [Pending("AwayMission")]
    public void DestroyRevealedOfficer() { }
}
