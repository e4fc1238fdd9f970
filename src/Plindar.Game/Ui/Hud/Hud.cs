namespace Plindar.Game;

public sealed partial class Hud : Component
{
    public int _CollectibleCommand;
    public int _CollectibleResearch;
    public int _CollectiblePower;
    public int _CollectibleZembrite;
    public int _currentLevel;
    public int _currentXP;
    public int _rankPoints;
    public int _publicRank;
    public string countryCode = "";
    public string versionNumber = "";
    public Image _avatarImage = null!;
    public int _probeCount;
    public int probeTimerFinishTime;
    public int _crewTotal;
    public int _commandTotal;
    public int _researchTotal;
    public int _powerTotal;
    public int planetIndexMax;
    public string _playerName = "";
    public string _currentShip = "";
    public string _emailAddress = "";
    public List<string> listOfUnlockedRoomsNotVisited = [];

    public int COUNTER_SYSTEM;
    public int COUNTER_QUEST;
    public int COUNTER_ACHIEVEMENT;
    public int COUNTER_GRELLOC;
    public int COUNTER_SPIN;

    public bool isBuySpin;
    public bool isPaidSpin;
    public int SPINWHEEL_RESET_TIME;
    public int isFreeOfficerPackUnlocked;
    public int VIDEO_REWARD_COUNT;
    public int _rateMeIndex;
    public int purchasedCount;
    public int rareSelectedNo;
    public int superRareSelectedNo;
    public int currentDailyRewardDay;
    public int lastRewardClaimTime;
    public int lastSeenDailyReward;

    public int spinWheelTimeStamp;
    public int spinWheelCount;
    public int doubleRewardTimeStamp;
    public int doubleRewardCount;
    public int grellocVideoTimeStamp;
    public int grellocVideoCount;
    public int reviveRewardTimeStamp;
    public int reviveRewardCount;

    public Node connectingToStoreTextPanel = null!;
    public Node purchaseContent = null!;
    public Node go_GrellocObject = null!;
    public Node go_Shop = null!;
    public Node go_RoomOptionsPanel = null!;
    public Node? go_SettingPanel;
    public HUDSideButtonPanel go_SideButtonPanel = null!;
    public HUDBottomPanel hudBottomPanel = null!;

    public static Hud Instance => World.Cached<Hud>()!;

    [Pending("Ui")]
    public bool IsStoreOpen => false;

    [Pending("Ui")]
    public void ClearAllPopUp() { }

    [Pending("Ui")]
    public void DisableStore() { }

    [Pending("Ui")]
    public void EnableOrDisableGameobjects(IEnumerable<Node> objects, bool enable) { }

    [Pending("Ui")]
    public string GetProfileCode() => "";

    public string GetProfileName() => _playerName;

    [Pending("Ui")]
    public void GrellocWindowCloseButtonAction() { }

    [Pending("Ui")]
    public void ShowFriendVisitWindow(bool shouldShow) { }

    [Pending("Ui")]
    public void UpdateRiftLockedStatus() { }

    [Pending("Ui")]
    public void ShowPurchasedShipCutScene(Sprite picture, ShipSessionData ship) { }

    public string GetEmailAddress() => _emailAddress;

    public bool bEnableCHeat;

    public bool initSuccess;

    public bool isTutorialBtn;

    [Pending("Ui")]
    public void BringPanelAhead(bool ahead) { }

    [Pending("Ui")]
    public void OnGlobalTimerTickEvent() { }

    [Pending("Ui")]
    public void SetPlayerName(string name) { }

    [Pending("Ui")]
    public void UpdateResourceStorageBaseValues() { }

    [Pending("Ui")]
    public void enableCommonHudCanvas(bool enable) { }

    [Pending("Ui")]
    public void initValues() { }
}
