namespace Plindar.Game;

/// <summary>On a pick-up's template: the officer who steps on it collects it.</summary>
public sealed class TriggerCollectible : Component, ITriggerListener
{
    public const string PLAYER_TAG = "Player";

    /// <summary>In front of everything for the moment before it goes.</summary>
    private const int LastOrder = 100;

    private const float TextRise = 0.75f;

    private static readonly Vector3 TextOffset = new(0, 0.5f, 0);
    private static readonly Color Magenta = new(1, 0, 1);

    /// <summary>What a step on each kind of resource pick-up grants, and how it says so.</summary>
    private static readonly Dictionary<Type, Resource> Resources = new()
    {
        [Type.Command] = new(
            MVController.AWM_COLLECTIBLE_COMMAND,
            SoundManager.SOUND_ID.SFX_SV_COMMAND,
            "UI_COMMAND",
            Color.Yellow,
            RoomType.CommandGenRoom,
            AMObjective.RESOURCE_TYPE.command,
            "CommandBtn"
        ),
        [Type.Research] = new(
            MVController.AWM_COLLECTIBLE_RESEARCH,
            SoundManager.SOUND_ID.SFX_SV_RESEARCH,
            "UI_RESEARCH",
            Color.Blue,
            RoomType.ResearchGenRoom,
            AMObjective.RESOURCE_TYPE.research,
            "ResearchBtn"
        ),
        [Type.Power] = new(
            MVController.AWM_COLLECTIBLE_POWER,
            SoundManager.SOUND_ID.SFX_SV_POWER,
            "UI_POWER",
            Color.Red,
            RoomType.PowerGenRoom,
            AMObjective.RESOURCE_TYPE.power,
            "PowerBtn"
        ),
    };

    /// <summary>What a step on the pick-up grants.</summary>
    public enum Type
    {
        Command = 0,
        Power = 1,
        Research = 2,
        Zembrite = 3,
    }

    public Type type;
    public Hud? _HudInstance;

    public void OnTriggerEnter(Trigger other)
    {
        if (other.Node.Tag != PLAYER_TAG || PlayerManager.Instance.isAttackAnimRunning())
            return;
        if (AMStateMachine.Instance.OrNull()?.IsCurrentState<AMStateAttack>() == true)
            return;
        if (Node.Parent.OrNull()?.TryGet<CollectibleStateMachine>() is not { isCollected: false } pickUp)
            return;
        pickUp.isCollected = true;
        // What the pick-up gives is kept in the player's record, its count in the achievements and the pick-up taken in
        // the mission's save: as one, so that a stop between their writes neither loses it nor lays it down again.
        SpreadGrants.Grant(() =>
        {
            if (Resources.TryGetValue(type, out var resource))
                Collect(resource, other.Node, pickUp);
            else
                CollectZembrite(other.Node);
            SessionAwayMissionData.getSessionAwayMissionData.saveCollectibleData(pickUp);
        });
        Remove(pickUp.Node);
    }

    /// <summary>What a pick-up of the kind adds to the mission's collect objective; Zembrite adds to none.</summary>
    public static (int Amount, AMObjective.RESOURCE_TYPE Objective)? Counted(string kind) =>
        Enum.TryParse<Type>(kind, out var type) && Resources.TryGetValue(type, out var resource)
            ? (Master.getMasterValueBasedOnKey(resource.MasterKey), resource.Objective)
            : null;

    /// <summary>Removes the pick-up; a clip's event may call it.</summary>
    public void unlockOfficer() => (Node.Parent ?? Node).Destroy();

    protected override void OnCreated() => _HudInstance = Hud.Instance.OrNull();

    protected override void OnStart() => ButtonAnimator()?.SetBool("scale", false);

    private void Collect(Resource resource, Node officer, CollectibleStateMachine pickUp)
    {
        var amount = Master.getMasterValueBasedOnKey(resource.MasterKey);
        var (command, research, power) = type switch
        {
            Type.Command => (amount, 0, 0),
            Type.Research => (0, amount, 0),
            _ => (0, 0, amount),
        };
        Play(resource.Sound);
        FlyText(officer, amount, resource.TextKey, resource.Color);
        var board = AMManager.Instance;
        board.commandColletedInAMBattle += command;
        board.researchColletedInAMBattle += research;
        board.powerColletedInAMBattle += power;
        AchievementManager.Instance.CheckCollectResource(true, command, research, power);
        if (_HudInstance.OrNull() is { } hud)
        {
            hud.InstantUpdateHUDData(command, research, power, 0, false);
            var from = (pickUp.currentTile.OrNull() ?? pickUp.Node).Position + Const.AM_COLLECTIBLE_PARTICLE_OFFSET;
            hud.MoveResourceIconToHUD(resource.Room, from);
            hud.SaveTempDataOfResorces(resource.Room, amount);
        }
        AMObjective.Instance.UpdateResourceCollectObjective(amount, resource.Objective);
    }

    /// <summary>Always the same few crystals, which no objective asks for.</summary>
    private void CollectZembrite(Node officer)
    {
        const int amount = Const.TEMPORARY_AWM_COLLECTIBLE_ZEMBRITE;
        Play(SoundManager.SOUND_ID.SFX_SV_ZEMBRITE);
        AMManager.Instance.zembriteColletedInAMBattle += amount;
        FlyText(officer, amount, "UI_ZEMBRITE", Magenta);
        AchievementManager.Instance.CheckCollectResource(true, 0, 0, 0, amount);
        if (_HudInstance.OrNull() is not { } hud)
            return;
        hud.UpdateResources(0, 0, 0, amount, subtract: false, earned: true, bought: false, check: true);
        hud.UpdateHUDData();
    }

    private static void FlyText(Node officer, int amount, string key, Color color) =>
        Utility.CreateFlyingText(
            officer,
            $"+{amount} {TextOf(key)}",
            color,
            new Vector3(Const.FLOAT_TEXTSCALE_PVP),
            TextOffset,
            TextRise
        );

    private static void Remove(Node pickUp)
    {
        if (pickUp.TryGet<SpriteRenderer>() is { } sprite)
        {
            (sprite.SortingLayer, sprite.SortingOrder) = (SortingLayer.Foreground, LastOrder);
            sprite.Enabled = false;
        }
        pickUp.Destroy();
    }

    private Animator? ButtonAnimator()
    {
        var button = Resources.TryGetValue(type, out var resource) ? resource.Button : "ZembriteBtn";
        return _HudInstance.OrNull()?.Node.Find("HudPanel/ResourcePanel/" + button)?.TryGet<Animator>();
    }

    private sealed record Resource(
        string MasterKey,
        SoundManager.SOUND_ID Sound,
        string TextKey,
        Color Color,
        RoomType Room,
        AMObjective.RESOURCE_TYPE Objective,
        string Button
    );
}
