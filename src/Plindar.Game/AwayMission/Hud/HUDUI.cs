using static Plindar.Game.SoundManager.SOUND_ID;

namespace Plindar.Game;

/// <summary>The mission's canvas "CombatCanvas": the move buttons, end turn, attack, the objectives and the abort.</summary>
public sealed partial class HUDUI : Component
{
    private const float GlideArrival = 0.1f;
    private const float BannerRestSeconds = 3;
    private const float PopUpOpeningSeconds = 0.5f;
    private const int PanelIndexOverPopUp = 1;
    private const int PanelIndexOnCanvas = 2;

    /// <summary>Art pixels below which a challenge's two ways no longer hold their lines.</summary>
    private const float NarrowestChallenge = 420;
    private static readonly SoundManager.SOUND_ID[] CombatLoops =
    [
        LOOP_COMBAT_TWO,
        LOOP_COMBAT_THREE,
        LOOP_AM_COMBAT_BEGIN,
    ];

    private Routine? lifting;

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

    private static Hud Hud => Hud.Instance;

    private static PlayerManager Team => PlayerManager.Instance;

    private static bool IsTutorialDone => Driver.IsAwayMissionTutorialCompleted();

    protected override void OnStart()
    {
        moveDirectionPanel = Node.Find("DirectionButtonPanel");
        // Off and on again, so that the HUD lays its resources out afresh for this scene.
        if (Hud.OrNull()?.go_ResourcePanel.OrNull()?.Parent is { } resources)
        {
            resources.SetActive(false);
            resources.SetActive(true);
        }
    }

    protected override void OnFrame()
    {
        if (!bStartAnim || Team.currentPlayerGO.OrNull() is not { } officer)
            return;
        officer.Position = Vector3.Lerp(officer.Position, destPos, speed * Clock.Delta);
        if (Vector3.Distance(officer.Position, destPos) < GlideArrival)
            bStartAnim = false;
    }

    protected override void OnDisabled()
    {
        if (Hud.OrNull() is not { } hud)
            return;
        hud.EnableOrDisableGameobjects(
            [
                hud.go_HUDBottomPanel,
                hud.go_QuestButton,
                hud.go_AchievementsButton,
                hud.go_HUDInfoBoxMiddlePanel,
                hud.go_SocialButton,
                hud.go_RankPoints,
            ],
            true
        );
        hud.go_ObjectiveButton.OrNull()?.SetActive(false);
    }

    public void OnObjectiveButtonClick()
    {
        if (objectiveAnim.OrNull()?.GetBool("ComeIn") == true)
            ShowObjectiveWindow(false, 0);
    }

    /// <summary>Hiding the window asks, after the delay, whether every objective is met.</summary>
    public void ShowObjectiveWindow(bool show, float seconds)
    {
        if (!show)
            AMManager.Instance.OrNull()?.hideObjectivePanelAutomatically(seconds);
    }

    /// <summary>The re-attack window's countdown; the first call slides the banner in.</summary>
    public void DisplayReattackTimer(string countdown)
    {
        if (autoFadeoutTimerText.OrNull() is not { } timer)
            return;
        if (!timer.Node.ActiveSelf)
        {
            timer.Node.SetActive(true);
            SlideBannerIn();
        }
        timer.Text = countdown;
    }

    public void HideReattackTimer()
    {
        autoFadeoutTimerText.OrNull()?.Node.SetActive(false);
        if (attackAgainInstructionText.OrNull()?.Node is not { } banner)
            return;
        banner.SetActive(false);
        if (centralPoint.IsAlive())
            banner.Position = centralPoint.Position;
    }

    public void PlayRandomCombatMusic() =>
        SoundManager.Instance.playSound(CombatLoops[Chance.Range(0, CombatLoops.Length)], loop: true);

    /// <summary>Once the challenge pop-up has opened, the team's rows go over it, so that they stay in sight.</summary>
    public void BringPlayerInfoHUDToFrontLayer()
    {
        lifting?.Stop();
        lifting = MakeRoomForTeam() ? StartRoutine(LiftTeamPanel()) : null;
    }

    /// <summary>
    /// The challenge's window stands clear of the team's rows, which are to stay beside it over its shade: it moves
    /// right of them, and narrows where the screen leaves less room than its width. Where too little is left for its
    /// two ways, the window keeps the middle and the rows stay under its shade like the rest of the board.
    /// </summary>
    /// <returns>Whether the rows may stand over the shade.</returns>
    private static bool MakeRoomForTeam()
    {
        if (
            World.Find("ChallengePopup") is not { } popUp
            || popUp.Find("Panel") is not { } window
            || AwayMissionPlayerInfoHud.Instance.OrNull()?.Node is not { } team
            || !team.IsShown()
        )
            return true;
        var room = popUp.Box.Rect;
        var rows = team.Box.ScreenRect;
        var left = popUp.Box.ScreenToLocal(new Vector2(rows.Max.X, rows.Center.Y)).X + Kit.Px(Kit.Gap);
        var right = room.Max.X - Kit.Px(Kit.Gap);
        var box = window.Box;
        var (width, centre) = (box.Size.X, room.Center.X + box.AnchoredPosition.X);
        if (centre - width / 2 >= left)
            return true;
        if (right - left < Kit.Px(NarrowestChallenge))
            return false;
        width = Math.Min(width, right - left);
        box.Size = box.Size with { X = width };
        box.AnchoredPosition = box.AnchoredPosition with { X = left + width / 2 - room.Center.X };
        return true;
    }

    public void MovePlayeInfoHUDToOrigin()
    {
        lifting?.Stop();
        lifting = null;
        if (AwayMissionPlayerInfoHud.Instance.OrNull()?.Node is { } panel)
        {
            panel.SetParent(Node);
            panel.SiblingIndex = PanelIndexOnCanvas;
        }
    }

    private IEnumerable<Wait> LiftTeamPanel()
    {
        yield return Wait.Seconds(PopUpOpeningSeconds);
        lifting = null;
        if (World.Find("ChallengePopup") is not { } popUp || AwayMissionPlayerInfoHud.Instance.OrNull() is not { } team)
            yield break;
        team.Node.SetParent(popUp);
        team.Node.SiblingIndex = PanelIndexOverPopUp;
    }

    private void SlideBannerIn()
    {
        if (attackAgainInstructionText.OrNull() is not { } banner || centralPoint.OrNull() is not { } rest)
            return;
        banner.Node.SetActive(true);
        Texts.SetText(banner, "AM_REATTACK_TEXT_KEY");
        var (screen, width) = (Node.Box.Width, banner.Node.Box.Width);
        Tweens.EntryStayExitBanner(
            banner.Node,
            rest.ToWorldPoint(new Vector3(MathF.Floor(screen / 2) + width, 0, 0)),
            rest.Position,
            rest.ToWorldPoint(new Vector3(-(screen + width), 0, 0)),
            BannerRestSeconds
        );
        if (!IsTutorialDone && AMManager.Instance.OrNull() is { } mission)
            mission.CallLater(mission.FireTutorialEventForReattackTextDisplayed, BannerRestSeconds);
    }
}
