/*
 * Builds a ship's battle state from its lobby record and keeps its ability data. Init copies the
 * figures, empties the lists, fills them from the record or through InitBots, takes the tile and
 * then prepares the marks, bars and ranges; several of its steps rely on earlier ones.
 * UpdateShipAbilityDict works on the ability list that this leaves behind, so it has to come
 * after. Abilities are stored under their number as decimal text, the key by which the other
 * methods look them up. Reset readies a living ship for a new round without setting it up again.
 */
using System.Globalization;

namespace Plindar.Game;

public sealed partial class FBShipStateMachine
{
    /// <summary>While the battle's tutorial runs, every ship has this many points a turn.</summary>
    public const int TutorialActionPoints = 5;

    /// <summary>Sets the ship up on its tile from its lobby record.</summary>
    public void Init(Node tile, FBShipInfo shipInfo, int spawnNumber)
    {
        TakeParts();
        (_rangeType, _markForActive, _index) = (
            InRangeType.NONE,
            false,
            spawnNumber.ToString(CultureInfo.InvariantCulture)
        );
        // Bots start whole, whatever their record says. This writes to the record itself and has
        // to come before CopyFigures, which reads those fields.
        if (_type == PlayerType.BOTS)
            (shipInfo.healthPoints, shipInfo.shieldPoints) = (shipInfo.maxHealthPoints, shipInfo.maxShieldPoints);
        CopyFigures(shipInfo);

        // Emptied before the abilities are read, since the steps below only add. An officer left
        // from an earlier set-up would keep his code and shut out the new one.
        _actionType = PlayerActionType.MOVE;
        (inLR_Enemies, inSR_Enemies, inLR_Players) = ([], [], []);
        (_officerAbilityList, _officersAssignedDict, _opponentShipAbilityDict, _shipAbilityDict) = ([], [], [], []);
        (_botShipAbilityList, _botOfficerAbilityList, _appliedShipAbilityList) = ([], [], []);
        // A bot in an offline battle takes no officers or abilities from its record here;
        // SetupBotAbilityData does that separately.
        if (IsOnline || _type != PlayerType.BOTS)
            SetupAbilityData(shipInfo);
        else
            InitBots();

        // Set before the action point bar is created further down, which is given this number.
        _playerMaxStepsCount = IsTutorial ? TutorialActionPoints : _actionPoints;
        _playerStepsCount = 0;
        UpdateActionPointsBar();

        _currentTile = tile;
        if (Map?.getCurrentTileSprite(tile) is { } ground && tile.TryGet<SpriteRenderer>() is { } picture)
            picture.Sprite = ground;
        FBShipManager.Instance._playerList.Add(Node);

        // The marks have to be found before EnableSelectionTile switches them and UpdateChildsList
        // collects them.
        selectionRoot1 = Node.Find("SelectionSprite1");
        selectionRoot2 = Node.Find("SelectionSprite2");
        EnableHealthBar(false);
        EnableSelectionTile(false);
        SetTileColor();

        // The occupied tile is closed to other ships: MovePlayer refuses a step onto it until the
        // tag is walkable again. The connections are renewed after the tag has changed.
        tile.Tag = Const.NONWALKABLE;
        Map?.setNodeConnection();

        _actionPtBarGO = FBShipManager.Instance.CreateActionPointBar(_playerMaxStepsCount, Node);
        Node.Find("ProgressBar")?.SetActive(false);
        // The same two types that EnableDirectionsBtnsObj accepts; a bot's panel is neither looked
        // up nor hidden here.
        if (_type is PlayerType.PLAYER or PlayerType.OPPONENT)
        {
            _directionalBtnsObj = Node.Find("Canvas/DirectionButtonPanel");
            _directionalBtnsObj?.SetActive(false);
        }

        repairAnimObj = Node.Find("Repair");
        repairAnim = repairAnimObj?.TryGet<Animator>();
        EnableActionPtBar(false);
        createRange(_shortRange, false);
        createRange(_longRange, true);
        // Has to follow the marks and the action point bar, because parts that are still null are
        // left out. MakeShipInvisible goes through this list, so a part missing from it would stay
        // in sight on a cloaked ship.
        UpdateChildsList();
        ToggleSelectionTileVisibility(false);
    }

    /// <summary>
    /// Takes the figures over once; later changes to the ship's points do not write back to the
    /// record.
    /// </summary>
    private void CopyFigures(FBShipInfo ship)
    {
        (_code, _name) = (ship.shipCode, ship.shipName);
        (_maxHealthPoints, _healthPoints) = (ship.maxHealthPoints, ship.healthPoints);
        (_maxShieldPoints, _shieldPoints) = (ship.maxShieldPoints, ship.shieldPoints);
        // One figure of the record serves as both the maximum and the base damage.
        _maxVantrelValue = _baseDamage = ship.vantrelPoints;
        (_actionPoints, _sightRange, _shortRange, _longRange) = (
            ship.actionPoints,
            ship.sightRange,
            ship.shortRange,
            ship.longRange
        );
        (_bonusHealthPoints, _bonusShieldPoints, _bonusVantrelValue) = (
            ship.bonusHealthPoints,
            ship.bonusShieldPoints,
            ship.bonusVantrelPoints
        );
        (_diplomacySkills, _combatSkills, _scienceSkills, _engineeringSkills) = (
            ship.diplomacySkillValue,
            ship.combatSkillValue,
            ship.scienceSkillValue,
            ship.engineeringSkillValue
        );
        _volleyCount = ship._volleyCount;
        (_hullDamageShortRange, _hullDamageLongRange) = (
            ship._shortRangeVolleyHullDamage,
            ship._longRangeVolleyHullDamage
        );
        (_shieldDamageShortRange, _shieldDamageLongRange) = (
            ship._shortRangeVolleyShieldDamage,
            ship._longRangeVolleyShieldDamage
        );
        (_officerDamagerShortRange, _officerDamagerLongRange) = (
            ship._shortRangeVolleyOfficerDamage,
            ship._longRangeVolleyOfficerDamage
        );
    }

    /// <summary>The record's own ability list, and one officer an ability code: the first of several keeps it.</summary>
    public void SetupAbilityData(FBShipInfo shipInfo)
    {
        // No copy is made here, so the removals in UpdateShipAbilityDict act on the very list that
        // the record handed over.
        _shipAbilityList = shipInfo.shipAbilityCodeList;
        TakeOfficers(shipInfo, _officerAbilityList);
    }

    /// <summary>A hard bot gets ship ability 168 and uses one ability at once; the others have none.</summary>
    public void InitBots()
    {
        // Also returns when there is no online handler, as null is not HARD.
        if (World.Cached<FBOnlineGameplayHandler>()?._botsType != FBOnlineGameplayHandler.BotsType.HARD)
            return;
        // The ability is handed over first, so that it is there when the handler picks one for the
        // bot.
        UpdateShipAbilityList(ShipAbility.ABILITY_168);
        Turns?.ApplyAbilityForBot(this);
    }

    /// <summary>
    /// Keeps the bot's abilities in lists of their own, while its officers go into the same
    /// dictionary as other ships' officers. Officers already there keep their place.
    /// </summary>
    public void SetupBotAbilityData(FBShipInfo shipInfo)
    {
        _botShipAbilityList = shipInfo.shipAbilityCodeList;
        TakeOfficers(shipInfo, _botOfficerAbilityList);
    }

    private void TakeOfficers(FBShipInfo shipInfo, List<OfficerAbility> abilities)
    {
        foreach (var officer in shipInfo.officersAssigned)
        {
            // Officers without a code share the empty key, so only the first of them is taken.
            var code = officer.abilityCode ?? "";
            // TryAdd comes first, so a second officer with the same code adds no ability either. A
            // code that gives no number still keeps its officer, but brings no ability.
            if (_officersAssignedDict.TryAdd(code, officer) && Number(code) is { } ability)
                abilities.Add(ability);
        }
    }

    /// <summary>
    /// Parses the ship's abilities; those offered by a button leave the list, to be used through their icon. After
    /// this no officer ability is in use, while the officers stay.
    /// </summary>
    public void UpdateShipAbilityDict()
    {
        var upgrades = GameInfo.GetShipUpgradeDataDict();
        for (var i = 0; i < _shipAbilityList.Count; i++)
        {
            var ability = _shipAbilityList[i];
            // An ability without an upgrade record stays in the list, but gets no data.
            if (!upgrades.TryGetValue(AbilityCode(ability), out var record))
                continue;
            if (record.isAbilityButton)
            {
                // The next ability moves into the freed place, so the index steps back. With A, B,
                // C and A removed at 0, it becomes -1, the loop raises it to 0, and B is read;
                // without this B would be skipped.
                _shipAbilityList.RemoveAt(i--);
                continue;
            }
            if (Parsed(ability, record) is { } data)
            {
                data._isAbilityButton = false;
                // Replaces data already there, so a second call puts freshly parsed data in place
                // of any running cool-down.
                _shipAbilityDict[Key(ability)] = data;
            }
        }
        _officerAbilityList.Clear();
    }

    /// <summary>Living ships wait again for their turn, as a new round of the order begins.</summary>
    public void Reset()
    {
        // A ship without hull points keeps its state and action, and so does not return to the
        // order; only its mark is cleared.
        if (_healthPoints > 0)
        {
            _actionType = PlayerActionType.MOVE;
            Node.Find("ProgressBar")?.SetActive(false);
            ChangeState<FBShipStateIdle>();
        }
        _markForActive = false;
    }

    /// <summary>
    /// The upgrade records' key: the number 7 gives "o7", while Key alone gives "7" for the ability
    /// dictionary.
    /// </summary>
    private static string AbilityCode(ShipAbility ability) => "o" + Key(ability);

    private static string Key(ShipAbility ability) => ((int)ability).ToString(CultureInfo.InvariantCulture);

    /// <summary>The record's data; a text that does not read is reported and the ability left without data.</summary>
    private static FBShipAbilityData? Parsed(ShipAbility ability, ShipUpgradeData record)
    {
        // Only a text that does not read is caught, so one bad record costs one ability and not
        // the whole set-up. Other errors go on to the caller.
        try
        {
            var data = ParseShipAbility(record.upgradeability);
            data._isAbilityPassive = record.isPassiveAbility;
            return data;
        }
        catch (FormatException error)
        {
            Diagnostics.Report($"The ship upgrade {AbilityCode(ability)} does not read: {error.Message}");
            return null;
        }
    }
}
