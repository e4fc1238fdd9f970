/*
 * Carries the numbers that the ability handlers read: the passive upgrades add or scale a saved
 * ship record by them, and the shield abilities repair battle ships by them. A field left at 0
 * makes a flat increase change nothing.
 */
namespace Plindar.Game;

/// <summary>The parsed text of one ship ability of one battle ship. A key absent from the text leaves its field 0.</summary>
public sealed class FBShipAbilityData
{
    public bool _isAbilityButton;
    public int _weaponType;
    public bool _isAbilityPassive;
    public int _increaseShortRangeVolleyHullDamage;
    public int _increaseLongRangeVolleyHullDamage;
    public int _increaseShortRangeVolleyShieldDamage;
    public int _increaseLongRangeVolleyShieldDamage;
    public int _increaseShortRangeVolleyOfficerDamage;
    public int _increaseLongRangeVolleyOfficerDamage;
    /// <summary>
    /// Ability 182 scales all six volley damages by this, the shield and officer ones included.
    /// </summary>
    public int _increaseHullDamagePercentage;
    /// <summary>
    /// The shield repairs of 185, 193 and 195 pass this to UpdateShieldValueByPercentage.
    /// </summary>
    public int _increaseShieldDamagePercentage;
    public int _increaseOfficerDamagePercentage;
    /// <summary>
    /// Added to both the current and the maximum hull of the saved ship.
    /// </summary>
    public int _increaseHullMaxHealth;
    public int _increaseSheildMaxHealth;
    public int _increaseOfficerSlot;
    public int _increaseActionPoints;
    public int _reduceEnemyAPPerVolley;
    public int _shieldFirst;
    public int _hullFirst;
    public int _officerFirst;
    public int _ifShieldsDown;
    public int _ifOfficersDown;
    public int _cooldownTurns;
    public int _cooldownTurnsMax;
    public int _increaseVolleyCount;
    public int _reduceAP;
    public int _reduceMissileDamage;
    public int _divideDamageBetweenTargetShips;
    public int _afterLongRangeAttack;
    public int _noOfTurnsAbilityStays;
    public int _mineRange;
    public int _fighterRange;
}
