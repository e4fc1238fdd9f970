/*
 * Checks how map entities become placed objects, and when an action's result is left to chance.
 * The first test changes the served records, sets the level and places a mixed list with entries
 * that must drop out, then compares names, numbering, tiles and skill points with the rest. The
 * second calls the manager's result roll directly, many times over, with an officer who has no
 * combat skill.
 */
namespace Plindar.Tests;

public sealed class PlacementTests : ObjectTest
{
    private const int Level = 3;

    [Fact]
    public void Objects_stand_on_their_cells_in_the_map_s_order_and_an_entity_that_cannot_be_placed_stops_no_other()
    {
        // The edits are served before the game starts aboard, and the level is set before Place,
        // since both enter the skill points of the placed objects.
        Start(info =>
        {
            info.Master[MVController.CONST_MUL_ADD_BLOCKAGE] = "2,5";
            info.Master[MVController.CONST_MUL_ADD_ALIENDEVICE] = "2,0";
            // The level to start from is 4 and the current one is 3, so the devices keep their
            // base skills.
            info.Master[MVController.LEVEL_TO_ENABLE_SKILL_INC_FOR] = "4";
            info.Master[MVController.COMBAT_SKILLS_PORPORTION_FOR_HEALTH] = "4";
            info.Master[MVController.ZEMBRITE_SPAWNING_SUCCESS_PERCENTAGE] = "100";
            info.Cost("o890")["combatSkill"] = 10;
        });
        Hud.Instance._currentLevel = Level;
        // The fault is announced before Place, which meets the unknown code while it builds the
        // objects.
        game.ExpectFault("has no record \"o999\"");
        // Three of the nine entities drop out: cell (9, 9) lies off the 8 by 8 board, o999 has no
        // record, and the outcrop falls to the chance of 100.
        Place(
            8,
            8,
            (1, 1, IOManager.ALIEN_DEVICE, "o880"),
            (9, 9, IOManager.ALIEN_DEVICE, "o880"),
            (2, 1, IOManager.ALIEN_TRANSPONDER, "o900"),
            (3, 3, IOManager.BLOCKAGES, "o999"),
            (3, 1, IOManager.ALIEN_DEVICE, "o880"),
            (4, 4, IOManager.BLOCKAGES, "o890"),
            (5, 5, IOManager.ZEMBRITE_OUTCROP, "o920"),
            (6, 6, IOManager.CLOAKED_OFFICER, "o910"),
            (6, 2, IOManager.BLOCKAGES, IOManager.TurnedBlockage)
        );

        var placed = IOManager.Instance.interactableList;
        Assert.Equal(
            ["oc7#o880#1", "oc10#o900", "oc7#o880#2", "oc8#o890", "oc18#o910", "oc8#o152"],
            placed.Select(node => node.Name)
        );
        var devices = AlienDeviceManager.Instance._alienDeviceList.Select(node => node.Get<AlienDeviceStateMachine>());
        // Order counts from 1 and ID from 0, and the device off the board uses up no number.
        Assert.Equal([(1, 0), (2, 1)], devices.Select(device => (device.alienDeviceOrder, device.ID)));
        var transponder = placed[1].Get<AlienTransponderStateMachine>();
        Assert.Equal((1, 0, "alienTransponder"), (transponder.alienTransponderOrder, transponder.ID, placed[1].Tag));
        Assert.Equal(1, CloakedManager.Instance.cloakedOfficerTotalCount);

        Assert.All(
            placed,
            node =>
            {
                var tile = node.Get<IOBase>().currentTile!;
                Assert.Equal(Const.NONWALKABLE, tile.Tag);
                // The offset is half a tile: 64 by 32 pixels at 64 pixels per unit is 1 by 0.5
                // units.
                Assert.Equal(tile.Position + new Vector3(0.5f, 0.25f, 0), node.Position);
            }
        );
        // The tile of the outcrop left out must stay free for walking.
        Assert.Equal(Const.WALKABLE, Stage.Tile(5, 5).Tag);
        Assert.Empty(ZembriteOutcropManager.Instance._zembriOutList);

        var blockage = placed[3].Get<BlockageStateMachine>();
        // Skill is base 10 + add 5 + 2 * 3 = 21, and health is that skill times the factor 4, so
        // 84.
        Assert.Equal((5 + 10 + 2 * Level, 4 * 21), (blockage.action1SkillPoints, blockage.health));
        Assert.Equal((7, 5), (devices.First().action1SkillPoints, devices.First().action2SkillPoints));
        // The turned blockage is the same picture mirrored by a negative X scale.
        Assert.Equal(
            (1, -1),
            (placed[3].Child("renderImage").LocalScale.X, placed[5].Child("renderImage").LocalScale.X)
        );
    }

    [Fact]
    public void Only_a_blockage_device_or_transponder_rolls_and_only_for_an_action_that_it_offers()
    {
        Start();
        LetSkillsDecide();
        Place(4, 4, (1, 1, IOManager.BLOCKAGES, "o890"));
        var blockage = IOManager.Instance.interactableList[0].Get<BlockageStateMachine>();
        var helpless = new Node("Helpless").Add(new PlayerStateMachine { Enabled = false, combatSkills = 0 });
        (blockage.action1SkillPoints, blockage.actionType) = (500, ActionType.Combat);
        var manager = IOManager.Instance;

        // Twenty rolls per kind, so that a kind that does roll shows at least one failure at 0
        // against 500.
        bool[] Rolls(string kind) =>
            [.. Enumerable.Range(0, 20).Select(_ => manager.calculateResult(blockage, helpless, kind))];

        Assert.Contains(false, Rolls(IOManager.BLOCKAGES));
        Assert.DoesNotContain(false, Rolls(IOManager.ZEMBRITE_OUTCROP));
        // The blockage does not offer diplomacy, so there is no skill to roll against and the
        // result is success.
        blockage.actionType = ActionType.Diplomacy;
        Assert.DoesNotContain(false, Rolls(IOManager.BLOCKAGES));
    }
}
