namespace Plindar.Game;

// What the end of a ship's turn does to its abilities.
public sealed partial class FBGameplayHandler
{
    /// <summary>The timed ship and officer abilities of the ship, counted down.</summary>
    [Pending("Fleet")]
    public void CheckForAbilities(FBShipStateMachine ship) { }

    [Pending("Fleet")]
    public void UpdateCoolDownTurns(FBShipStateMachine ship) { }

    /// <summary>One more ship ability for a hard bot.</summary>
    [Pending("Fleet")]
    public void ApplyAbilityForBot(FBShipStateMachine ship) { }
}
