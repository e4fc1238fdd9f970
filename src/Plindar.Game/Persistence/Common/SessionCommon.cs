namespace Plindar.Game;

/// <summary>
/// The flat player record: resources, level, probes, profile and the bookkeeping of many small features. The live
/// values belong to the player's state, which reads them from here when the HUD is set up and writes them back as they
/// change.
/// </summary>
public sealed partial class SessionCommon() : SessionStore(SaveFiles.Common, savesFriendCopy: true)
{
    private const string ConvertedKey = "modifySession";
    private const string OnboardingFlow = "NewTutorialFlow";

    public static SessionCommon Instance => PerRun.Single<SessionCommon>();

    public ValueMap commonHashData => Tree;

    /// <summary>A language chosen while a friend's record was loaded, which belongs in the player's own.</summary>
    private string? languageChosenOnVisit;

    /// <param name="isLoadingCommonSession">True for the player's own record, false for the visited friend's.</param>
    public void LoadDataToHashtable(bool isLoadingCommonSession)
    {
        var owner = isLoadingCommonSession ? SaveOwner.Player : SaveOwner.Friend;
        if (ReadFile(owner) && IsConversionDue(ConvertedKey))
        {
            Tree[ConvertedKey] = 0;
            Tree[KEY_ACHIEVEMENTS_COUNTER_TO_VISIT] = 0;
        }
        AddDefaultDataToHash();
        if (owner == SaveOwner.Player && languageChosenOnVisit is { } language)
        {
            languageChosenOnVisit = null;
            UpdateLanguage(language);
        }
    }

    /// <summary>Writes the file, but only once the player has a name.</summary>
    public void SaveDataToFile()
    {
        if (!HasPlayerName)
            return;
        Tree[ConvertedKey] = 1;
        WriteFile();
    }

    public void AddDefaultDataToHash() => Tree.FillMissing(DefaultRecord());

    /// <summary>The live record, with typed readers: <c>GetCommonHashData().Int(KEY_LEVEL)</c>.</summary>
    public ValueMap GetCommonHashData() => Tree;

    public object? GetValue(string key) => Tree.Get(key);

    /// <summary>True only when the key holds a whole number other than 0.</summary>
    public bool IfContainKey(string key) => Tree.Int(key) != 0;

    /// <summary>The player's language; chosen during a visit, it waits for the player's record to be loaded again.</summary>
    public void UpdateLanguage(string language)
    {
        if (Owner == SaveOwner.Friend)
            languageChosenOnVisit = language;
        else
            Save(KEY_LANGUAGE, language);
    }

    public void UpdateInfiniteProbeFinishTime(int finishTime) => Save(KEY_INFINITE_PROBE_FINISH_TIME, finishTime);

    public int GetLastSpecialOfferShowTime()
    {
        Tree.TryAdd(KEY_LAST_SPECIAL_OFFER_SHOWN_TIME_STAMP, 0);
        return Tree.Int(KEY_LAST_SPECIAL_OFFER_SHOWN_TIME_STAMP);
    }

    public void SaveLastSpecialOfferShownTime(int time) => Save(KEY_LAST_SPECIAL_OFFER_SHOWN_TIME_STAMP, time);

    public bool IsSpecialOfferPurchased() => Tree.Int(KEY_SPECIAL_OFFER_PURCHASED) == 1;

    public void SaveSpecialOfferPurchased() => Save(KEY_SPECIAL_OFFER_PURCHASED, 1);

    /// <summary>The product that a purchase from the special offer asked the store for; empty when none waits.</summary>
    public string SpecialOfferSale => Tree.Text(KEY_SPECIAL_OFFER_SALE);

    /// <summary>Notes the product that the special offer asks the store for, or forgets it with an empty one.</summary>
    public void SaveSpecialOfferSale(string productId)
    {
        if (SpecialOfferSale != productId)
            Save(KEY_SPECIAL_OFFER_SALE, productId);
    }

    /// <summary>Memory only.</summary>
    public void SaveProductionMultiplierPackData(int index, int resetTime)
    {
        Tree[KEY_PRODUCTION_MULTIPLIER_INDEX] = index;
        Tree[KEY_PRODUCTION_MULTIPLIER_RESET_TIME] = resetTime;
    }

    /// <summary>Memory only.</summary>
    public void SaveOWNetwork(int network)
    {
        Tree[KEY_ADS_NETWORK_OW] = network;
        UpdateOWData();
    }

    public void UpdateOWData()
    {
        if (IfContainKey(KEY_ADS_NETWORK_OW))
            MainDriver.Instance.adsOWtype = Tree.Int(KEY_ADS_NETWORK_OW);
    }

    /// <summary>Memory only.</summary>
    public void SaveFlowNetwork(int flowType)
    {
        Tree[KEY_FLOW_TYPE] = flowType;
        UpdateFlowData();
    }

    /// <summary>Every flow type leads to the same onboarding.</summary>
    public void UpdateFlowData() => MainDriver.Instance.flowTypeStr = OnboardingFlow;

    private bool HasPlayerName => Tree.Get(KEY_PLAYERNAME) is string { Length: > 0 };

    private void Save(string key, object value)
    {
        Tree[key] = value;
        SaveDataToFile();
    }
}
