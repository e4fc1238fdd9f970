using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

/// <summary>On an alien's one-tile range: its bulb when an officer stands next to it, and the encounter pop-up.</summary>
public sealed partial class TriggerCombat : Component, ITriggerListener
{
    public const string PLAYER_TAG = "Player";

    /// <summary>The officer's kneel to work with a tool.</summary>
    private const int KneelUseTool = 25;

    /// <summary>The alien that owns the range.</summary>
    public EnemyStateMachine? esm;

    /// <summary>The alien whose bulb was tapped last; the pop-up acts on it.</summary>
    public EnemyStateMachine? interactingESM;

    public Camera? mainCam;
    public AMManager? ammanagerInstance;
    public VMGameManager? vmgamemanagerInstance;
    public PlayerManager? playermanagerInstance;

    private static LayerMask BulbLayers => LayerMask.Of("Player", "EnemyCollision");

    public void OnTriggerEnter(Trigger other)
    {
        if (Alien() is not { } alien || Officer(other) is not { } officer || IsFighting())
            return;
        if (!officer.IsPlayerActive() || !IsNextTo(officer, alien))
            return;
        switch (alien._subType)
        {
            case SubType.InjuredNPC:
                EarlyBulbTest(alien);
                ShowHealMarker(alien);
                ammanagerInstance.OrNull()?.AddCharacterToList(alien.Node);
                break;
            case SubType.NeturalNPC:
                EarlyBulbTest(alien);
                break;
            case SubType.Lifeform when alien._AIType == AIType.Basic:
                alien.isSpecialType = true;
                break;
        }
    }

    /// <summary>The bulb shows again at every step in which the officer whose turn it is stands next to a talkable alien.</summary>
    public void OnTriggerStay(Trigger other)
    {
        if (Alien() is not { } alien || Officer(other) is not { } officer)
            return;
        if (IsFighting() || ammanagerInstance.OrNull()?.isInteracting == true)
        {
            alien.EnablePopupActionObject(false);
            return;
        }
        if (!officer.IsPlayerActive())
        {
            if (alien.bIsActive)
                alien.EnablePopupActionObject(false);
            return;
        }
        if (alien._subType is SubType.InjuredNPC or SubType.Lifeform or SubType.NeturalNPC)
            RefreshBulb(alien, officer);
        else
            alien.EnablePopupActionObject(false);
    }

    public void OnTriggerExit(Trigger other)
    {
        if (Alien() is not { } alien || Officer(other) is not { } officer || IsFighting())
            return;
        alien.EnablePopupActionObject(false);
        if (!alien.IsPlant || !alien.isSpecialType)
            return;
        alien.isSpecialType = false;
        if (!(alien.inRangePlayers.Count > 0 && IsNextTo(officer, alien)))
            ammanagerInstance.OrNull()?.RemovePlayerFromList(alien.Node);
        HUDUI.Instance.OrNull()?.moveDirectionPanel.OrNull()?.SetActive(true);
    }

    /// <summary>The tap on a bulb, read in every frame so that no tap is lost between two steps of the physics.</summary>
    protected override void OnFrame()
    {
        if (!Input.Pressed || (mainCam.OrNull() ?? Camera.Main) is not { } camera)
            return;
        var place = camera.ScreenToWorld(Input.Pointer).XY();
        var bulb = Physics.PointCastAll(place, BulbLayers).Find(hit => hit.Node.Tag == BulbTag)?.Node;
        if (bulb is null || IsTalkRunning())
            return;
        if (bulb.Parent?.TryGet<EnemyStateMachine>() is not { } tapped)
            return;
        if (tapped._subType == SubType.Hostile || !bulb.ActiveInScene)
            return;
        tapped.EnablePopupActionObject(false);
        interactingESM = tapped;
        ShowDiplomacyPopup();
    }

    protected override void OnStart()
    {
        ammanagerInstance = World.Cached<AMManager>();
        vmgamemanagerInstance = VMGameManager.Instance;
        playermanagerInstance = PlayerManager.Instance;
        esm = Node.Parent?.TryGet<EnemyStateMachine>();
        if (esm?.Sprite is { } sprite)
            sprite.Enabled = false;
        mainCam = Camera.Main;
    }

    private EnemyStateMachine? Alien() => esm.OrNull() is { bIsEnemyAlive: true } alien ? alien : null;

    private static PlayerStateMachine? Officer(Trigger other) =>
        other.Node.Tag == PLAYER_TAG ? other.Node.FindAbove<PlayerStateMachine>() : null;

    private static bool IsFighting() =>
        PlayerManager.Instance.isAttackAnimRunning()
        || World.Cached<AMStateMachine>()?.IsCurrentState<AMStateAttack>() == true;

    private bool CanShowBulb() => ammanagerInstance.OrNull()?.CanShowBulb() == true;

    /// <summary>Another alien's talk or scan still counts down.</summary>
    private bool IsTalkRunning() =>
        ammanagerInstance.OrNull()?._esmDiplomacy.OrNull()?._timer is { } timer && timer.getRemainingTime() > 0;

    private bool IsNextTo(PlayerStateMachine officer, EnemyStateMachine alien) =>
        officer.playerCurrentTile.OrNull()?.TryGet<PathNode>() is { } at
        && alien.enemyCurrentTile.OrNull()?.TryGet<PathNode>() is { } own
        && VMGameManager.Instance.IsOneTileRange(at, own);

    /// <summary>A warlike alien's bulb goes; an injured one's marker shows and it joins the turn list.</summary>
    private void EarlyBulbTest(EnemyStateMachine alien)
    {
        if (!CanShowBulb())
            return;
        if (alien._subType == SubType.Hostile || AlienTraits.IsWarlike(alien._enemyRaceType))
            alien.EnablePopupActionObject(false);
        else if (alien._subType == SubType.InjuredNPC)
        {
            ShowHealMarker(alien);
            ammanagerInstance.OrNull()?.AddCharacterToList(alien.Node);
        }
    }

    private void RefreshBulb(EnemyStateMachine alien, PlayerStateMachine officer)
    {
        if (!IsNextTo(officer, alien))
        {
            alien.EnablePopupActionObject(false);
            return;
        }
        if (!CanShowBulb())
            return;
        if (PopUp.IsPopupExists())
        {
            alien.EnablePopupActionObject(false);
            return;
        }
        alien.EnablePopupActionObject(true);
        // One case each: an injured alien of a warlike race is still there to be healed.
        if (alien._subType == SubType.InjuredNPC)
            ShowHealMarker(alien);
        else if (alien.IsPlant && alien._AIType == AIType.Basic)
        {
            alien.isSpecialType = true;
            ammanagerInstance.OrNull()?.AddCharacterToList(alien.Node);
        }
        // The warlike races do not talk.
        else if (AlienTraits.IsWarlike(alien._enemyRaceType))
            alien.EnablePopupActionObject(false);
    }

    private static void ShowHealMarker(EnemyStateMachine alien) =>
        alien.healingRootOrange.OrNull()?.SetActive(alien.healingRootGreen.OrNull()?.ActiveSelf != true);
}
