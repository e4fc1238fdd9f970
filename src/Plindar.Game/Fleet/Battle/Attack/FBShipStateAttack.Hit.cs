using System.Globalization;
using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Game;

// The hit: worked out once with every ability of both ships, delivered, shown, and the pause before the ship goes on.
public sealed partial class FBShipStateAttack
{
    private const string HitEffect = "Explosion Multiple";

    private void ResolveHit(FBShipStateMachine attacker, FBGameplayHandler handler)
    {
        DestroyBullet();
        CheckIfBulletRemaining();
        FBShipManager.Instance.bAttackAnimRunning = false;
        if (AimedAt(FBShipManager.Instance) is not { } target)
        {
            timeToCompleteInfoTextAnim = new Timer(PauseAfterHit, 1);
            return;
        }
        handler._bulletHit = false;

        var range = RangeOf(attacker, target);
        var from = Gunnery(attacker);
        var to = Gunnery(target);
        // The EMP warheads count only on a ship hit in long range, as that ship's range tells it.
        var empCounts =
            !attacker.inSR_Enemies.Contains(target.Node)
            && attacker.inLR_Enemies.Contains(target.Node)
            && target._rangeType == InRangeType.LONG_RANGE;
        if (!empCounts)
            from.shipAbilities.Remove(ShipAbility.ABILITY_181);
        foreach (var mark in DamageRules.MarksLeft(from, to, range))
        {
            var key = Key((int)mark);
            target._opponentShipAbilityDict[key] = target._opponentShipAbilityDict.GetValueOrDefault(key) + 1;
        }
        var damage = DamageRules.Compute(from, to, range);
        if (attacker._shipAbilityList.Contains(ShipAbility.ABILITY_200))
            attacker.RemoveAbility(ShipAbility.ABILITY_200);
        if (target._officerAbilityList.Contains(OfficerAbility.ABILITY_212) && target._shieldPoints <= 0)
            target.PlayTakeLessDamageAnimation();

        if (target._shieldPoints > 0)
            target.reduceShield(damage.Shield);
        else
        {
            target.reduceHealth(damage.Hull);
            target.ReduceOfficersHealth(damage.Officer);
        }

        if (isFiringTorpedoes)
        {
            isFiringTorpedoes = false;
            target.PlayNuclearExplosionAnimation();
        }
        else if (target.Node.Find(HitEffect)?.TryGet<Particles>() is { } burst)
        {
            burst.Additive = true;
            burst.Play();
        }
        Play(SoundManager.SOUND_ID.PVP_SHIP_EXPLODE);

        if (target._healthPoints < 1)
        {
            attacker.inLR_Enemies.Remove(target.Node);
            attacker.inSR_Enemies.Remove(target.Node);
            if (attacker._officerAbilityList.Contains(OfficerAbility.ABILITY_211))
                Plunder(attacker);
        }
        timeToCompleteInfoTextAnim = new Timer(PauseAfterHit, 1);
    }

    /// <summary>
    /// Short when the target is in short range, else long, also for a ship that a ray found in neither list. Online the
    /// ranges are measured for long range only.
    /// </summary>
    private static ShotRange RangeOf(FBShipStateMachine attacker, FBShipStateMachine target) =>
        IsOnline
            ? ShotRange.Long
            : DamageRules.RangeOf(
                attacker.inSR_Enemies.Contains(target.Node),
                attacker.inLR_Enemies.Contains(target.Node)
            );

    private static bool IsOnline => FBGameplayHandler.Instance._battleMode == FBGameplayHandler.BattleMode.ONLINE_MODE;

    /// <summary>What the damage rules need of a ship; an officer ability whose text cannot be read counts for nothing.</summary>
    public static Gunnery Gunnery(FBShipStateMachine ship)
    {
        var gunnery = new Gunnery
        {
            shortRange = new(ship._shieldDamageShortRange, ship._hullDamageShortRange, ship._officerDamagerShortRange),
            longRange = new(ship._shieldDamageLongRange, ship._hullDamageLongRange, ship._officerDamagerLongRange),
            shieldPoints = ship._shieldPoints,
            shipAbilities = [.. ship._shipAbilityList],
            shipAbilityData = ship._shipAbilityDict,
        };
        foreach (var ability in ship._officerAbilityList)
            if (OfficerData(ability) is { } data)
                gunnery.officerAbilities[ability] = data;
        return gunnery;
    }

    /// <summary>The officer ability's data from its game record, without any officer's skill bonus.</summary>
    public static FBOfficerAbilityData? OfficerData(OfficerAbility ability)
    {
        if (!GameInfo.GetofficerAbilityDataDict().TryGetValue("o" + Key((int)ability), out var record))
            return null;
        try
        {
            return AbilityText.ReadOfficer(record.abilityCode, 0);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>The first kill of a ship with 211 earns Zembrite once, for the device whose ship it is.</summary>
    private static void Plunder(FBShipStateMachine attacker)
    {
        attacker.RemoveOfficerAbility(OfficerAbility.ABILITY_211);
        if (!IsOwnSide(attacker))
            return;
        var reward = OfficerData(OfficerAbility.ABILITY_211)?._rewards ?? "";
        if (
            !int.TryParse(reward, NumberStyles.Integer, CultureInfo.InvariantCulture, out var zembrite)
            || zembrite <= 0
        )
            return;
        Hud.Instance.UpdateResources(0, 0, 0, zembrite, subtract: false, earned: true, bought: false);
        Hud.Instance.ShowPopUpMsg(
            $"{TextOf("UI_FOUND")} {zembrite} {TextOf("UI_ZEMBRITE")}",
            Const.DEFAULT_MESSAGE_POPUP_TIME,
            Const.COLOR_NORMAL
        );
    }

    private static bool IsOwnSide(FBShipStateMachine ship) =>
        BattleSides.IsOwnSide(
            ship._type,
            ship._onlinetype,
            IsOnline,
            FBNetworkManager.Instance.OrNull()?.m_NetPlayer.OrNull()?.IsHostSide ?? false
        );

    private static string Key(int number) => number.ToString(CultureInfo.InvariantCulture);
}
