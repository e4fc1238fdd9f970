/*
 * Plays the close-up that PlayerManager shows for an attack, in which both fighters glide to
 * marked places, stand on slabs and then return to their tiles. The constructor builds the scene
 * and hands both fighters to the manager. Each test opens the view with StartAttackAnim, plays
 * frames until the alien's glide flag falls, and closes it with EndAttackAnim. The first test
 * follows positions, flags and the camera's follow, the second the order in which sprites are
 * drawn.
 */
namespace Plindar.Tests;

/// <summary>An officer fires at an alien three units off; the officer's own marker stands where the officer stands.</summary>
public sealed class CombatViewTests : IDisposable
{
    private static readonly Vector3 OfficerTile = new(1, 1, 0);
    private static readonly Vector3 AlienTile = new(2, 0.5f, 0);

    private readonly TestGame game = new();
    private readonly PlayerManager team = PlayerManager.Instance;
    private readonly CameraFollow follow;
    private readonly Node officer;
    private readonly Node alien;
    private readonly Sprite ground;

    public CombatViewTests()
    {
        StandInArt.Open("tile_platform", "ground");
        ground = Assets.Sprite("ground");
        follow = new Node { Tag = Camera.MainTag }
            .With(new Camera { Size = 4 }, new CameraFollow())
            .Get<CameraFollow>();
        // Runs the manager's Update on every frame played; the PlayUntil calls below rely on it to
        // bring the glide flags down.
        _ = new Node("GameplayManager") { new EachFrame(team.Update) };

        officer = Fighter("Officer", OfficerTile);
        officer.Add(new Node("playerAttackPosition"));
        // The marker is the officer's child, so the alien's place is measured from the officer:
        // tile (1, 1) plus (3, 0) gives (4, 1), before the shared offset. The alien starts from
        // (2, 0.5) and so has a real way to glide.
        officer.Add(new Node("enemyAttackPosition").PlacedAt(3, 0));
        officer.Add(
            new PlayerStateMachine
            {
                Enabled = false,
                playerCurrentTile = Tile(OfficerTile),
                playerAttackPosition = officer.Child("playerAttackPosition"),
                enemyAttackPosition = officer.Child("enemyAttackPosition"),
            }
        );

        alien = Fighter("Alien", AlienTile);
        alien.Add(
            new EnemyStateMachine
            {
                Enabled = false,
                enemyCurrentTile = Tile(AlienTile),
                _health = 10,
            }
        );
        alien.Add(new SpriteRenderer());

        (team._attackAnimPlayerGO, team._attackAnimEnemyGO) = (officer, alien);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSidesGlideIntoTheViewOnTheirPlatformsAndBackToTheirTilesExactly()
    {
        team.StartAttackAnim(isPlayer: true, isAlliedNPC: false);
        // Called by hand, so the flags can be read after a single pass with no time played.
        team.Update();

        // The officer already stands on its marker: a glide of no length has arrived at once, and goes nowhere.
        Assert.False(team.bPAnimStart);
        Assert.Equal(OfficerTile + Const.AM_PLAYER_OFFSET, officer.Position);
        Assert.True(team.bEAnimStart);
        Assert.False(follow.Enabled);

        game.PlayUntil(() => !team.bEAnimStart, seconds: 3);
        // The glide into the view may end a hair short, so this position is compared within
        // CombatGlide.Arrival; the return below is compared exactly.
        Assert.Equal(OfficerTile + Const.AM_PLAYER_OFFSET + new Vector3(3, 0, 0), alien.Position, Near);
        // Both platforms show the picture of the board tile the fighter stood on, and the tint
        // tells the sides apart: the first colour is the officer's, the second the alien's.
        Assert.Equal(
            [(ground, Color.FromBytes(151, 189, 252)), (ground, Color.FromBytes(232, 140, 136))],
            new[] { officer, alien }.Select(Platform)
        );

        team.EndAttackAnim(isPlayer: true);
        game.PlayUntil(() => !team.bAttackAnimRunning, seconds: 3);

        Assert.Equal(
            (OfficerTile + Const.AM_PLAYER_OFFSET, AlienTile + Const.AM_PLAYER_OFFSET),
            (officer.Position, alien.Position)
        );
        Assert.False(team.bAttackAnimEnded || team.bPAnimStart || team.bEAnimStart);
        // Closing the view drops the manager's reference to the attacker, so a further attack has
        // to set it again.
        Assert.Null(team._attackAnimPlayerGO);
        Assert.False(officer.Child("tile").ActiveSelf || alien.Child("tile").ActiveSelf);
        Assert.True(follow.Enabled);
    }

    /// <summary>
    /// A crate in front of the alien's place in the view is drawn over its slab, a post behind it under it, and both
    /// go back among the board's things when the view closes.
    /// </summary>
    [Fact]
    public void WhatStandsInFrontOfASlabIsDrawnOverItAndGoesBackAfterTheView()
    {
        // Where the alien ends its glide: the officer's position plus the marker's three units.
        var place = OfficerTile + Const.AM_PLAYER_OFFSET + new Vector3(3, 0, 0);
        var crate = Thing("crate", place.Y - 0.3f);
        var post = Thing("post", place.Y + 0.3f);
        // Three units below the alien's place, the rock is too far from the slab to be lifted, so
        // its sorting layer must not change.
        Thing("rock", place.Y - 3);
        var camera = Camera.Main!;
        camera.Node.PlacedAt(place.X, place.Y, -10);

        team.StartAttackAnim(isPlayer: true, isAlliedNPC: false);
        game.PlayUntil(() => !team.bEAnimStart, seconds: 3);
        game.Step();
        var drawn = Drawn();
        Assert.True(drawn.IndexOf("crate") > drawn.IndexOf("tile_platform"), string.Join(" ", drawn));
        // IndexOf gives -1 for a name that was not drawn, so a range starting at 0 also proves
        // that the post and the slab were both drawn.
        Assert.InRange(drawn.IndexOf("post"), 0, drawn.IndexOf("tile_platform"));
        Assert.Equal(SortingLayer.Layer0, World.Find("rock")!.Get<SpriteRenderer>().SortingLayer);

        team.EndAttackAnim(isPlayer: true);
        game.PlayUntil(() => !team.bAttackAnimRunning, seconds: 3);
        Assert.All(
            new[] { crate, post },
            thing =>
                Assert.True(
                    thing.Get<SpriteRenderer>().SortingLayer == SortingLayer.Layer0 && thing.Get<AutoSort>().Enabled,
                    thing.Name
                )
        );
    }

    /// <summary>
    /// Stands in the same column as the alien's place, so y alone decides whether it is in front
    /// (lower) or behind (higher). The sprite bears the node's name, which is how Drawn's list is
    /// searched.
    /// </summary>
    private static Node Thing(string name, float y) =>
        new Node(name)
            .With(
                new SpriteRenderer
                {
                    Sprite = new Sprite(name, new Texture(name, 1, 1, [uint.MaxValue])) { PixelsPerUnit = 1 },
                    SortingLayer = SortingLayer.Layer0,
                },
                new AutoSort()
            )
            .PlacedAt(OfficerTile.X + Const.AM_PLAYER_OFFSET.X + 3, y);

    /// <summary>The names of the sprites drawn, in the order drawn.</summary>
    private List<string> Drawn() => [.. game.Quads().Select(quad => quad.Sprite.Name)];

    /// <summary>
    /// Made without a hash function, so it serves for comparing pairs but not as the key comparer
    /// of a set or dictionary.
    /// </summary>
    private static readonly IEqualityComparer<Vector3> Near = EqualityComparer<Vector3>.Create(
        (a, b) => Vector3.Distance(a, b) < CombatGlide.Arrival
    );

    private static Node Fighter(string name, Vector3 tile) =>
        new Node(name) { new Node("tile") { new SpriteRenderer() } }.PlacedAt(
            tile.X + Const.AM_PLAYER_OFFSET.X,
            tile.Y + Const.AM_PLAYER_OFFSET.Y
        );

    private Node Tile(Vector3 place) =>
        new Node("BG") { new SpriteRenderer { Sprite = ground } }.PlacedAt(place.X, place.Y);

    /// <summary>
    /// Gives the sprite of the fighter's tile and the colour of that tile's first child. Fighter
    /// builds the tile without children, so this works only once the view has laid its slab.
    /// </summary>
    private static (Sprite?, Color) Platform(Node fighter)
    {
        var tile = fighter.Child("tile");
        return (tile.Get<SpriteRenderer>().Sprite, tile.Child(0).Get<SpriteRenderer>().Color);
    }
}
