using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

// What an alien's shot looks like in the combat view: the bolt, and over it its race's projectile or beam.
public sealed partial class EnemyManager
{
    /// <summary>Seconds that a race's effect stays at most after it was fired; the view's end takes it sooner.</summary>
    public const float EffectLife = 5;

    /// <summary>The races' projectiles and beams fired in the view that is open.</summary>
    private readonly List<Node> shotEffects = [];

    private const float BoltScale = 0.5f;
    private const float ProjectileHeight = 0.75f;

    private static readonly Vector3 MuzzleTowardTeam = new(-0.275f, 0.305f, 0);
    private static readonly Vector3 MuzzleTowardAliens = new(0.275f + 0.258357f, 0.305f + 0.050001f, 0);
    private static readonly Vector3 BoltMuzzle = new(-0.711f, 0.459f, 0);

    /// <summary>
    /// Places an attack effect of the race at a point of the world. The bolt always flies, since its clip tells when
    /// the shot arrives; it is seen only where the race has no effect of its own.
    /// </summary>
    public void playAnimation(string animObjName, int enemyRace, int subType, float x, float y, float z)
    {
        _bulletAnim.OrNull()?.Destroy();
        var bolt = _bulletAnim = (
            ResourceDatabase.Instance.GetPrefab(animObjName) ?? Assets.Template(animObjName)
        ).Instantiate();
        ShowSprite(bolt, false);

        var at = new Vector3(x, y, z);
        var facesTeam = (SubType)subType != SubType.AlliedNPC;
        var effect = GetBulletAccordingToEnemyRace(enemyRace);
        if (effect is not null)
            shotEffects.Add(effect);
        switch (AlienShots.Of((RaceType)enemyRace).Kind)
        {
            case ShotKind.Projectile when effect is not null:
                effect.Position = at + (facesTeam ? MuzzleTowardTeam : MuzzleTowardAliens);
                effect.LocalScale = new Vector3(facesTeam ? 1 : -1, ProjectileHeight, 1);
                effect.Destroy(EffectLife);
                break;
            case ShotKind.Beam when effect is not null:
                FireBeam(effect, facesTeam, (SubType)subType == SubType.AlliedNPC);
                break;
            default:
                bolt.Position = at + BoltMuzzle;
                bolt.LocalScale = Vector3.One * BoltScale;
                ShowSprite(bolt, true);
                Play(SFX_QUESSAN_FIRE);
                break;
        }
    }

    /// <summary>The race's attack effect, with its sound; null for a race that has none.</summary>
    public Node? GetBulletAccordingToEnemyRace(int race)
    {
        var shot = AlienShots.Of((RaceType)race);
        if (shot.Template is null)
            return null;
        var effect = Assets.Template(shot.Template).Instantiate();
        Play(shot.Sound);
        return effect;
    }

    /// <summary>Takes away the shots of the view, which end with it, and the bolt that tells when they land.</summary>
    public void ClearShots()
    {
        Drop(ref _bulletAnim);
        foreach (var effect in shotEffects)
            effect.OrNull()?.Destroy();
        shotEffects.Clear();
    }

    private void FireBeam(Node beam, bool facesTeam, bool isAlly)
    {
        if (_currentEnemyObj.OrNull() is { } shooter)
            beam.SetParent(shooter);
        beam.LocalScale = Vector3.One;
        if (beam.TryGet<VantrelProperty>() is { } settings)
            beam.LocalPosition = facesTeam ? settings.enemySideSpawningPoint : settings.playerSideSpawingPoint;
        if (beam.Find("LaserBeam")?.TryGet<LineRenderer>() is { } line)
            Board?.amVantrelAnimHandler.OrNull()?.FireVantrel(line, isAlly);
        beam.Destroy(EffectLife);
    }

    private static void ShowSprite(Node node, bool show)
    {
        if (node.TryGet<SpriteRenderer>() is { } sprite)
            sprite.Enabled = show;
    }
}
