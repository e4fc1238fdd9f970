using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

/// <summary>How a race's shot looks in the combat view.</summary>
public enum ShotKind
{
    /// <summary>The plain bolt, with no effect of the race.</summary>
    Bolt,

    /// <summary>A projectile of the race that flies with the bolt.</summary>
    Projectile,

    /// <summary>A beam of the race, drawn from the shooter's muzzle.</summary>
    Beam,
}

/// <param name="Template">The race's effect; null for none.</param>
public readonly record struct AlienShot(ShotKind Kind, string? Template, SoundManager.SOUND_ID Sound);

/// <summary>The effect and sound of each race's shot.</summary>
public static class AlienShots
{
    public const string Folder = "Prefabs/AwayMission/";
    public const string QuessanBeam = Folder + "VantrelBeamQuessan";
    public const string OrangeBeam = Folder + "VantrelBeamOrange";
    public const string GreenBullet = Folder + "GreenBullet";
    public const string MyrrakinBeam = Folder + "VantrelBeamMyrrakin";

    /// <summary>The bolt of every alien, and the plant's thorn.</summary>
    public const string Bolt = "BulletAnimation";

    public const string Thorn = "AlienPlantprojectile";

    public static AlienShot Of(RaceType race) =>
        race switch
        {
            RaceType.Quessan or RaceType.QARU => new(ShotKind.Projectile, QuessanBeam, SFX_QUESSAN_FIRE),
            RaceType.Thravik => new(ShotKind.Beam, OrangeBeam, SFX_VANTREL_FIRE),
            RaceType.Myrrakin => new(ShotKind.Beam, MyrrakinBeam, SFX_VANTREL_FIRE),
            RaceType.Solmari
            or RaceType.Ostrevan
            or RaceType.Zunnari
            or RaceType.Heskari
            or RaceType.Wendoric
            or RaceType.Ulmesh => new(ShotKind.Projectile, GreenBullet, SFX_QUESSAN_FIRE),
            _ => new(ShotKind.Bolt, null, SFX_QUESSAN_FIRE),
        };
}
