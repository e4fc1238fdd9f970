namespace Plindar.Game;

/// <summary>The rules, looks and analytics triggers that several features share.</summary>
public sealed partial class VMGameManager
{
    private const int LongestPricedSeconds = 21_600_000;
    private const string SpeedUpRuleKey = "TimeToZembrite";

    /// <summary>Minutes to a step, Zembrite to a step and the highest price, joined by commas.</summary>
    public string timePerZembriteOffset = "";

    /// <summary>A button of the room options panel has taken the touch that is ending.</summary>
    public bool _bROButtonTapped;

    public static VMGameManager Instance => PerRun.Single<VMGameManager>();

    /// <summary>Whether the pointer is over the interface of a canvas. Only trees whose root is named "…Canvas…" count.</summary>
    public bool Utility_IsUI(Node canvas) => UiPointer.IsOverUi(canvas) && canvas.Root.Name.Contains("Canvas");

    /// <summary>Whether the pointer is over an element that has the text in its name or in an ancestor's below the root.</summary>
    public bool Utility_IsUIObject(Node canvas, string objNameToCheck) =>
        UiPointer.RayCast(canvas).Exists(hit => IsNamedBelowRoot(hit, objNameToCheck));

    /// <summary>False while the pointer is over the loading screen, the retry alert, the HUD or the other canvas.</summary>
    public bool CanAllowTouch(Node? otherCanvas = null) =>
        !Covers(MainDriver.Instance.OrNull()?.LoadingGO)
        && !Covers(MainDriver.Instance.OrNull()?.networkAlertScreen)
        && !Covers(Hud.Instance.OrNull()?.Node)
        && !Covers(otherCanvas);

    public bool IsOneTileRange(PathNode a, PathNode b) =>
        Math.Abs(a._row - b._row) <= 1 && Math.Abs(a._col - b._col) <= 1;

    public float getXPercentOfY(float x, float y) => x * y / 100;

    public float getCompletedPercentage(float remaining, float total) => (1 - remaining / total) * 100;

    /// <summary>A price raised or lowered by a percentage, the change rounded up. Only the amounts and the time carry over.</summary>
    public Cost getCostWithPercentage(Cost cost, int percentage, bool increase)
    {
        return new Cost
        {
            points = Changed(cost.points),
            command = Changed(cost.command),
            research = Changed(cost.research),
            power = Changed(cost.power),
            zembrite = Changed(cost.zembrite),
            rankPoints = Changed(cost.rankPoints),
            time = cost.time,
        };

        int Changed(int value) => value + (increase ? 1 : -1) * (int)MathF.Ceiling(getXPercentOfY(percentage, value));
    }

    /// <remarks>A rule that is not three whole numbers is reported; what it lacks counts as 0.</remarks>
    public void InitSpeedupCostOffsetFromMasterValues()
    {
        timePerZembriteOffset = MVController.Instance.getStringMasterValueBasedOnKey(SpeedUpRuleKey);
        if (timePerZembriteOffset.Split(',') is not { Length: 3 } pieces || !Array.TrueForAll(pieces, IsWhole))
            Diagnostics.Report(
                $"The master value \"{SpeedUpRuleKey}\" needs three whole numbers: \"{timePerZembriteOffset}\"."
            );

        static bool IsWhole(string piece) => Value.TryInt(piece, out _);
    }

    /// <summary>The price of skipping so many seconds, whatever they are for. A step that has begun counts in full.</summary>
    public int GetRequiredZembrite(int seconds, Const.Zembrite_Type purpose = default)
    {
        var rule = timePerZembriteOffset.Split(',');
        int Piece(int index) => Value.Int(rule.ElementAtOrDefault(index));
        var (stepSeconds, perStep, highest) = (Piece(0) * 60, Piece(1), Piece(2));
        seconds = Math.Min(seconds, LongestPricedSeconds);
        var steps = stepSeconds == 0 ? Math.Sign(seconds) : (int)Math.Ceiling((double)seconds / stepSeconds);
        return Math.Min(highest, Math.Max(0, steps) * perStep);
    }

    /// <summary>The record of a level counted from 1; past the last level, the last one's.</summary>
    public LevelDataStruct GetLevelData(int level)
    {
        var levels = GameInfoController.Instance.GetLevelDataArrayList();
        return new LevelDataStruct(levels[Math.Min(level, levels.Count) - 1]);
    }

    public bool HaveEnoughStorage(int command, int research, int power)
    {
        var hud = Hud.Instance;
        return Fits(command, hud._commandTotal, hud._CollectibleCommand)
            && Fits(research, hud._researchTotal, hud._CollectibleResearch)
            && Fits(power, hud._powerTotal, hud._CollectiblePower);

        static bool Fits(int amount, int capacity, int held) => amount <= Math.Max(0, capacity - held);
    }

    public void DisableRoomPlaceIndicator()
    {
        if (ShipView.Instance.OrNull() is not { } view || !view._emptyRoomClicked.IsAlive())
            return;
        view._emptyRoomClicked.Get<RoomStateMachine>().EnableRoomPlaceIndicator(1, 1, false, false);
        view._emptyRoomClicked = null;
    }

    public void SendSupportMail() =>
        Sdk.SupportDesk.ShowRequestForm(
            new SupportRequestForm(
                SupportRequestForm.FeedbackSubject,
                ["feedback"],
                $"\n Player ID = {SessionManager.Instance.GetTQUDID()}"
            )
        );

    public void setFloatingEffect(Node target) => target.Add<FloatingEffect>();

    private static bool IsNamedBelowRoot(Node node, string text) =>
        node.Parent is { } parent && (node.Name.Contains(text) || IsNamedBelowRoot(parent, text));

    private bool Covers(Node? canvas) => canvas.IsAlive() && Utility_IsUI(canvas);
}
