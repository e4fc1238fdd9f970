namespace Plindar.Game;

// The way back to the hand. On the map and in the missions nothing guards the screen, and a window that the player
// opens out of turn may cover what the hand points at; the hand then shows that window's way out, and comes back after.
public sealed partial class TutorialStateMachine
{
    private static readonly string[] WaysOut = ["Close", "Back", "Cancel"];
    private const string GoOn = "Continue";

    private static bool IsOnOpenStage => Const.SCENE.System.IsActive() || Const.SCENE.AwayMission.IsActive();

    private void KeepTheWayBack()
    {
        if (handTapGesture.OrNull()?.TryGet<PointingHand>() is not { } hand)
            return;
        var way = IsOnOpenStage && handTapGesture.IsShown() ? WayOutOver(hand.Target) : null;
        if (way == hand.Detour.OrNull())
            return;
        hand.Detour = way;
        RaiseHandOver(way ?? hand.Target);
    }

    /// <summary>
    /// The way out of the window that lies over the target's middle or the hand's, if one does and shows a way out. A
    /// thing of the world goes out of sight under some windows; the hand then stands where it last saw it.
    /// </summary>
    private Node? WayOutOver(Node? target)
    {
        if (!target.IsAlive())
            return null;
        var place = ScreenPlace.Of(target);
        var hand = handTapGesture!.Box.ScreenRect.Center;
        var cover =
            OpenPopUpBesides(target) ?? (place.IsEmpty ? null : CoverOf(target, place.Center)) ?? CoverOf(target, hand);
        if (cover is null)
            return null;
        // An alert's second button declines or closes it; its first may do what the player never meant, quit say.
        if (PopUp.Instance._popupObject.OrNull() is { } alert && cover.IsWithin(alert))
            return alert.Find("Panel/Button2") is { } decline && IsUsable(decline) ? decline : null;
        // From the control that was hit up to its window, which is a child of the canvas.
        var canvas = Canvas.RootOf(cover)?.Node;
        for (var window = cover; window is not null && window != canvas; window = window.Parent)
            if (window.SelfAndDescendants().FirstOrDefault(IsWayOut) is { } way)
                return way;
        // A HUD window without a close, such as the language list, is left by going on.
        var modal = cover;
        while (modal is not null && modal.TryGet<ModalWindow>() is null)
            modal = modal.Parent;
        return modal?.SelfAndDescendants().FirstOrDefault(node => node.Name == GoOn && IsUsable(node));
    }

    /// <summary>A pop-up takes every tap while it is open, wherever it lies: one that the target is not part of.</summary>
    private static Node? OpenPopUpBesides(Node target)
    {
        var popUps = PopUp.Instance;
        Node?[] open = [popUps._popupObject, popUps._popupProgressRewards, popUps._popupTraining];
        return open.FirstOrDefault(popUp => popUp.IsShown() && !target.IsWithin(popUp!));
    }

    /// <summary>What lies on top at that place, if it is another window than the target's.</summary>
    private Node? CoverOf(Node target, Vector2 place)
    {
        var top = UiPointer.RayCast(place).FirstOrDefault(hit => !IsStagePart(hit));
        return top is null || top.IsWithin(target) || WindowOf(top) == WindowOf(target) ? null : top;
    }

    /// <summary>The child of its canvas that a control belongs to; nothing for a thing of the world.</summary>
    private static Node? WindowOf(Node node)
    {
        var canvas = Canvas.RootOf(node)?.Node;
        if (canvas is null)
            return null;
        while (node.Parent is { } parent && parent != canvas && parent != Hud.Node)
            node = parent;
        return node;
    }

    private bool IsStagePart(Node node) =>
        (tutorialpanel.IsAlive() && node.IsWithin(tutorialpanel))
        || (handTapGesture.IsAlive() && node.IsWithin(handTapGesture))
        || (TutorialManager.Instance.focusUI.IsAlive() && node.IsWithin(TutorialManager.Instance.focusUI));

    private static bool IsWayOut(Node node) => WaysOut.Any(node.Name.StartsWith) && IsUsable(node);

    private static bool IsUsable(Node node) =>
        !ScreenPlace.Of(node).IsEmpty && node.TryGet<Button>() is { IsInteractable: true };

    /// <summary>Puts the hand over its target, and over the alerts only where the target is one of them.</summary>
    private void RaiseHandOver(Node? target)
    {
        if (!handTapGesture.IsAlive() || handTapGesture.Parent != Hud.Node || target is null)
            return;
        handTapGesture.MoveToLast();
        var alerts = PopUp.Instance.Node.SiblingIndex;
        if (!Hud.Node.Children.Skip(alerts).Any(target.IsWithin))
            handTapGesture.SiblingIndex = alerts;
    }
}
