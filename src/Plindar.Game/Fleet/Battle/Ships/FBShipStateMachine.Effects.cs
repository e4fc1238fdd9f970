namespace Plindar.Game;

public sealed partial class FBShipStateMachine
{
    [Pending("Fleet")]
    public void PlayShipRepairAnimation(string stateName) { }

    [Pending("Fleet")]
    public void PlayTakeLessDamageAnimation() { }

    [Pending("Fleet")]
    public void PlayNuclearExplosionAnimation() { }

    [Pending("Fleet")]
    public void PlayBoardingPlanCAnimation() { }

    [Pending("Fleet")]
    public void playShieldOrHealthAnim(bool play, int animatorValue, bool isShield) { }

    [Pending("Fleet")]
    public void disableRepairAnim() { }

    [Pending("Fleet")]
    public IEnumerable<Wait> DestroyFXWithDelay(Node effect, float seconds) => [];

    [Pending("Fleet")]
    public IEnumerable<Wait> PlayOfficerHealthDecreaseAnimation(float seconds, int points, string officerCode) => [];
}
