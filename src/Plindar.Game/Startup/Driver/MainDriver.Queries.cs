/*
 * Forwards calls on the driver to the helper objects and static classes that do the work. The
 * first-room timer test, opponent names, portraits, sick bay and cheats each have a helper created
 * with the driver, while tutorial progress is asked of the static TutorialProgress. Much of the
 * helpers' state is exposed through ref properties, so callers read and assign it as if it were a
 * field of the driver. The rest of the driver relies on these members too: BringHudBack chooses
 * the HUD's controls by the tutorial queries.
 */
namespace Plindar.Game;

// The small queries and services that every feature reaches through the driver. Each job belongs to its feature; the
// driver keeps the names, and the state that lived on it lives and dies with it as before.
public sealed partial class MainDriver
{
    /// <summary>
    /// A constant made from a constant, so both names are the same preference-style key and cannot
    /// drift apart.
    /// </summary>
    public const string IntroCompleteKey = TutorialProgress.IntroCompleteKey;

    /// <summary>
    /// readonly fixes which helper the driver holds, not what is in it: the ref properties below
    /// still let callers change the helpers' fields.
    /// </summary>
    private readonly FirstRoomTimerTest firstRoomTimer = new();
    private readonly OpponentNames opponents = new();
    private readonly OfficerPortraits portraits = new();
    private readonly SickBay sickBay = new();
    private readonly DeveloperCheats cheats = new();

    public int adsOWtype;
    public string flowTypeStr = "";
    /// <summary>
    /// Null until something assigns it, so readers must check before looking up a product.
    /// </summary>
    public Dictionary<string, string>? _dictInAppProductsLocalizedData;

    /// <summary>
    /// Returns a reference to the helper's own variable, so an assignment through the driver is
    /// seen by the helper at once and no second copy has to be kept in step. What it refers to must
    /// stay a field or another ref member; a plain property would not compile here.
    /// </summary>
    public ref int minLvlForABTest => ref firstRoomTimer.minLvlForABTest;
    public ref int constructionTimeForABTest => ref firstRoomTimer.constructionTimeForABTest;
    /// <summary>
    /// The name belongs to PlayerState.Own and not to a helper, so writing it here changes it for
    /// all who read that state.
    /// </summary>
    public ref string playerName => ref PlayerState.Own._playerName;
    public ref string opponentName => ref opponents.opponentName;
    /// <summary>
    /// Callers may replace the whole list or find it null, but cannot change its entries through
    /// this type.
    /// </summary>
    public ref IReadOnlyList<Sprite>? characterPortraitSpriteArray => ref portraits.characterPortraitSpriteArray;
    public ref int sickBayOccupiedBedNumber => ref sickBay.sickBayOccupiedBedNumber;
    public ref int sickBayCapacity => ref sickBay.sickBayCapacity;
    public ref bool purchaseCheat => ref cheats.purchaseCheat;
    public ref bool awaymissiomCheat => ref cheats.awaymissiomCheat;

    /// <summary>
    /// Static, unlike the two cheat switches above, so its value does not go away with a driver.
    /// </summary>
    public static ref string AM_CHEAT_MAP_NAME => ref DeveloperCheats.AM_CHEAT_MAP_NAME;

    public bool AreAllTutorialCompleted => TutorialProgress.AreAllCompleted;

    /// <inheritdoc cref="FirstRoomTimerTest.IsUserA"/>
    public bool IsUserA => firstRoomTimer.IsUserA;

    public bool IsIntroCompleted() => TutorialProgress.IsIntroCompleted();

    public bool IsShipViewTutorialCompleted() => TutorialProgress.IsShipViewCompleted();

    public bool IsFleetSetupTutorialCompleted() => TutorialProgress.IsFleetSetupCompleted();

    public bool IsSystemTutorialCompleted() => TutorialProgress.IsSystemCompleted();

    public bool IsAwayMissionTutorialCompleted() => TutorialProgress.IsAwayMissionCompleted();

    public bool IsPvPTutorialCompleted() => TutorialProgress.IsPvPCompleted();

    public bool IsRoomRushDoneInTutorial() => TutorialProgress.IsRoomRushDone();

    public void FetchABTestData() => firstRoomTimer.FetchABTestData();

    public int GetABTestMinLvl() => firstRoomTimer.GetABTestMinLvl();

    public int GetABTestRoomConstructionTimer() => firstRoomTimer.GetABTestRoomConstructionTimer();

    /// <inheritdoc cref="OpponentNames.setPlayerAndOpponentName"/>
    public void setPlayerAndOpponentName() => opponents.setPlayerAndOpponentName();

    /// <inheritdoc cref="OpponentNames.getNewOpponentName"/>
    public string getNewOpponentName() => opponents.getNewOpponentName(playerName);

    /// <summary>
    /// Asks the HUD, whereas playerName refers to the player state: two separate sources, so
    /// setting one here does not set the other.
    /// </summary>
    public string getPlayerName() => Hud.Instance.GetProfileName();

    /// <inheritdoc cref="OfficerPortraits.GetAllOfficerPortraitSpriteArray"/>
    public List<Sprite> GetAllOfficerPortraitSpriteArray() => portraits.GetAllOfficerPortraitSpriteArray();

    public string GetRandomeProfileImageCode() => portraits.GetRandomeProfileImageCode();

    /// <inheritdoc cref="OfficerPortraits.ProfileImageCodeOf"/>
    public string ProfileImageCodeOf(string name) => portraits.ProfileImageCodeOf(name);

    /// <inheritdoc cref="SickBay.UpdateSickBayBedCount"/>
    public void UpdateSickBayBedCount(int count) => sickBay.UpdateSickBayBedCount(count);

    public bool IsSickbayFull() => sickBay.IsSickbayFull();

    public void SetPurchaseCheatStatus(bool enabled) => cheats.SetPurchaseCheatStatus(enabled);

    public void SetAwayMissionCheatStatus(bool enabled) => cheats.SetAwayMissionCheatStatus(enabled);

    /// <inheritdoc cref="DeveloperCheats.IsPurchaseCheatEnabled"/>
    public bool IsPurchaseCheatEnabled() => cheats.IsPurchaseCheatEnabled();

    public bool IsAwayMissionCheatEnabled() => cheats.IsAwayMissionCheatEnabled();

    /// <summary>
    /// InitHudValues passes this as the callback when the session holds no flow type yet, so the
    /// signature has to fit CheckAndUpdateFlowtype.
    /// </summary>
    public void SetFlowSourceUserFallsIn(int type) => SessionCommon.Instance.SaveFlowNetwork(type);

    public void SetTheOfferWallSourceUserFallsIn(int type) => SessionCommon.Instance.SaveOWNetwork(type);

    /// <inheritdoc cref="BeamOut.BodyFollowsHead"/>
    public IEnumerable<Wait> BeamOutBodyAnimation(SpriteRenderer? body, SpriteRenderer? head) =>
        BeamOut.BodyFollowsHead(body, head);
}
