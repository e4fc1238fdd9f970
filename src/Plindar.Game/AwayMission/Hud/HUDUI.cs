namespace Plindar.Game;

/// <summary>The mission's canvas "CombatCanvas": the move buttons, end turn, attack, the objectives and the abort.</summary>
public sealed partial class HUDUI : Component
{
    /// <summary>"DirectionButtonPanel", found when the canvas starts.</summary>
    public Node? moveDirectionPanel;

    /// <summary>The objective window's animator; its bool "ComeIn" holds while the window is in.</summary>
    public Animator? objectiveAnim;

    public Button? playerAttackButton;

    /// <summary>The green look that the beam-out button takes.</summary>
    public Sprite? _greenButton;

    public AnimatorController? _greenButtonAnimController;

    /// <summary>The re-attack countdown.</summary>
    public Label? autoFadeoutTimerText;

    public Label? attackAgainInstructionText;

    /// <summary>Where the banner rests.</summary>
    public Node? centralPoint;

    public bool bStartAnim;
    public Vector3 destPos = new(7.5f, -1.5f, 0);
    public float speed = 2;

    public static HUDUI Instance => World.Cached<HUDUI>()!;

    [Pending("AwayMission")]
    public void OnObjectiveButtonClick() { }

    [Pending("AwayMission")]
    public void ShowObjectiveWindow(bool show, float seconds) { }

    [Pending("AwayMission")]
    public void DisplayReattackTimer(string countdown) { }

    [Pending("AwayMission")]
    public void HideReattackTimer() { }

    [Pending("AwayMission")]
    public void PlayRandomCombatMusic() { }

    [Pending("AwayMission")]
    public void MovePlayeInfoHUDToOrigin() { }

    [Pending("AwayMission")]
    public void BringPlayerInfoHUDToFrontLayer() { }
}
