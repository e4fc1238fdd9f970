/*
 * Gives the interface its shared pops, bumps, flashes and fades, reached through one instance that
 * is made on demand. The void methods start their work and return at once; those that return waits
 * must be run as a routine, as PopUpOutgoing does with PopUpOutgoingInDelay. Button feedback and
 * looping bumps share Bump, whose null for an absent node makes the chained calls fall away.
 * Resource flashes take colour and spark from one table and their bar from the HUD.
 */
using static Plindar.Game.ShipView;

namespace Plindar.Game;

/// <summary>The stock animations of the interface. One whose object is absent does nothing and calls nothing back.</summary>
public sealed partial class TweenAnimationManager : Component
{
    /// <summary>
    /// These colours must stay above Resources: static fields are initialised in textual order, and
    /// the table reads them.
    /// </summary>
    public static readonly Color colorYellow = Color.FromBytes(255, 240, 141);
    public static readonly Color colorBlue = Color.FromBytes(150, 206, 255);
    public static readonly Color colorRed = Color.FromBytes(255, 148, 148);
    public static readonly Color colorPink = Color.FromBytes(203, 67, 233);

    private const float PopUpScale = 0.6f;
    private const float PressedScale = 0.8f;
    private const float Beat = 0.1f;
    private const float FlashRest = 0.05f;
    private const float SparkSeconds = 0.25f;
    private const float DotSeconds = 0.15f;

    /// <summary>
    /// A type without an entry gets white as its colour and no spark, so
    /// MoveObjectToResourceAnimation does nothing for it.
    /// </summary>
    private static readonly Dictionary<RESOURCE, (Color Color, string Spark)> Resources = new()
    {
        [RESOURCE.ZEMBRITE] = (colorPink, "zembri"),
        [RESOURCE.COMMAND] = (colorYellow, "cmd"),
        [RESOURCE.RESEARCH] = (colorBlue, "rsh"),
        [RESOURCE.POWER] = (colorRed, "pwr"),
    };

    public static TweenAnimationManager Instance =>
        World.Cached<TweenAnimationManager>()
        ?? new Node("Tweens") { SurvivesScenes = true }.Add<TweenAnimationManager>();

    public void PopUpIncoming(Node? obj, float duration = 0.4f)
    {
        if (!obj.IsAlive())
            return;
        // Read before it is overwritten, as it is the size to return to: a node at 1 drops to 0.6
        // and bounces back to 1.
        var scale = obj.LocalScale;
        obj.LocalScale = new Vector3(PopUpScale);
        obj.ScaleTo(scale, duration).Eased(Ease.OutBounce);
    }

    /// <summary>Waits 0.2 s for the button's feedback and then shrinks, so that by default the callback comes after 0.35 s.</summary>
    public void PopUpOutgoing(Node? obj, float duration = 0.15f, Action? callback = null) =>
        StartRoutine(PopUpOutgoingInDelay(obj, duration, callback));

    public IEnumerable<Wait> PopUpOutgoingInDelay(
        Node? obj,
        float duration = 0.15f,
        Action? callback = null,
        float delay = 0.2f
    )
    {
        yield return Wait.Seconds(delay);
        // Checked after the wait, so a node destroyed meanwhile gets no callback. The node stays
        // active at a scale of 0.6; hiding or destroying it is left to the callback.
        obj.OrNull()?.ScaleTo(PopUpScale, duration).OnComplete(callback);
    }

    /// <summary>
    /// Ends at a scale of 1, whatever the node had before. Down and up take 0.1 s each, which the
    /// 0.2 s wait of PopUpOutgoing covers.
    /// </summary>
    public void ButtonFeedback(Node? objSource, float toScale = PressedScale) =>
        Bump(objSource, Vector3.One, new Vector3(toScale))?.Eased(Ease.InOutBounce);

    /// <summary>
    /// One pass already goes out and back, so even a single one ends at fromScale.
    /// </summary>
    public void LoopBump(Node? objSource, bool isInLoop, Vector3 fromScale, Vector3 toScale) =>
        Bump(objSource, fromScale, toScale)?.Looped(isInLoop ? Tween.Forever : 1, yoyo: true);

    public void ScaleAnimation(Node? obj, Vector3 scaleTo, Vector3 scaleFrom, float duration, Action? callback = null)
    {
        if (!obj.IsAlive())
            return;
        obj.LocalScale = scaleFrom;
        obj.ScaleTo(scaleTo, duration).OnComplete(callback);
    }

    public void ShakeObjectAnimation(Node? sourceObj)
    {
        if (!sourceObj.IsAlive())
            return;
        sourceObj.LocalScale = new Vector3(0.2f);
        new Sequence().AppendPause(0.25f).Append(sourceObj.ScaleTo(0.25f, 0.8f)).Eased(Ease.Flash);
    }

    /// <summary>Lights up a counter of the HUD as a resource arrives.</summary>
    public void MoveObjectToResourceAnimation(RESOURCE type)
    {
        if (GetAnimationResourceObject(type) is not { } spark)
            return;
        spark.SetActive(true);
        // ZEMBRITE has a spark but no bar, so FlashBar gets null and does nothing. For the others
        // the flash takes 0.1 + 0.05 + 0.1 s, the same 0.25 s for which the spark is lit.
        FlashBar(GetFillBarByCode(type), type);
        CallLater(() => spark.SetActive(false), SparkSeconds);
    }

    public void FlashBar(Image? fillImage, RESOURCE type)
    {
        // Ends at the table's colour, not the one found on the bar, so a flash begun while the bar
        // is white does not leave it white.
        if (fillImage.IsAlive())
            new Sequence()
                .Append(fillImage.TintTo(Color.White, Beat))
                .AppendPause(FlashRest)
                .Append(fillImage.TintTo(GetColorBuyResource(type), Beat));
    }

    public static Color GetColorBuyResource(RESOURCE type) =>
        Resources.TryGetValue(type, out var look) ? look.Color : Color.White;

    public Image? GetFillBarByCode(RESOURCE type) =>
        type switch
        {
            RESOURCE.COMMAND => Hud.Instance._commandBar,
            RESOURCE.RESEARCH => Hud.Instance._researchBar,
            RESOURCE.POWER => Hud.Instance._powerBar,
            _ => null,
        };

    public Node? GetAnimationResourceObject(RESOURCE type) =>
        Resources.TryGetValue(type, out var look) ? Hud.Instance.CounterOf(type)?.Child(look.Spark) : null;

    /// <summary>A negative count flashes for ever.</summary>
    public void FlashText(Label? textObj, int flashCount)
    {
        if (!textObj.IsAlive() || flashCount == 0)
            return;
        // The label's colour is read here, before the fade to clear begins, so each flash returns
        // to it. Math.Max lifts a count such as -5 to Tween.Forever and leaves 3 as 3.
        new Sequence()
            .Append(textObj.TintTo(Color.Clear, Beat))
            .AppendPause(FlashRest)
            .Append(textObj.TintTo(textObj.Color, Beat))
            .Looped(Math.Max(Tween.Forever, flashCount));
    }

    public IEnumerable<Wait> FadeTextOutAnimation(float delay, Node? obj, float duration)
    {
        yield return Wait.Seconds(delay);
        foreach (var text in obj.OrNull()?.FindAllBelow<Label>() ?? [])
            text.FadeTo(0, duration);
    }

    /// <summary>
    /// The text is read at the call, not when the routine first runs, so the label must exist by
    /// then.
    /// </summary>
    public IEnumerable<Wait> AdElipcesToText(Label textObj) =>
        AddEllipsesScript.Dots(textObj, textObj.Text, DotSeconds);

    private static Sequence? Bump(Node? node, Vector3 from, Vector3 to) =>
        node.IsAlive() ? new Sequence().Append(node.ScaleTo(to, Beat)).Append(node.ScaleTo(from, Beat)) : null;
}
