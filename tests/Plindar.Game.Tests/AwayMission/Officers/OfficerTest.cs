namespace Plindar.Tests;

/// <summary>
/// Officers of the away team on a small patch of ground beside the ship, with the mission's controller: enough for
/// their states, their health and their revive, whatever the rest of the mission does.
/// </summary>
public abstract class OfficerTest : IDisposable
{
    protected const int Rows = 4;
    protected const int Cols = 4;

    /// <summary>Far from the ship, so that no cell of it is nearer than a tile.</summary>
    private static readonly Vector3 GroundPlace = new(400, 400, 0);

    private static readonly string[] StandInSprites =
    [
        "fx_bar_health_back",
        "fx_bar_health_fill",
        CharacterMarkLayouts.ActionPointSprite,
        CharacterMarkLayouts.ActionPointGlowSprite,
    ];

    protected readonly TestGame game = new();

    protected AMManager Board { get; private set; } = null!;

    protected Node Ground { get; private set; } = null!;

    protected List<string> Codes { get; private set; } = [];

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static PlayerStateMachine Officer(int index = 0) =>
        PlayerManager.Instance._playerList[index].Get<PlayerStateMachine>();

    protected static SessionOfficerData Saved(string code) => SessionOfficerSavedData.Instance.getOfficerData(code)!;

    protected static List<string> AwayTeam => SessionCommon.Instance.GetOfficersAssignedToAM();

    protected Node Tile(int row, int col) => Ground.Child($"test_map_xml/BG/BG[{row}, {col}]");

    /// <summary>A player aboard with so many officers on the saved away team, and the ground for them.</summary>
    protected void Land(int officers = 1, Action<TestGameInfo>? edit = null, Action? prepare = null)
    {
        if (edit is not null)
            game.ServeGameInfo(edit);
        game.StartAboard(prepare: () =>
        {
            Hire(officers);
            prepare?.Invoke();
        });
        game.OpenBundle("AMGameAsset");
        StandIns();
        Ground = Map();
        Board = new AMManager { currentAMMapObject = Ground, Enabled = false };
        new Node("GameplayManager").With(Board, new AMStateMachine());
        game.Step();
    }

    /// <summary>The officers of the saved team on the first row, as the team's spawner places them.</summary>
    protected void Spawn()
    {
        foreach (var (index, code) in AwayTeam.Index())
        {
            var tile = Tile(0, index);
            var avatar = Assets.Template("Player_officer_multi").Instantiate(tile.Position + Const.AM_PLAYER_OFFSET);
            var officer = avatar.Get<PlayerStateMachine>();
            Dress(officer);
            var record = Saved(code);
            (officer.officerCode, officer.label, officer.combatSkills) = (code, record.label, record.combatSkills);
            officer.InIt(index, tile, record);
        }
        game.Step();
    }

    /// <summary>Lands, spawns, and plays on until every officer has beamed in.</summary>
    protected void LandAndBeamIn(int officers = 1, Action<TestGameInfo>? edit = null, Action? prepare = null)
    {
        Land(officers, edit, prepare);
        Spawn();
        game.PlayUntil(() => Officer().IsCurrentState<PlayerStateIdle>(), 3);
    }

    /// <summary>Clips of every pose for body and head, short and silent, with the body's events where the art has them.</summary>
    protected static void Dress(PlayerStateMachine officer)
    {
        officer.anim_body!.Controller = Clips("Body_");
        officer.anim_head!.Controller = Clips("Head_");
    }

    private static AnimatorController Clips(string prefix)
    {
        var clips = GlobalVariable.Instance.characterAnimations.Select(name =>
        {
            var loops = name is "Idle" or "Walk" or "Kneel-use-tool" or "StandTalk";
            var clip = new AnimationClip(prefix + name) { Loops = loops, Length = 0.5f };
            if (prefix == "Body_" && name == "Stand-Fire-Vantrel")
                clip.Event(0.3f, "AttackAnim");
            if (prefix == "Body_" && name is "Hurt_Reaction" or "Hurt_Reaction_Enemy")
                clip.Event(0.4f, "GoBackToNormalAnimationAfterHit");
            return clip;
        });
        return new AnimatorController(prefix + "TestFigure", [.. clips]);
    }

    private static void Hire(int total)
    {
        var officers = SessionOfficerSavedData.Instance;
        foreach (var code in GameInfoController.Instance.GetOfficerDataDict().Keys)
            if (officers.GetAllOfficersHashtable().Count < total && !officers.IsPurchased(code))
                officers.SaveOfficerPurchased(code);
        SessionCommon.Instance.UpdateAMAssignedOfficer("", MISSION_OFFICER.CLEAR);
        foreach (var code in officers.GetAllOfficersHashtable().Keys.Take(total))
            SessionCommon.Instance.UpdateAMAssignedOfficer(code, MISSION_OFFICER.ADD);
    }

    /// <summary>Grey pictures and empty templates under the names of what the mission's bundles bring.</summary>
    private static void StandIns()
    {
        StandInArt.Placeholders([.. StandInSprites.Where(name => Assets.Find<Sprite>(name) is null)]);
        var registry = ResourceDatabase.Instance;
        foreach (var name in new[] { "PlayerTileRange_1", "BattleParticleSystem", "CrossHair", "speechBubble" })
            if (Template.Find(name) is null && registry.GetPrefab(name) is null)
                registry.AddPrefabToDatabaseIndividually([new Template(name, () => new Node())]);
    }

    /// <summary>A map's tree as the tile reader builds it: "BG[row, col]" tiles under "test_map_xml/BG".</summary>
    private static Node Map()
    {
        var ground = new Node("test_map") { Position = GroundPlace };
        var layer = new Node("BG");
        ground.Add(new Node("test_map_xml").With(layer));
        for (var row = 0; row < Rows; row++)
        for (var col = 0; col < Cols; col++)
            layer.Add(
                new Node($"BG[{row}, {col}]")
                {
                    Tag = Const.WALKABLE,
                    LocalPosition = new Vector3((row - col) * 0.5f, (-row - col) * 0.25f, 0),
                }.With(new SpriteRenderer(), new PathNode { _row = row, _col = col })
            );
        return ground;
    }
}
