/*
 * Turns the map's entities into aliens that stand on tiles, are listed in a roster and are counted
 * for the objectives. Start clears rosters and tallies, then hands each entity that passes IsAlien
 * to Spawn, which finds the tile and leaves the rest to Place. Place looks up record and template,
 * makes the node and fills its EnemyStateMachine in a fixed order: kind, record, roster, base
 * tile, strength, parts, steps. The order matters, because the later steps read the race and the
 * disposition that the earlier ones set. The tallies are only ever added to here, so they hold for
 * one mission only if Start has cleared them first.
 */
using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

// The aliens of the map's entities, each made from its record and strengthened by the player's level.
public sealed partial class EnemyManager
{
    public const string ALIEN = "oc6";
    public const string LIFEFORM = "oc9";
    public const string INJURED_NPC = "oc17";
    public const string PlantTemplate = "AlienPlant";
    /// <summary>
    /// A prefix, like AlienTemplate: the entity's code completes it, whereas all plants share one
    /// template.
    /// </summary>
    public const string InjuredTemplate = "InjuredNPC_";
    public const string AlienTemplate = "Enemy_";

    /// <summary>The handshake over an alien that talks, above the bars of its neighbours.</summary>
    private const int HandshakeOrder = 570;

    /// <summary>The coloured tile under an alien lies on the ground, under whatever stands on it.</summary>
    private const int BaseTileOrder = 10;

    private const int TileRange = 1;
    private const int SightRange = 2;

    private static readonly Vector3 AnimationTilePlace = new(-0.5f, -0.25f, 0);

    /// <summary>
    /// Start passes over entities of any other category without a report. ALIEN has no case of its
    /// own in the switches below and is handled by their default.
    /// </summary>
    public static bool IsAlien(string category) => category is ALIEN or LIFEFORM or INJURED_NPC;

    /// <summary>
    /// Places one alien on its tile. An entity that the game data cannot place, for want of a record, a template or a
    /// tile, is reported and left out, and the others are placed all the same.
    /// </summary>
    private void Spawn(EntityInfo info)
    {
        if (Board?.getNode(info._row, info._col)?.Node is { } tile)
            Place(info, tile);
        else
            Diagnostics.Report(
                $"The alien \"{info._entityCode}\" stands off the map, at {info._row}, {info._col}.",
                info
            );
    }

    /// <summary>Makes the entity's alien on its tile; null when the game data cannot.</summary>
    internal EnemyStateMachine? Place(EntityInfo info, Node tile)
    {
        var code = info._entityCode;
        if (!GameInfo.GetInteractibleDataDict().TryGetValue(code, out var record))
        {
            Diagnostics.Report($"The alien \"{code}\" has no record.", info);
            return null;
        }
        var category = info._entityCategoryCode;
        var templateName = category switch
        {
            LIFEFORM => PlantTemplate,
            INJURED_NPC => InjuredTemplate + code,
            _ => AlienTemplate + code,
        };
        // Record and template are both looked up before anything is made, so a failure up to here
        // leaves nothing behind in the world.
        if (ResourceDatabase.Instance.GetPrefab(templateName) is not { } template)
        {
            Diagnostics.Report($"The alien \"{code}\" has no template \"{templateName}\".", info);
            return null;
        }
        var alien = template.Instantiate(tile.Position + Const.AM_ENEMY_OFFSET);
        // Whether the template carries the machine shows only on the instance, so this failure has
        // to destroy the node again. Nothing has been tallied or listed by then.
        if (alien.TryGet<EnemyStateMachine>() is not { } esm)
        {
            Diagnostics.Report($"The template \"{templateName}\" has no alien's machine.", alien);
            alien.Destroy();
            return null;
        }
        // Comes first because the roster, the scaling of the skills and the steps per turn all
        // depend on the disposition chosen here.
        TakeKind(esm, category, record);
        // TakeRecord sets the race a second time, by name, so a plant is given "Lifeform" instead
        // of its record's race.
        TakeRecord(esm, record, tile, category == LIFEFORM ? "Lifeform" : record.race);
        (esm._subType == SubType.AlliedNPC ? _alliedEnemyList : _enemyList).Add(alien);
        SetUpBaseTile(esm);
        // Has to follow TakeRecord: both write _health and vantrelPoints, and the values worked
        // out here are the ones that stay.
        Strengthen(esm, record);
        AddParts(esm);
        esm.SetMaxStepCount(AlienTraits.StepsPerTurn(esm._enemyRaceType, esm._subType));
        return esm;
    }

    /// <summary>Race and disposition by the entity's category, and the tally of what the map holds.</summary>
    private void TakeKind(EnemyStateMachine esm, string category, InteractibleData record)
    {
        switch (category)
        {
            case LIFEFORM:
                esm._enemyRaceType = RaceType.Lifeform;
                (esm._subType, esm._actualSubType) = (SubType.Lifeform, ActualSubType.Lifeform);
                esm.isSpecialType = true;
                lifeformTotalCount++;
                // Starts level with the total, but UpdateUnderstandingLifeform counts this one
                // down, and below 1 the objective for the plants is done.
                _understandLifeformMaxCount++;
                break;
            case INJURED_NPC:
                (esm._subType, esm._actualSubType) = (SubType.InjuredNPC, ActualSubType.InjuredNPC);
                // The race must be set before Tallied is asked, since it is the key of the tally.
                esm.SetRaceType(record.race);
                // The injured go into a total of their own. UpdateEnemiesDefeatCount skips them
                // too, so defeats and total speak of the same aliens.
                if (Tallied(esm._enemyRaceType) is { } injured)
                    injured.injuredTotal++;
                break;
            // Despite its name, isHostile is no yes or no but the number of a disposition, cast to
            // both enums. _subType may change during the mission, while UpdateEnemyRaceSubType
            // compares _actualSubType to find the neighbours that follow an alien.
            default:
                (esm._subType, esm._actualSubType) = ((SubType)record.isHostile, (ActualSubType)record.isHostile);
                esm.SetRaceType(record.race);
                esm.UpdateSubtypeBasedOnRace(esm._enemyRaceType);
                // Null for a race that is not tallied; such an alien is placed all the same and
                // adds to no total.
                if (Tallied(esm._enemyRaceType) is { } placed)
                    placed.total++;
                break;
        }
    }

    private static void TakeRecord(EnemyStateMachine esm, InteractibleData record, Node tile, string raceName)
    {
        esm.Node.Name = record.labelShort;
        esm.SetRaceType(raceName);
        esm._enemyRaceName = raceName;
        esm.enemyCurrentTile = tile;
        // The tile is redrawn only if the board offers a sprite for it and the tile has a
        // renderer; otherwise it keeps its look.
        if (Board?.getCurrentTileSprite(tile) is { } ground && tile.TryGet<SpriteRenderer>() is { } drawn)
            drawn.Sprite = ground;
        (esm.code, esm.categoryCode, esm.label, esm.labelShort, esm.description) = (
            record.code,
            record.categoryCode,
            record.label,
            record.labelShort,
            record.description
        );
        (esm.action1, esm.action2) = ((IOManager.ACTION_TYPE)record.action1, (IOManager.ACTION_TYPE)record.action2);
        (esm.action1Description, esm.action2Description) = (record.action1Description, record.action2Description);
        (esm.action1Points, esm.action2Points) = (record.action1Points, record.action2Points);
        (esm._health, esm.vantrelPoints) = (record.healthPoints, record.vantrelPoints);

        esm.diploAnim = esm.Node.Find("handshakeAnimObject");
        if (esm.diploAnim?.TryGet<SpriteRenderer>() is { } handshake)
            (handshake.SortingLayer, handshake.SortingOrder) = (SortingLayer.Layer1, HandshakeOrder);
        esm.combatAnim = esm.Node.Find("combatAnimObject");
        tile.Tag = Const.NONWALKABLE;
        // Needs the race as well as the difficulty, so it must stay below SetRaceType.
        esm._AIType = AlienTraits.AIOf(record.difficulty, esm._enemyRaceType);
    }

    private static void SetUpBaseTile(EnemyStateMachine esm)
    {
        // A template without these tiles is accepted: the alien then gets no animator, and its
        // base is not coloured here.
        if (esm.Node.Find("EnemyTiles/Tiles")?.TryGet<Animator>() is not { } tiles)
            return;
        esm.tilesAnimator = tiles;
        if (tiles.Node.TryGet<SpriteRenderer>() is { } tile)
            (tile.SortingLayer, tile.SortingOrder) = (SortingLayer.BG, BaseTileOrder);
        esm.EnableBaseTileAnimator(false);
        esm.UpdateBaseColor();
    }

    /// <summary>Skills, health and damage, grown with the player's level once it reaches the threshold.</summary>
    private static void Strengthen(EnemyStateMachine esm, InteractibleData record)
    {
        // A disposition without a scaling key is given the pair (0, 0).
        var scaling = AlienTraits.ScalingKey(esm._subType) is { } key
            ? AlienTraits.ParsePair(Master.getStringMasterValueBasedOnKey(key))
            : (0, 0);
        // The key that holds the threshold depends on the player's test group, so the same level
        // can count differently for two players.
        var threshold = Master.getMasterValueBasedOnKey(
            Driver.IsUserA ? MVController.LEVEL_TO_ENABLE_SKILL_INC_FOR : MVController.AB_DIFFICULTY_LEVEL
        );
        // Without a Hud the player counts as level 1.
        var level = Hud.Instance.OrNull()?._currentLevel ?? 1;
        esm.action1SkillPoints = AlienTraits.ScaledSkill(record.action1SkillPoints, scaling, level, threshold);
        esm.action2SkillPoints = AlienTraits.ScaledSkill(record.action2SkillPoints, scaling, level, threshold);

        // A comma-separated list of which only the third and fourth entries are used: "5,10,15,20"
        // would give 15 and 20. The skill points must have been scaled by now, because health and
        // damage are worked out from them.
        var shares = Master.getStringMasterValueBasedOnKey(MVController.AM_PERCENTAGEOF_HEALTHDAMAGE).Split(',');
        (esm._health, esm._maxHealth, esm.vantrelPoints) = AlienTraits.Strength(
            esm.action1SkillPoints,
            esm.action2SkillPoints,
            Master.getMasterValueBasedOnKey(MVController.COMBAT_SKILLS_PORPORTION_FOR_HEALTH),
            Master.getMasterValueBasedOnKey(MVController.COMBAT_SKILLS_PORPORTION_FOR_DAMAGE),
            Share(2),
            Share(3)
        );

        // The index counts from zero. A list that is too short yields null for IntOrZero instead
        // of an exception.
        int Share(int index) => EntityValues.IntOrZero(shares.ElementAtOrDefault(index)?.Trim());
    }

    /// <summary>The bars hidden, and what the mission hangs on every alien: its tile of the close-up, bubble, cross-hair, ranges and bulb.</summary>
    private static void AddParts(EnemyStateMachine esm)
    {
        var alien = esm.Node;
        esm.EnableHealthBar(false);
        alien.Add(
            new Node("tile") { LocalPosition = AnimationTilePlace, LocalScale = Vector3.One }.With(new SpriteRenderer())
        );
        Board?.AddSpeechBubble(alien);
        Board?.AddTargetIcon(alien);
        esm.AddRange(alien, TileRange, false);
        esm.AddRange(alien, SightRange, true);
        esm.addPopupActionButton(alien);
        esm.combatPopup = alien.Find("CombatPopUp");
        // Cleared after both ranges have been added, so the alien starts with no player noted as
        // in range.
        esm.inRangePlayers.Clear();
    }
}
