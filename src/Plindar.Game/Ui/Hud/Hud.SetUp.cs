using static Plindar.Game.SessionCommon;

namespace Plindar.Game;

// Showing the player's record and reading the master values at the start of the game, and again around a visit to a
// friend, whose record is shown in the player's place.
public sealed partial class Hud
{
    public void initValues()
    {
        initSuccess = false;
        VMGameManager.Instance.InitSpeedupCostOffsetFromMasterValues();
        ShowFriendActionText(0, 0, false);
        ReadTunables();
        ShowRecord();
        ReadPaidSpinBonus();
        ShowProfile();

        ShareCounters();
        UpdateProbeGenerationData();
        SocialButtonAsPerPlayerLevelRequired();
        AchievementButtonAsPerPlayerLevelRequired();
        CheckLoginStatus();
        initSuccess = true;

        InitPurchasing();
        QuestManager.Instance.initQuests();
        CheckSpinWheelCount(false);
        UpdateResourceStorageBaseValues();
        if (TQApiHandler.Instance is { } api)
            StartRoutine(api.GetUserGlobalRank());
        ShowProductionBoost(ProductionMultiplierStatus());
        ReadCheats();
        DrawAmounts();
        DrawRankPoints();
    }

    /// <summary>
    /// Sets up again after a delay. The player's own state is shown at once, since anything may change it meanwhile; it
    /// has been left as it was while a friend's was shown.
    /// </summary>
    public void InitvaluesInDelay(float delay)
    {
        ShowRecord();
        CallLater(initValues, delay);
    }

    public void InitPurchasing()
    {
        Driver._dictInAppProductsLocalizedData ??= [];
        Purchaser.Instance.Start();
    }

    /// <summary>
    /// Shows the state of the record that the record store holds: a visited friend's as a state of its own, or the
    /// player's own, which reads the record only the first time, since later it is the one that wrote it.
    /// </summary>
    private void ShowRecord()
    {
        var common = SessionCommon.Instance;
        if (common.Owner == SaveOwner.Friend)
        {
            Show(PlayerState.Of(common.GetCommonHashData()));
            return;
        }
        if (!PlayerState.Own.IsRead)
            PlayerState.Own.Read(common.GetCommonHashData());
        Show(PlayerState.Own);
    }

    private void ShowProfile()
    {
        // A visited friend's record holds the friend's language, which is not the visitor's.
        if (Driver.IsInFriendShipView())
            return;
        UpdatePlayerProfileImageAndName();
        Texts.SetCurrentLanguage(SessionCommon.Instance.GetValue(KEY_LANGUAGE) as string);
        Texts.ChangeLanguage();
    }

    private void ShareCounters()
    {
        var (game, common) = (VMGameManager.Instance, SessionCommon.Instance);
        game.player_level = _currentLevel;
        (game.num_pve_played, game.num_pve_won) = (common.GetNoOfMissionsPlayed(), common.GetNoOfMissionsWon());
        (game.num_pvp_played, game.num_pvp_won) = (common.GetNoOfBattledsPlayed(), common.GetNoOfBattledsWon());
    }
}
