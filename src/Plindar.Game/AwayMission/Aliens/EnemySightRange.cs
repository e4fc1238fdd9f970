/*
 * Turns trigger events around an alien into its lists of who is in sight and into its place in the
 * board's turn list. Enter and stay go through Sense, and exit follows the same path to the Lose
 * methods: Watcher supplies the alien or stops the event, then the other trigger is sorted into an
 * officer or another alien. The lists belong to the alien's EnemyStateMachine, whose
 * GetAttackableGO draws targets from them. The component has to sit on a child of the alien's
 * node, because the machine is read from the parent at start.
 */
using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

/// <summary>On an alien's sight range: who it sees, and whether that brings it into the turn list.</summary>
public sealed class EnemySightRange : Component, ITriggerListener
{
    public const string PLAYER_TAG = "Player";
    public const string ENEMY_TAG = "Enemy";

    public EnemyStateMachine? esm;

    public void OnTriggerEnter(Trigger other) => Sense(other, staying: false);

    /// <summary>
    /// Stay repeats the sensing, so an entry that Watcher turned away is made up for after the
    /// attack, and a change of disposition takes effect while the other is still in sight.
    /// </summary>
    public void OnTriggerStay(Trigger other) => Sense(other, staying: true);

    public void OnTriggerExit(Trigger other)
    {
        if (Watcher() is not { } self)
            return;
        if (Officer(other) is { } officer)
            LoseOfficer(self, officer);
        else if (Alien(other, self) is { } alien)
            LoseAlien(self, alien);
    }

    protected override void OnStart() => esm = Node.Parent?.TryGet<EnemyStateMachine>();

    private static AMManager? Board => World.Cached<AMManager>();

    private void Sense(Trigger other, bool staying)
    {
        if (Watcher() is not { } self)
            return;
        if (Officer(other) is { } officer)
            SeeOfficer(self, officer, staying);
        else if (Alien(other, self) is { } alien)
            SeeAlien(self, alien, staying);
    }

    /// <summary>The living alien, while neither a combat view nor attack mode holds the board still.</summary>
    private EnemyStateMachine? Watcher()
    {
        if (esm.OrNull() is not { bIsEnemyAlive: true } self)
            return null;
        if (
            PlayerManager.Instance.isAttackAnimRunning()
            || World.Cached<AMStateMachine>()?.IsCurrentState<AMStateAttack>() == true
        )
            return null;
        return self;
    }

    private static void SeeOfficer(EnemyStateMachine self, PlayerStateMachine officer, bool staying)
    {
        // GetAttackableGO wants both this mark and the list entry below before it picks an
        // officer. An ally sets no mark, as it does not target officers.
        if (self._subType != SubType.AlliedNPC)
            officer.SetPlayerEnteredInEnemyRange(true);
        AddOnce(self.inRangePlayers, officer);
        if (self._subType == SubType.AlliedNPC)
            return;
        // On entry a hostile joins, plant or not. On a stay, a non-plant joins if it is hostile by
        // now, which catches one that turned with the officer already in sight; a plant's stay
        // asks for the Afraid AI instead.
        var joins = staying
            ? self.IsPlant
                ? self._AIType == AIType.Afraid
                : self._subType == SubType.Hostile
            : self._subType == SubType.Hostile;
        if (joins)
            Board?.AddCharacterToList(self.Node);
    }

    private static void LoseOfficer(EnemyStateMachine self, PlayerStateMachine officer)
    {
        self.inRangePlayers.Remove(officer);
        if (self._subType == SubType.AlliedNPC)
            return;
        // Counted after the removal above, so the departing officer is not in it. An alien at 9 of
        // 10 health keeps its turn even when this is true.
        var isAlone = self.inRangePlayers.Count == 0 && self.inRangeAlliedEnemies.Count == 0;
        // Walking away from an alien that no one has hurt ends the encounter with it.
        if (isAlone && self._subType != SubType.InjuredNPC && self._health == self._maxHealth)
            Leave(self);
        // Cleared even if another alien still sees the officer; a non-allied one sets it again on
        // its next stay.
        officer.SetPlayerEnteredInEnemyRange(false);
    }

    private static void SeeAlien(EnemyStateMachine self, EnemyStateMachine other, bool staying)
    {
        if (self._subType == SubType.AlliedNPC)
        {
            if (other._subType != SubType.AlliedNPC)
                other.bIsInRangeOfPlayer = true;
            if (other._subType == SubType.Hostile)
                AddOnce(self.inRangeAlliedEnemies, other);
            // One that has come over to the team's side is no foe any more.
            else if (staying && other._subType == SubType.AlliedNPC)
                self.inRangeAlliedEnemies.Remove(other);
            return;
        }
        if (self._subType == SubType.Hostile && other._subType == SubType.AlliedNPC)
        {
            // Without this mark GetAttackableGO passes over the ally, even when it is listed.
            other.bIsInRangeOfPlayer = true;
            AddOnce(self.inRangeAlliedEnemies, other);
        }
        else if (other._subType is not (SubType.AlliedNPC or SubType.InjuredNPC))
            AddOnce(self.inRangeEnemies, other);
    }

    private static void LoseAlien(EnemyStateMachine self, EnemyStateMachine other)
    {
        if (self._subType == SubType.AlliedNPC)
        {
            if (other._subType == SubType.AlliedNPC)
                return;
            self.inRangeAlliedEnemies.Remove(other);
            // An ally's place in the turn list hangs on the foes it sees; officers in its sight do
            // not keep it there.
            if (self.inRangeAlliedEnemies.Count == 0)
                Leave(self);
            return;
        }
        switch (other._subType)
        {
            case SubType.InjuredNPC:
                break;
            case SubType.AlliedNPC:
                self.inRangeAlliedEnemies.Remove(other);
                // Health plays no part here, unlike in LoseOfficer: a hurt alien also leaves once
                // neither allies nor officers are in sight.
                if (self.inRangeAlliedEnemies.Count == 0 && self.inRangePlayers.Count == 0)
                    Leave(self);
                break;
            default:
                self.inRangeEnemies.Remove(other);
                break;
        }
    }

    private static void Leave(EnemyStateMachine self)
    {
        if (Board is { } board && board._combatCharsList.Contains(self.Node))
            board.RemovePlayerFromList(self.Node);
    }

    private static PlayerStateMachine? Officer(Trigger other) =>
        other.Node.Tag == PLAYER_TAG ? other.Node.FindAbove<PlayerStateMachine>() : null;

    /// <summary>Another alien's body; the alien's own does not count.</summary>
    private static EnemyStateMachine? Alien(Trigger other, EnemyStateMachine self) =>
        other.Node.Tag == ENEMY_TAG && other.Node.FindAbove<EnemyStateMachine>() is { } alien && alien != self
            ? alien
            : null;

    private static void AddOnce<T>(List<T> list, T item)
    {
        // Stay events offer the same item again and again. A second copy would survive the single
        // Remove on exit, and the counts that decide on leaving would not come back to 0.
        if (!list.Contains(item))
            list.Add(item);
    }
}
