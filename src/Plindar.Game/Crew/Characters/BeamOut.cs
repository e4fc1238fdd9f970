namespace Plindar.Game;

/// <summary>How a figure leaves when it is beamed away.</summary>
public static class BeamOut
{
    private const float Rest = 0.2f;

    /// <summary>Lets a figure's body follow the fade of its head. On a ship the body comes back afterwards.</summary>
    public static IEnumerable<Wait> BodyFollowsHead(SpriteRenderer? body, SpriteRenderer? head)
    {
        for (var alpha = 1f; alpha > 0; )
        {
            alpha = head.OrNull()?.Color.A ?? 0;
            body.OrNull()?.Color = Color.White with { A = alpha };
            yield return Wait.NextFrame;
        }
        if (!Driver.IsInShipView() && !Driver.IsInFriendShipView())
            yield break;
        yield return Wait.Seconds(Rest);
        body.OrNull()?.Color = Color.White;
    }
}
