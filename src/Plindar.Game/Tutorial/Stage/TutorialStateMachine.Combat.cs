namespace Plindar.Game;

// The controls of an away mission and of a battle.
public sealed partial class TutorialStateMachine
{
    private const float BannerDrop = 142;

    private static readonly string[] Directions = ["SE", "SW", "NE", "NW"];

    public Dictionary<string, Button> directionalButtonDict = [];
    public Node? attackHUD;
    public Node? skipTurnButton;
    public Node? playerInfoHUD;

    public void SetBannerPopupPositionForTutorial()
    {
        foreach (var banner in new[] { "Banner", "PopUpMsg" })
            HUDUI.Instance.Node.Child(banner).At(Anchors.Top).Box.AnchoredPosition = new(0, -BannerDrop);
    }

    public void InitializeDirectionalArrowDict(bool isPvP)
    {
        // Found while hidden too: a stage may begin as a window over the pad closes, before the pad is shown again.
        var canvas = isPvP ? "FleetBattleCanvas" : "CombatCanvas";
        var panel = World.Find($"{canvas}/DirectionButtonPanel", includeInactive: true)!;
        directionalButtonDict = Directions.ToDictionary(code => code, code => panel.Get<Button>(code));
    }

    /// <summary>Holds the move buttons locked, greyed, or frees them to the board's own rules.</summary>
    public void ActivateOrDeactivateAllDirectionalButtons(bool on)
    {
        foreach (var button in directionalButtonDict.Values)
            button.Locked = !on;
    }

    public void ActivateOnlyOneDirectionalButton(string code)
    {
        ActivateOrDeactivateAllDirectionalButtons(false);
        directionalButtonDict[code].Locked = false;
        PointAt(directionalButtonDict[code].Node);
    }

    public void ActivateOrDeactivateAMUIElements(IEnumerable<Node?> elements, bool on)
    {
        foreach (var element in elements)
            element.OrNull()?.SetActive(on);
    }

    public void InitializeCombatCanvasElements()
    {
        playerInfoHUD = playerInfoHUD.OrNull() ?? World.Find("PlayerInfoHudPanel");
        attackHUD = attackHUD.OrNull() ?? AMManager.Instance.attackHUD;
        skipTurnButton = skipTurnButton.OrNull() ?? attackHUD?.Find("EndTurnButton");
        LockEndTurn(true);
    }

    /// <summary>Holds the turn's end locked, greyed, or frees it to the board's own rules.</summary>
    public void LockEndTurn(bool locked) => skipTurnButton.OrNull()?.Get<Button>().Locked = locked;

    public void SkipAMMapInstruction() => TutorialManager.Instance.FireEvent("SKIPAMINSTRUCTION");

    public void HideAMInstructionOnly() => TutorialManager.Instance.FireEvent("HIDEINSTRUCTION");
}
