namespace Plindar.Game;

// Small services that sit on the driver because every feature can reach it.
public sealed partial class MainDriver
{
    public const string IntroCompleteKey = "INTROVIDEOCOMPLETE";

    private const string FirstRoomsTimer = "InitialLevelTimer";
    private const float BeamOutRest = 0.2f;

    private static readonly PerRun<string> CheatMapName = new(() => "");

    public int minLvlForABTest;
    public int constructionTimeForABTest;
    public string playerName = "";
    public string opponentName = "";
    public IReadOnlyList<Sprite>? characterPortraitSpriteArray;
    public int sickBayOccupiedBedNumber;
    public int sickBayCapacity;
    public bool purchaseCheat;
    public bool awaymissiomCheat;
    public int adsOWtype;
    public string flowTypeStr = "";
    public Dictionary<string, string>? _dictInAppProductsLocalizedData;

    public static ref string AM_CHEAT_MAP_NAME => ref CheatMapName.Value;

    public bool AreAllTutorialCompleted =>
        IsShipViewTutorialCompleted()
        && IsFleetSetupTutorialCompleted()
        && IsSystemTutorialCompleted()
        && IsAwayMissionTutorialCompleted()
        && IsPvPTutorialCompleted();

    /// <summary>Whether the player is in test group A. Nobody is.</summary>
    public bool IsUserA => false;

    public bool IsIntroCompleted() => IsStepDone(IntroCompleteKey);

    public bool IsShipViewTutorialCompleted() => IsStepDone("SHIPVIEWCOMPLETED");

    public bool IsFleetSetupTutorialCompleted() => IsStepDone("FLEETSETUPCOMPLETED");

    public bool IsSystemTutorialCompleted() => IsStepDone("SYSCOMPLETED");

    public bool IsAwayMissionTutorialCompleted() => IsStepDone("AMCOMPLETED");

    public bool IsPvPTutorialCompleted() => IsStepDone("PVPCOMPLETED");

    public bool IsRoomRushDoneInTutorial() => IsStepDone("RUSHROOM");

    public void FetchABTestData()
    {
        minLvlForABTest = MVController.Instance.GetListEntry(FirstRoomsTimer, 0);
        constructionTimeForABTest = MVController.Instance.GetListEntry(FirstRoomsTimer, 1);
    }

    public int GetABTestMinLvl()
    {
        FetchABTestData();
        return minLvlForABTest;
    }

    public int GetABTestRoomConstructionTimer()
    {
        FetchABTestData();
        return constructionTimeForABTest;
    }

    public void setPlayerAndOpponentName() => opponentName = BotNames.All[Chance.Range(1, BotNames.All.Count)];

    public string getNewOpponentName() =>
        opponentName = Chance.Pick([.. BotNames.All.Except([playerName, opponentName])]);

    public string getPlayerName() => Hud.Instance.GetProfileName();

    public List<Sprite> GetAllOfficerPortraitSpriteArray()
    {
        characterPortraitSpriteArray = ResourceDatabase.Instance.GetSpriteArray("OfficerPortraits");
        var officers = GameInfoController.Instance.GetOfficerDataDict();
        return [.. (characterPortraitSpriteArray ?? []).Where(sprite => officers.ContainsKey(sprite.Name)).Distinct()];
    }

    public string GetRandomeProfileImageCode() =>
        GetAllOfficerPortraitSpriteArray() is { Count: > 0 } portraits ? Chance.Pick(portraits).Name : "";

    /// <summary>Takes one bed for a positive count, else frees one.</summary>
    public void UpdateSickBayBedCount(int count) =>
        sickBayOccupiedBedNumber =
            count > 0
                ? Math.Min(sickBayOccupiedBedNumber + 1, sickBayCapacity)
                : Math.Max(sickBayOccupiedBedNumber - 1, 0);

    public bool IsSickbayFull() => sickBayOccupiedBedNumber == sickBayCapacity;

    public void SetPurchaseCheatStatus(bool enabled) => purchaseCheat = enabled;

    public void SetAwayMissionCheatStatus(bool enabled) => awaymissiomCheat = enabled;

    public bool IsPurchaseCheatEnabled() => purchaseCheat &= Hud.Instance.bEnableCHeat;

    public bool IsAwayMissionCheatEnabled() =>
        IsSystemTutorialCompleted()
        && IsAwayMissionTutorialCompleted()
        && (awaymissiomCheat &= Hud.Instance.bEnableCHeat);

    public void SetFlowSourceUserFallsIn(int type) => SessionCommon.Instance.SaveFlowNetwork(type);

    public void SetTheOfferWallSourceUserFallsIn(int type) => SessionCommon.Instance.SaveOWNetwork(type);

    /// <summary>Lets a figure's body follow the fade of its head. On a ship the body comes back afterwards.</summary>
    public IEnumerable<Wait> BeamOutBodyAnimation(SpriteRenderer? body, SpriteRenderer? head)
    {
        for (var alpha = 1f; alpha > 0; )
        {
            alpha = head.OrNull()?.Color.A ?? 0;
            body.OrNull()?.Color = Color.White with { A = alpha };
            yield return Wait.NextFrame;
        }
        if (!IsInShipView() && !IsInFriendShipView())
            yield break;
        yield return Wait.Seconds(BeamOutRest);
        body.OrNull()?.Color = Color.White;
    }

    private static bool IsStepDone(string key) => TutorialSessionSavedData.Instance.tutorialHashSavedData.Flag(key);
}
