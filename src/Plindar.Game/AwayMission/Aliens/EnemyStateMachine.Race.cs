namespace Plindar.Game;

// The race of the record, and the disposition and base colour that follow from it.
public sealed partial class EnemyStateMachine
{
    /// <summary>A race name that is not known leaves the race as it is.</summary>
    public void SetRaceType(string raceName) => _enemyRaceType = AlienTraits.RaceOf(raceName) ?? _enemyRaceType;

    public void UpdateSubtypeBasedOnRace(RaceType racetype) =>
        _subType = AlienTraits.SubTypeByRace(racetype, _subType, _actualSubType);

    /// <summary>Red for a hostile, white for a neutral, blue for an ally.</summary>
    public void UpdateBaseColor()
    {
        if (tilesAnimator.OrNull() is { } tiles && AlienTraits.BaseTile(_subType, _enemyRaceType) is { } state)
            tiles.Play(state);
    }

    public void EnableBaseTileAnimator(bool enable)
    {
        if (tilesAnimator.OrNull() is not { } tiles)
            return;
        tiles.Enabled = enable;
        if (tiles.Node.TryGet<SpriteRenderer>() is { } tile)
            tile.Enabled = enable;
    }
}
