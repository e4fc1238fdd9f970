using System.Globalization;

namespace Plindar.Game;

public sealed partial class FBShipStateMachine
{
    /// <summary>The passive abilities that a ship's turn names, in the order it names them.</summary>
    private static readonly ShipAbility[] NamedPassives =
    [
        ShipAbility.ABILITY_168,
        ShipAbility.ABILITY_174,
        ShipAbility.ABILITY_175,
        ShipAbility.ABILITY_176,
        ShipAbility.ABILITY_177,
        ShipAbility.ABILITY_182,
        ShipAbility.ABILITY_183,
        ShipAbility.ABILITY_184,
        ShipAbility.ABILITY_186,
        ShipAbility.ABILITY_187,
    ];

    /// <summary>Adds the ability with its record's data, which replaces any older data of it.</summary>
    public void UpdateShipAbilityList(ShipAbility ability)
    {
        if (_shipAbilityList.Contains(ability))
            return;
        _shipAbilityList.Add(ability);
        if (!GameInfo.GetShipUpgradeDataDict().TryGetValue(AbilityCode(ability), out var record))
            return;
        if (Parsed(ability, record) is { } data)
        {
            data._isAbilityButton = record.isAbilityButton;
            _shipAbilityDict[Key(ability)] = data;
        }
    }

    /// <summary>The ability's data stays.</summary>
    public void RemoveAbility(ShipAbility ability) => _shipAbilityList.Remove(ability);

    /// <summary>Marks the officer ability in use and parses its officer's data afresh.</summary>
    public void UpdateOfficerAbility(string officerAbilityCode)
    {
        if (
            !_officersAssignedDict.TryGetValue(officerAbilityCode, out var officer)
            || Number(officerAbilityCode) is not { } ability
        )
            return;
        if (_officerAbilityList.Contains(ability))
            return;
        _officerAbilityList.Add(ability);
        try
        {
            officer.officerAbility = ParseOfficerAbility(officer.abilityDataCode, officer.skillIncreaseValue);
        }
        catch (FormatException error)
        {
            Diagnostics.Report($"The officer ability {officerAbilityCode} does not read: {error.Message}");
        }
    }

    /// <summary>When the nanite swarm ends, every nanite tile of the map goes with it.</summary>
    public void RemoveOfficerAbility(OfficerAbility ability)
    {
        if (ability == OfficerAbility.ABILITY_202)
            ClearNaniteSwarm();
        _officerAbilityList.Remove(ability);
    }

    /// <summary>The ship ability a bot uses, or none.</summary>
    public ShipAbility GetShipAbilityForBot()
    {
        if (_shipAbilityList.Count == _appliedShipAbilityList.Count)
            return ShipAbility.NONE;
        ShipAbility ability;
        do ability = _shipAbilityList[Chance.Range(0, _shipAbilityList.Count)];
        while (_appliedShipAbilityList.Contains(ability));
        return ability;
    }

    /// <summary>The last passive ability of the list, which chooses the projectile; none without one.</summary>
    public ShipAbility GetLastPassiveAbility()
    {
        for (var i = _shipAbilityList.Count - 1; i >= 0; i--)
            if (_shipAbilityDict.TryGetValue(Key(_shipAbilityList[i]), out var data) && data._isAbilityPassive)
                return _shipAbilityList[i];
        return ShipAbility.NONE;
    }

    /// <summary>At the start of the ship's turn: the action points that the opponents' abilities took.</summary>
    public void UpdateValeusBasedOnOpponentAbility()
    {
        if (_opponentShipAbilityDict.Count == 0)
        {
            _playerStepsCount = 0;
            UpdateActionPointsBar();
            return;
        }
        foreach (var (key, timesUsed) in _opponentShipAbilityDict)
            if (int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                CheckAbility((ShipAbility)number, timesUsed);
        _opponentShipAbilityDict.Clear();
    }

    /// <summary>
    /// Sets the points used by one ability of the opponents: half of them for 198, so many a use for 181, none for
    /// any other. Each call overwrites the last.
    /// </summary>
    public void CheckAbility(ShipAbility ability, int timesUsed)
    {
        var used = ability switch
        {
            ShipAbility.ABILITY_198 => _playerMaxStepsCount / 2,
            ShipAbility.ABILITY_181 => timesUsed * EmpData()._increaseActionPoints,
            _ => 0,
        };
        SetPlayerStepCount(used);
    }

    /// <summary>The labels of the passive abilities that the ship brings into its turn, each after a blank.</summary>
    public string PassiveAbilityText
    {
        get
        {
            var upgrades = GameInfo.GetShipUpgradeDataDict();
            return string.Concat(
                NamedPassives
                    .Where(_shipAbilityList.Contains)
                    .Select(ability =>
                        upgrades.TryGetValue(AbilityCode(ability), out var record) ? " " + record.label : ""
                    )
            );
        }
    }

    // The labels are gathered in PassiveAbilityText; a turn shows none of them.
    public void ShowShipPassiveAbilityMessagePopUp() { }

    /// <summary>The data of the EMP warheads' record, which every opponent's ability is measured by.</summary>
    private static FBShipAbilityData EmpData()
    {
        if (!GameInfo.GetShipUpgradeDataDict().TryGetValue(AbilityCode(ShipAbility.ABILITY_181), out var record))
            return new FBShipAbilityData();
        return Parsed(ShipAbility.ABILITY_181, record) ?? new FBShipAbilityData();
    }

    /// <summary>The number of an officer ability code, "o" and the number; none for an empty or broken code.</summary>
    private static OfficerAbility? Number(string code) =>
        code.Length > 1
        && code[0] == 'o'
        && int.TryParse(code.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? (OfficerAbility)number
            : null;
}
