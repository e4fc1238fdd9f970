namespace Plindar.Game;

/// <summary>
/// The one-tile range and the sparks of a fight that the aliens use too; the away team's own layouts build the same
/// two under the same paths.
/// </summary>
internal static class WantedTeamLayouts
{
    private const int RingOrder = -10000;

    /// <summary>How far the outline reaches past the last tile's middle.</summary>
    private const float Reach = 0.4f;

    [Template("Prefabs/PvP/PlayerTileRange_1")]
    public static Node TileRange()
    {
        const float half = 1 + Reach;
        return new Node("PlayerTileRange_1").With(
            new PolygonTrigger { Points = [new(0, half / 2), new(half, 0), new(0, -half / 2), new(-half, 0)] },
            new Node("Ring").With(
                new SpriteRenderer
                {
                    Sprite = Assets.Sprite("PlayerTileRange_1"),
                    SortingLayerName = PlayerManager.L_LAYER_0,
                    SortingOrder = RingOrder,
                    Enabled = false,
                }
            )
        );
    }

    [Template("Prefabs/AwayMission/BattleParticleSystem")]
    public static Node BattleParticles() =>
        new Node("BattleParticleSystem").With(
            new Particles
            {
                Frames = [.. Enumerable.Range(0, 4).Select(frame => Assets.Sprite($"fx_spark_teal_{frame}"))],
                Space = ParticleSpace.World,
                Additive = true,
                Burst = 8,
                Rate = 18,
                Duration = float.PositiveInfinity,
                Area = new Vector2(3, 1.2f),
                Life = (0.8f, 1.6f),
                Velocity = (0.1f, 0.4f),
                Angle = (70, 110),
                EndScale = 0.5f,
                SortingLayerName = PlayerManager.L_MIDGROUND,
                SortingOrder = 998,
            }
        );
}
