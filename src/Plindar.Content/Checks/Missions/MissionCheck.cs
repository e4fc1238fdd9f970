/*
 * Judges the away missions from the baked game info and the baked maps. Run loads the info, tests
 * the master values, and then gathers for each mission a MissionPlan: its objectives, its ground,
 * the pick-up amounts, the sight range and, for a tutorial mission, the path of its script.
 * MissionRules decides from the plan alone whether the mission can be won, and Run reports each
 * problem it names. Walk builds a real board for the tutorial's steps, so the check relies on the
 * headless run around it.
 */
using Plindar.Game;

namespace Plindar.Content;

/// <summary>
/// Every away mission can be won on its map (<see cref="MissionRules"/>), the tutorial's two maps let its officers
/// walk their fixed steps, and the master values are set without which a mission plays wrong.
/// </summary>
internal sealed class MissionCheck : Check
{
    /// <summary>Without these a mission breaks, or plays with a silent 0 where a number was meant.</summary>
    public static readonly string[] MasterValues =
    [
        MVController.AM_PERCENTAGEOF_HEALTHDAMAGE,
        MVController.CONST_MUL_ADD_ALIENDEVICE,
        MVController.CONST_MUL_ADD_TRANSPONDER,
        MVController.CONST_MUL_ADD_BLOCKAGE,
        MVController.CONST_MUL_ADD_ZEMBRITEOUTCROP,
        MVController.CONST_MUL_ADD_NETURALNPC,
        MVController.CONST_MUL_ADD_HOSTILE,
        MVController.CONST_MUL_ADD_ALLIEDNPC,
        MVController.CONST_MUL_ADD_ALIENPLANT,
        MVController.CONST_MUL_ADD_INJUREDNPC,
        MVController.XP_WEIGHTAGE_OBJECTIVES,
        MVController.AM_XP_REWARDS,
        MVController.VIDEO_CAP_VALUE,
        MVController.COMBAT_SKILLS_PORPORTION_FOR_HEALTH,
        MVController.COMBAT_SKILLS_PORPORTION_FOR_DAMAGE,
        MVController.DUPLICATE_OFFICER_SKILLS_PERC,
        MVController.HIT_OUTLINE_ELECTRIC,
        MVController.HIT_OUTLINE_HURT,
        MVController.HIT_OUTLINE_MYRRAKIN,
        MVController.HIT_OUTLINE_GREEN_BLAST,
        MVController.HIT_OUTLINE_POISON,
        MVController.AM_REPEAT_ATTACK_TIMER,
        MVController.XP_WEIGHTAGE_LEVEL,
        MVController.LEVEL_TO_ENABLE_SKILL_INC_FOR,
        MVController.ZEMBRITE_SPAWNING_SUCCESS_PERCENTAGE,
        MVController.AWM_COLLECTIBLE_COMMAND,
        MVController.AWM_COLLECTIBLE_RESEARCH,
        MVController.AWM_COLLECTIBLE_POWER,
        MVController.SUCCESS_REWARD_ZEMBRITE_OUTCROP,
        MVController.FH_LEVEL_INTERVAL,
        MVController.FH_PAUSE_TIME,
        MVController.AB_DIFFICULTY_LEVEL,
        MVController.RW_PLACEMENT_AM_REVIVE,
        MVController.RW_PLACEMENT_AM_WIN_DOUBLE_REWARD,
        MVController.MIN_VALUE_FOR_ALL_SLOT,
        MVController.SPEECH_BUBBLE_VISIBILTY_TIME,
        MVController.SB_PERCENTAGE_OFFICER_BEGINS_THEIR_TURN,
        MVController.SB_PERCENTAGE_OFFICER_SUCCESSFUL_INTERACTING,
        MVController.SB_PERCENTAGE_OFFICER_FAILS_INTERACTING,
    ];

    private const string FirstPlanet = "o74";

    public override void Run(Inspection inspection)
    {
        // Without baked game info there is nothing to judge, and the check ends without a report.
        if (inspection.GameInfo is not { } info)
            return;
        var game = GameInfoController.Instance;
        // Loading must come before the rest, which reads officers, stories, planets and missions
        // from this controller.
        game.Load(info);
        foreach (var key in MasterValues.Where(key => !MVController.Instance.HasKey(key)))
            inspection.Report(null, $"No .data file sets the master value \"{key}\", which the away mission needs.");
        // The pattern asks for at least four parts, the third being exactly "100". "10,20,100,5"
        // passes; "10,20,100" is reported for want of a fourth part, and "10,20, 100,5" because
        // Split keeps the space.
        if (
            MVController.Instance.getStringMasterValueBasedOnKey(MVController.AM_PERCENTAGEOF_HEALTHDAMAGE).Split(',')
            is not [_, _, "100", _, ..]
        )
            inspection.Report(
                null,
                "The third number of \"AMpercentageHD\" must be 100, or aliens never start unhurt."
            );

        var stories = StoryMissions(game);
        // Holds at most two codes. When the first planet is not in the data the set is empty, and
        // every mission below is judged as an ordinary one.
        var tutorials = TutorialMissions(game);
        // The shortest sight of all officers is used, so a plan is judged for the one who sees
        // least. Min throws when there are no officers; that ends the check before any mission is
        // looked at, and Inspection.Run reports the exception.
        var sightRange = game.GetOfficerDataDict().Values.Min(officer => officer.sightRange);
        foreach (var mission in game.GetAwayMissionDataDict().Values)
        {
            // Maps are found by the mission's label, not by its code. A mission without a map is
            // reported and passed over, so the others are still judged.
            if (Assets.Find<TileMapData>(mission.label) is not { } map)
            {
                inspection.Report(null, $"The mission {mission.code} has no map \"{mission.label}\".");
                continue;
            }
            // The ground is made from the map's entities, each replaced by a copy that carries the
            // race found in the game info.
            var plan = new MissionPlan(
                mission.code,
                mission.label,
                [.. mission.objectivesList.Select(objective => new ObjectiveData(objective))],
                MissionGround.Of(map, entity => entity with { Race = RaceOf(game, entity) })
            )
            {
                // Tutorial is null for an ordinary mission, and also for a tutorial map without a
                // script, which Walk has by then reported itself. The other rules get their plan
                // in both cases.
                IsStory = stories.Contains(mission.code),
                PickUpAmounts = PickUpAmounts(),
                SightRange = sightRange,
                Tutorial = tutorials.Contains(mission.code) ? Walk(inspection, mission.label, map, sightRange) : null,
            };
            foreach (var problem in MissionRules.Problems(plan))
                inspection.Report(null, $"The mission {mission.code} on \"{mission.label}\" cannot be won: {problem}.");
        }
    }

    /// <summary>
    /// Only the steps with the action "PLAY" count; the codes of other steps are left out. A
    /// mission that several stories play is held once.
    /// </summary>
    private static HashSet<string> StoryMissions(GameInfoController game) =>
        [
            .. game.GetOfficerStoryList()
                .SelectMany(story => new SV_OfficerStoryInfo(story).stepData)
                .Where(step => step.actionType == "PLAY")
                .Select(step => step.code),
        ];

    /// <summary>The first planet's first two missions are the tutorial's: the fight, then the devices.</summary>
    private static HashSet<string> TutorialMissions(GameInfoController game) =>
        game.GetPlanetDataDict().TryGetValue(FirstPlanet, out var planet)
            ? [.. planet.missionMaps.Split(',').Take(2).Select(code => GlobalVariable.MapCodeOf(code).Trim())]
            : [];

    /// <summary>The map's script, walked over the board that the mission builds from the map.</summary>
    private static TutorialPath? Walk(Inspection inspection, string label, TileMapData map, int sightRange)
    {
        if (TutorialMapScript.Of(label) is not { } script)
        {
            inspection.Report(null, $"The tutorial's map \"{label}\" has no script of the steps that it leads.");
            return null;
        }
        // The node is hidden before the manager is added to it, and the map and its code are set
        // before startAMGame is called by hand, since the board is built from them.
        var board = new Node("GameplayManager")
            .Hidden()
            .Add(new AMManager { currentAMMapObject = MissionMapLayouts.Build(map), mapCode = label });
        board.startAMGame();
        // The path gets a function that answers one step: the neighbouring cell in a direction, or
        // null where there is none or its tag is not WALKABLE. Cells go into getNode as X and Y
        // and come back as _row and _col, in that order, so swapping either pair would turn the
        // walk. The function asks the board whenever it is called, so the board must stay as it is
        // while the path is in use.
        return new TutorialPath(
            script,
            (cell, direction) =>
                board.getAdjacentNode(board.getNode(cell.X, cell.Y), direction) is { Node.Tag: Const.WALKABLE } next
                    ? (next._row, next._col)
                    : null
        )
        {
            SightRange = sightRange,
        };
    }

    /// <summary>
    /// A life form is known by its category and needs no record. Anything else takes the race of
    /// its record, and None when there is no record or its text is not the name of a race. The
    /// parse heeds case, so a name in the wrong case also ends as None.
    /// </summary>
    private static EnemyStateMachine.RaceType RaceOf(GameInfoController game, MapEntity entity)
    {
        if (entity.Category == IOManager.LIFEFORM)
            return EnemyStateMachine.RaceType.Lifeform;
        return
            game.GetInteractibleDataDict().TryGetValue(entity.Code, out var record)
            && Enum.TryParse<EnemyStateMachine.RaceType>(record.race, out var race)
            ? race
            : EnemyStateMachine.RaceType.None;
    }

    /// <summary>
    /// How much one pick-up of each resource is set to give. The three keys are in MasterValues
    /// too, so Run has already reported a missing one before the amounts are read.
    /// </summary>
    private static Dictionary<AMObjective.RESOURCE_TYPE, int> PickUpAmounts() =>
        new()
        {
            [AMObjective.RESOURCE_TYPE.command] = MVController.Instance.getMasterValueBasedOnKey(
                MVController.AWM_COLLECTIBLE_COMMAND
            ),
            [AMObjective.RESOURCE_TYPE.research] = MVController.Instance.getMasterValueBasedOnKey(
                MVController.AWM_COLLECTIBLE_RESEARCH
            ),
            [AMObjective.RESOURCE_TYPE.power] = MVController.Instance.getMasterValueBasedOnKey(
                MVController.AWM_COLLECTIBLE_POWER
            ),
        };
}
