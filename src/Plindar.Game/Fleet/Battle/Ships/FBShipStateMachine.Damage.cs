/*
 * Applies damage and healing to the ship's hull, shield and officers, and takes the ship off the
 * board when it is destroyed. A change made by a reduce or add method shows a rising text, is held
 * at its limit, refills the bar and is saved for the own side, while the plain setters touch only
 * the number. The percentage methods turn a share into points and pass them to the add methods.
 * Reaching 0 hull does not call Destory from here, so the caller has to test the points. Destory
 * frees the tile first, then updates the side's list or counter, and only then decides on a result
 * screen.
 */
namespace Plindar.Game;

// Hull, shield and officers. Only the ships of this device's own side write their saved records.
public sealed partial class FBShipStateMachine
{
    private const float TextRise = 2.5f;
    private static readonly Vector3 TextScale = new(Const.FLOAT_TEXTSCALE_PVP);
    private static readonly Vector3 TextStart = new(0, 0.5f, 0);

    /// <summary>In the battle's tutorial every hit on the player's ship costs the same, whatever it shows.</summary>
    private int Loss(int damage) => _type == PlayerType.PLAYER && IsTutorial ? Const.TUTORIAL_PVP_DAMAGE : damage;

    /// <summary>
    /// Damage beyond the shield is dropped, not passed on to the hull: a shield of 3 struck for 5
    /// goes to -2, is set to 0, and the hull keeps its points.
    /// </summary>
    public void reduceShield(int damage)
    {
        _shieldPoints -= Loss(damage);
        Rise($"-{damage} {TextOf("SHIELD_POINTS")}", Color.Cyan);
        if (_shieldPoints < 1)
            _shieldPoints = 0;
        // Runs after the clamp, so the bar is never filled from a negative number; the saved value
        // below is the clamped one too.
        UpdateShieldBar();
        if (IsOwnSide)
            SessionShipSavedData.Instance.saveShipShieldValue(_code, _shieldPoints);
    }

    /// <summary>
    /// Works as reduceShield does, on the hull. At 0 the ship still stands on its tile until
    /// Destory is called.
    /// </summary>
    public void reduceHealth(int damage)
    {
        _healthPoints -= Loss(damage);
        Rise($"-{damage} {TextOf("HEALTH_POINTS")}", Color.Red);
        if (_healthPoints < 1)
            _healthPoints = 0;
        UpdateHealthBar();
        if (IsOwnSide)
            SessionShipSavedData.Instance.saveShipHullValue(_code, _healthPoints);
    }

    /// <summary>Every living officer loses the full amount; their portraits fly up a second apart.</summary>
    public void ReduceOfficersHealth(int damage)
    {
        var delay = 0;
        foreach (var officer in _officersAssignedDict.Values)
        {
            if (officer.health < 1)
                continue;
            // Counts living officers only, so a dead one leaves no gap: with the second of three
            // dead, the portraits rise after 1 s and 2 s.
            delay++;
            // Only the portrait waits; the health below falls at once. The text gets the full
            // damage, so an officer with 3 health hit for 5 shows -5 and ends at 0.
            StartRoutine(PlayOfficerHealthDecreaseAnimation(delay, damage, officer.code));
            officer.health = Math.Max(0, officer.health - damage);
            SaveOfficer(officer);
        }
    }

    public void AddHealth(int points)
    {
        Rise($"+{points} {TextOf("HEALTH_POINTS")}", Color.Red);
        // Tested before the points are added, because a heal that fills the hull would otherwise
        // look like no heal and show no repair mark.
        if (_healthPoints < _maxHealthPoints)
            playShieldOrHealthAnim(true, 1, false);
        // Surplus is lost: 90 of 100 healed by 20 gives 100, though the text reads +20.
        _healthPoints = Math.Min(_healthPoints + points, _maxHealthPoints);
        if (IsOwnSide)
            SessionShipSavedData.Instance.saveShipHullValue(_code, _healthPoints);
        UpdateHealthBar();
    }

    public void AddShield(int points)
    {
        Rise($"+{points} {TextOf("SHIELD_POINTS")}", Color.Cyan);
        // As for the hull, the test needs the value from before the heal.
        if (_shieldPoints < _maxShieldPoints)
            playShieldOrHealthAnim(true, -1, true);
        _shieldPoints = Math.Min(_shieldPoints + points, _maxShieldPoints);
        if (IsOwnSide)
            SessionShipSavedData.Instance.saveShipShieldValue(_code, _shieldPoints);
        UpdateShieldBar();
    }

    /// <summary>
    /// Heals the officer of an ability code, or without one the first officer who is neither dead nor whole.
    /// </summary>
    public void AddOfficerHealth(int points, string officerAbilityCode)
    {
        PvPOfficerInfo? handled = null;
        if (officerAbilityCode.Length > 0)
        {
            // An unknown code heals nobody; it does not fall back to the search below.
            if (!_officersAssignedDict.TryGetValue(officerAbilityCode, out handled))
                return;
            handled.health = Math.Min(handled.health + points, handled.maxHealth);
        }
        else
            foreach (var officer in _officersAssignedDict.Values)
            {
                handled = officer;
                if (officer.health > 0 && officer.health < officer.maxHealth)
                {
                    officer.health = Math.Min(officer.health + points, officer.maxHealth);
                    // Only one officer is healed a call, and points beyond that officer's maximum
                    // are not handed to the next.
                    break;
                }
            }
        if (handled is not null)
            SaveOfficer(handled);
    }

    /// <summary>A share of the shield it has now; none to an empty shield.</summary>
    public void UpdateShieldValueByPercentage(int percent)
    {
        // At 40 shield, 25 percent adds 10 and gives 50. An empty shield also gets no text and no
        // repair mark.
        if (_shieldPoints > 0)
            AddShield(PercentOf(percent, _shieldPoints));
    }

    public void UpdateHullValueByPercentage(int percent)
    {
        if (_healthPoints > 0)
            AddHealth(PercentOf(percent, _healthPoints));
    }

    /// <summary>
    /// Multiplies before the whole-number division, which would otherwise lose any percentage below
    /// 100. The rest is cut off: 15 percent of 30 is 450 / 100, thus 4.
    /// </summary>
    public int GetShieldDamageByPercentage(int percent) => percent * _shieldDamage / 100;

    public int GetHullDamageByPercentage(int percent) => percent * _hullDamage / 100;

    public int GetHealthPoints() => _healthPoints;

    public int GetShieldPoints() => _shieldPoints;

    /// <summary>
    /// Sets the number alone: no limit, no bar and no save. UpdateHealthBar has to follow if the
    /// bar is to show it.
    /// </summary>
    public void setHealth(int points) => _healthPoints = points;

    public void SetHealthPoints(int points) => _healthPoints = points;

    public void setShield(int points) => _shieldPoints = points;

    /// <summary>Frees the tile, hides the ship and opens a result screen when a side has no ships left.</summary>
    public void Destory()
    {
        // MovePlayer refuses a tile that is not tagged walkable, so without this the wreck's tile
        // would stay blocked. The tag is set before the connections are renewed, in the same order
        // as in Init.
        if (_currentTile.IsAlive())
            _currentTile.Tag = Const.WALKABLE;
        Map?.setNodeConnection();
        Node.SetActive(false);
        if (Turns is not { } turns)
            return;
        if (_type == PlayerType.OPPONENT && turns._opponentsList.Count > 0)
            turns._opponentsList.Remove(this);
        if (_type == PlayerType.PLAYER && turns._playersList.Count > 0)
            turns._playersList.Remove(this);

        // Online battles are judged by the lists, from which this ship has just been removed; the
        // others go by the counters below.
        if (IsOnline)
        {
            // A ram that ends both sides' last ships, or a second death after the end, opens nothing more.
            if (turns.isGameOver)
                return;
            // The opponents' list holds the client's ships and the players' list the host's, so
            // the client passes the same two results in swapped order.
            var (hostWins, clientWins) = (turns._opponentsList.Count == 0, turns._playersList.Count == 0);
            if (IsHostSide)
                ShowResults(hostWins, clientWins, turns);
            else if (IsClientSide)
                ShowResults(clientWins, hostWins, turns);
            return;
        }
        if (_type == PlayerType.BOTS)
        {
            _isDead = true;
            // Counted down before the test for the end, so the counters stay right even for a ship
            // that falls after it.
            turns._opponentCount--;
        }
        else if (_type == PlayerType.PLAYER)
            turns._playerCount--;
        if (turns.isGameOver)
            return;
        // The opponents are tested first, so a battle with both counters at 0 counts as won.
        if (turns._opponentCount <= 0)
            FBUIManager.Instance.OrNull()?.WinScreen();
        else if (turns._playerCount <= 0)
        {
            // On a defeat the ships of the turn order that still show are hidden before the screen
            // opens.
            foreach (var ship in turns._battleTurnOrderList)
                if (ship.IsAlive() && ship.ActiveInScene)
                    ship.SetActive(false);
            FBUIManager.Instance.OrNull()?.LooseScreen();
        }
    }

    private static void ShowResults(bool won, bool lost, FBGameplayHandler turns)
    {
        var results = FBUIManager.Instance.OrNull();
        if (won)
            results?.WinScreen();
        // The end is read again here, because it may have been set since the caller's test. With
        // both sides empty the win comes first, and the defeat follows only if the battle is not
        // over by then.
        if (lost && !turns.isGameOver)
            results?.LooseScreen();
    }

    private void SaveOfficer(PvPOfficerInfo officer)
    {
        if (IsOwnSide)
            SessionOfficerSavedData.Instance.saveOfficerHealth(officer.code, officer.health);
    }

    private void Rise(string text, Color color) =>
        Utility.CreateFlyingText(Node, text, color, TextScale, TextStart, TextRise);

    /// <summary>
    /// Goes through a float and cuts the fraction off, so 15 percent of 30 gives 4, and a small
    /// share can come to 0.
    /// </summary>
    private static int PercentOf(int percent, int points) => (int)(percent * (float)points / 100);
}
