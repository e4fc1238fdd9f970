namespace Plindar.Game;

// In an online battle the other device presses the ability buttons of its own ships, which this device does not
// have in hand. It keeps what they pressed and cools those buttons down as it cools its own: a button stays used for
// the rest of its turn, and ready again in a later turn of its ship once its cool-down has run out.
public sealed partial class FBShipStateMachine
{
    /// <summary>The turn in which the other device last used each ship ability, by the ability's number in decimal.</summary>
    private readonly Dictionary<string, int> peersShipAbilityUses = [];

    /// <summary>The turn in which the other device last used each officer ability, by the officer's ability code.</summary>
    private readonly Dictionary<string, int> peersOfficerAbilityUses = [];

    /// <summary>Whether the other device's button of the ship ability stands ready in the turn.</summary>
    public bool IsPeersAbilityReady(ShipAbility ability, int turn) =>
        !peersShipAbilityUses.TryGetValue(Key(ability), out var used)
        || (used != turn && _shipAbilityDict.GetValueOrDefault(Key(ability)) is { _cooldownTurns: 0 });

    /// <summary>Whether the other device's button of the officer ability stands ready in the turn.</summary>
    public bool IsPeersOfficerAbilityReady(string abilityCode, int turn) =>
        !peersOfficerAbilityUses.TryGetValue(abilityCode, out var used)
        || (
            used != turn
            && _officersAssignedDict.GetValueOrDefault(abilityCode)?.officerAbility is { _coolDownTurns: 0 }
        );

    /// <summary>The other device used the ship ability: its whole cool-down starts again, as its button's did there.</summary>
    public void NotePeersAbility(ShipAbility ability, int turn)
    {
        peersShipAbilityUses[Key(ability)] = turn;
        if (_shipAbilityDict.GetValueOrDefault(Key(ability)) is { } data)
            data._cooldownTurns = data._cooldownTurnsMax;
    }

    /// <summary>The other device used the officer ability; its data, parsed afresh or kept, holds the cool-down.</summary>
    public void NotePeersOfficerAbility(string abilityCode, int turn) => peersOfficerAbilityUses[abilityCode] = turn;

    /// <summary>At the end of the ship's turn, each used button of the other device is a turn nearer to ready.</summary>
    public void CountDownPeersCoolDowns()
    {
        foreach (var key in peersShipAbilityUses.Keys)
            if (_shipAbilityDict.GetValueOrDefault(key) is { } data)
                data._cooldownTurns = Math.Max(0, data._cooldownTurns - 1);
        foreach (var code in peersOfficerAbilityUses.Keys)
            if (_officersAssignedDict.GetValueOrDefault(code)?.officerAbility is { } data)
                data._coolDownTurns = Math.Max(0, data._coolDownTurns - 1);
    }
}
