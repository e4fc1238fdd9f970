/*
 * Shows the ship's passing effects: repair, shield, explosion, boarding and hits on officers. The
 * play methods get a fresh node from Effect, which hangs a template under the ship, and most of
 * them start DestroyFXWithDelay to remove it again. A missing template is reported and the effect
 * left out, so the battle goes on without it. The repair marks work differently: they are part of
 * the ship, found by Init, and are switched on and off by playShieldOrHealthAnim and a delayed
 * disableRepairAnim.
 */
namespace Plindar.Game;

public sealed partial class FBShipStateMachine
{
    public const string RepairEffect = "ShipRepair";
    public const string ShieldEffect = "ShipShield";
    public const string NuclearEffect = "NuclearExplosion";
    public const string BoardingEffect = "BoardingPlanC";
    public const string OfficerHitEffect = "OfficerHealthFly";

    /// <summary>The repair marks' children: the shield's name ends with a blank, as the template has it.</summary>
    public const string ShieldRepairChild = "SheildRepair ";

    public const string HullRepairChild = "HullRepair";
    public const string RepairStateParameter = "repairState";

    private const float RepairMarkSeconds = 2;
    private static readonly Vector3 NuclearPlace = new(0, 0.25f, 0);
    private static readonly Vector3 NuclearScale = new(0.1f, 0.1f, 1);
    private static readonly Vector3 OfficerHitPlace = new(0, 0.4f, -1);
    private static readonly Vector3 OfficerTextScale = new(0.1f);
    private static readonly Vector3 OfficerTextStart = new(0.3f, 0.5f, 0);
    private const float OfficerTextRise = 0.5f;

    public void PlayShipRepairAnimation(string stateName)
    {
        if (Effect(RepairEffect, Vector3.Zero, Vector3.One) is not { } effect)
            return;
        // An effect without an animator is still shown and still removed after its 1.5 s.
        effect.TryGet<Animator>()?.Play(stateName);
        StartRoutine(DestroyFXWithDelay(effect, 1.5f));
    }

    public void PlayTakeLessDamageAnimation()
    {
        if (Effect(ShieldEffect, Vector3.Zero, Vector3.One) is { } effect)
            StartRoutine(DestroyFXWithDelay(effect, 2));
    }

    public void PlayNuclearExplosionAnimation()
    {
        if (Effect(NuclearEffect, NuclearPlace, NuclearScale) is { } effect)
            StartRoutine(DestroyFXWithDelay(effect, 3));
    }

    /// <summary>The boarding party ends by itself.</summary>
    public void PlayBoardingPlanCAnimation() => Effect(BoardingEffect, Vector3.Zero, Vector3.One);

    /// <summary>Shows the shield's or the hull's repair mark for 2 s.</summary>
    public void playShieldOrHealthAnim(bool play, int animatorValue, bool isShield)
    {
        // Without play the parent stays as it is, but the two marks, the animator value and the
        // timer are set all the same.
        if (play)
            repairAnimObj.OrNull()?.SetActive(true);
        repairAnimObj.OrNull()?.Find(ShieldRepairChild)?.SetActive(isShield);
        repairAnimObj.OrNull()?.Find(HullRepairChild)?.SetActive(!isShield);
        repairAnim.OrNull()?.SetInt(RepairStateParameter, animatorValue);
        // Drops the call still waiting from an earlier repair. With repairs at 0 s and 1.5 s the
        // marks go at 3.5 s; without this the first call would hide them at 2 s.
        CancelCall(disableRepairAnim);
        CallLater(disableRepairAnim, RepairMarkSeconds);
    }

    /// <summary>
    /// Runs later, when the marks may already be gone, hence the test. The children are switched
    /// off too, so the next repair starts with neither showing.
    /// </summary>
    public void disableRepairAnim()
    {
        if (repairAnimObj.OrNull() is not { } marks)
            return;
        marks.SetActive(false);
        marks.Find(ShieldRepairChild)?.SetActive(false);
        marks.Find(HullRepairChild)?.SetActive(false);
    }

    public IEnumerable<Wait> DestroyFXWithDelay(Node effect, float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The effect is a child of the ship and may have been destroyed with it during the wait.
        effect.OrNull()?.Destroy();
    }

    /// <summary>The officer's portrait flies up with the health it lost, after the delay.</summary>
    public IEnumerable<Wait> PlayOfficerHealthDecreaseAnimation(float seconds, int points, string officerCode)
    {
        // The wait comes before the effect is made, so nothing shows until then.
        // ReduceOfficersHealth passes rising delays to keep the portraits apart.
        yield return Wait.Seconds(seconds);
        // Without the template the text is left out as well.
        if (Effect(OfficerHitEffect, OfficerHitPlace, Vector3.One) is not { } effect)
            yield break;
        if (effect.Find("OfficerPortrait")?.TryGet<SpriteRenderer>() is { } portrait)
            portrait.Sprite = ResourceDatabase.Instance.GetSprite(officerCode);
        // The text hangs on the ship and not on the effect, so it does not depend on how long the
        // portrait lives.
        Utility.CreateFlyingText(
            Node,
            $"-{points} {TextOf("HEALTH_POINTS")}",
            Color.Red,
            OfficerTextScale,
            OfficerTextStart,
            OfficerTextRise
        );
    }

    /// <summary>
    /// Returns null when there is no such template, so callers test the result before they start a
    /// timer on it.
    /// </summary>
    private Node? Effect(string template, Vector3 place, Vector3 scale)
    {
        if (ResourceDatabase.Instance.GetPrefab(template) is not { } effect)
        {
            Diagnostics.Report($"There is no effect \"{template}\" for the ship {_code}.");
            return null;
        }
        // Made as a child of the ship, so place and scale are relative to it and the effect moves
        // along with the ship.
        var node = effect.Instantiate(Node);
        (node.LocalPosition, node.LocalScale) = (place, scale);
        return node;
    }
}
