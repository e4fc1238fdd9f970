/*
 * Moves interface nodes by tween: to a target, along a hop or curve, through a banner's entry and
 * exit, or up and down. The void methods build their tween and return at once, so whatever must
 * follow belongs in the callback, where there is one. The overload that returns waits does nothing
 * until a routine runs it. A target given as a node has its position read once, so it is not
 * followed if it moves later.
 */
namespace Plindar.Game;

public sealed partial class TweenAnimationManager
{
    private const float BannerSeconds = 0.5f;

    public void MoveObjectToTarget(
        Node? objSource,
        Node? objTarget,
        float duration,
        Action? callback = null,
        int loopCount = 0
    )
    {
        // Without a live target there is no tween and so no callback. Math.Max turns the default
        // 0, and a negative count too, into a single pass, so this move cannot be made endless.
        if (objTarget.IsAlive())
            objSource
                .OrNull()
                ?.MoveTo(objTarget.Position, duration)
                .Looped(Math.Max(1, loopCount))
                .OnComplete(callback);
    }

    public void MoveObjectToTarget(
        Node? objSource,
        Vector3 objTargetPos,
        float duration,
        Action? callback = null,
        int loopCount = 0
    ) =>
        objSource
            .OrNull()
            ?.MoveTo(objTargetPos, duration)
            .Eased(Ease.InCirc)
            .Looped(Math.Max(1, loopCount))
            .OnComplete(callback);

    /// <summary>After a delay, moves to the target while drifting four units to the right.</summary>
    public IEnumerable<Wait> MoveObjectToTarget(
        float delay,
        Node? objSource,
        Node? objTarget,
        float duration,
        int loopCount = 0
    )
    {
        yield return Wait.Seconds(delay);
        // Both nodes are checked after the wait, because either may be destroyed during it.
        if (objSource.IsAlive() && objTarget.IsAlive())
            new Sequence()
                .Append(objSource.MoveTo(objTarget.Position, duration))
                .Insert(0, objSource.MoveXBy(4, duration))
                .Looped(Math.Max(1, loopCount));
    }

    /// <summary>A reward hops out of its pack to a local place, rests, and flies to a place in the world.</summary>
    public void MoveObjectToHUDAnimation(Node? objSource, Vector3 hopTo, Vector3 flyTo, Action? callback = null)
    {
        if (!objSource.IsAlive())
            return;
        objSource.TryGet<Animator>()?.Enabled = false;
        // The callback comes after more than four seconds: 1 of pause, the hop, 2 of rest and 1 of
        // flight.
        new Sequence()
            .AppendPause(1)
            .Append(objSource.JumpLocalTo(hopTo, 60, 1, 0.5f))
            .AppendPause(2)
            .Append(objSource.MoveTo(flyTo, 1))
            .OnComplete(callback);
    }

    /// <summary>A gained amount flies onto its total, which then shows the sum.</summary>
    public void AddTwoTextAnimation(Label? textA, Label? textB, int finalValue)
    {
        if (!textA.IsAlive() || !textB.IsAlive())
            return;
        textA
            .Node.MoveTo(textB.Node.Position, 0.5f)
            .Eased(Ease.Flash)
            .OnComplete(() =>
            {
                textB.Text = $"{finalValue}";
                textA.Node.SetActive(false);
                // The bump ends at the scale passed first, so the total returns to its present
                // size after growing to 1.4 times.
                LoopBump(textB.Node, false, textB.Node.LocalScale, textB.Node.LocalScale * 1.4f);
            });
    }

    public void EntryStayExitBanner(
        Node? sourceObj,
        Vector3 entryPos,
        Vector3 stayPos,
        Vector3 exitPos,
        float stayDelay
    )
    {
        if (!sourceObj.IsAlive())
            return;
        // The tween starts from where the node stands, so the entry place is set first. A
        // stayDelay of 2 makes 0.5 + 2 + 0.5 = 3 seconds, and the node is then left at exitPos.
        sourceObj.Position = entryPos;
        new Sequence()
            .Append(sourceObj.MoveTo(stayPos, BannerSeconds))
            .AppendPause(stayDelay)
            .Append(sourceObj.MoveTo(exitPos, BannerSeconds));
    }

    /// <summary>
    /// Takes over the node: it is destroyed on landing, so the caller must not need it afterwards.
    /// </summary>
    public void MoveObjectInCurve(Node? objTrans, Vector3 sourcePos, Vector3 desPos)
    {
        if (!objTrans.IsAlive())
            return;
        objTrans.Position = sourcePos;
        objTrans.JumpTo(desPos, 1, 1, 1).OnComplete(() => objTrans.Destroy());
    }

    public void PingPonganimation(Node? sourceObj, float offsetvalue, float motionValue, bool isInLoop)
    {
        if (!sourceObj.IsAlive())
            return;
        var middle = new Vector3(sourceObj.Position.X, sourceObj.Position.Y + sourceObj.Position.Z, 0);
        var swing = Vector3.UnitY * offsetvalue;
        // A single pass ends at middle - swing, not back at the middle.
        new Sequence()
            .Append(sourceObj.MoveLocalTo(middle + swing, motionValue))
            .Append(sourceObj.MoveLocalTo(middle - swing, motionValue))
            .Looped(isInLoop ? Tween.Forever : 1);
    }
}
