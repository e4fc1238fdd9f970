namespace Plindar.Game;

/// <summary>The likeness of a character that dangles from the pointer during a drag.</summary>
public sealed class GhostPlayer : Component
{
    public const string MarkerState = "Drag Animation";

    public Node anim_Ghost = null!;
    public SpriteRenderer officerImage = null!;
    public Animator body = null!;
    public Animator head = null!;
    public SVPlayerStateMachine stateMachine = null!;

    /// <param name="code">The portrait that is shown beside an officer who is pulled from a list.</param>
    /// <param name="tint">The colour of the marker.</param>
    public void PlayDragAnimation(string? code, Color tint)
    {
        officerImage.Sprite =
            stateMachine.IsOfficer && code is not null ? ResourceDatabase.Instance.GetSprite(code) : null;
        anim_Ghost.Get<SpriteRenderer>().Color = tint;
        anim_Ghost.Get<Animator>().Play(MarkerState);
        Imitate(body, stateMachine.anim_body, FigurePose.Carried.Body);
        Imitate(head, stateMachine.anim_head, FigurePose.Carried.Head);
    }

    private static void Imitate(Animator part, Animator model, string state)
    {
        part.Node.Get<SpriteRenderer>().Swap = model.Node.Get<SpriteRenderer>().Swap;
        part.Controller = model.Controller;
        part.Play(state);
    }
}
