/*
 * Opens and closes the cheat panel and carries out its buttons. Each of the two cheat toggles is
 * written to the preferences and passed to Driver when it changes, and ReadCheats sets the toggles
 * from the preferences again. The sound switch is here too, but is not stored by this code.
 */
namespace Plindar.Game;

// The developer's panel, which the settings offer only while the master value "EnableCheat" is 1.
public sealed partial class Hud
{
    private const string PurchaseCheatKey = "purchaseToggle";
    private const string MissionCheatKey = "missionToggle";
    private const int CheatAmount = 4000;
    private const int CheatXp = 100;

    public Node cheatPanel = null!;
    public Toggle purchaseToggle = null!;
    public Toggle awaymissionToggle = null!;
    public Label muiscOnOffText = null!;
    public bool bEnableCHeat;

    public void EnableCheatPanel(bool enable)
    {
        if (!enable)
        {
            // The panel stays up for another quarter of a second; the closing sound plays when it
            // goes, not when this is called.
            CallLater(DisableCheatPanel, 0.25f);
            return;
        }
        Play(SoundManager.SOUND_ID.SFX_POP_UP);
        cheatPanel.SetActive(true);
    }

    public void DisableCheatPanel()
    {
        Play(SoundManager.SOUND_ID.SFX_POPUP_CLOSE);
        cheatPanel.SetActive(false);
    }

    /// <summary>
    /// Adds 4000 each of command, research, power and Zembrite.
    /// </summary>
    public void CheatIncreaseResource() =>
        UpdateResources(CheatAmount, CheatAmount, CheatAmount, CheatAmount, subtract: false);

    public void CheatIncreaseXP()
    {
        UpdateRewardsXP(CheatXp);
        UpdateHUDData();
    }

    public void PurchaseCheatToggle()
    {
        Preferences.SetInt(PurchaseCheatKey, purchaseToggle.IsOn ? 1 : 0);
        Driver.SetPurchaseCheatStatus(purchaseToggle.IsOn);
    }

    public void AwayMissionCheatToggle()
    {
        Preferences.SetInt(MissionCheatKey, awaymissionToggle.IsOn ? 1 : 0);
        Driver.SetAwayMissionCheatStatus(awaymissionToggle.IsOn);
    }

    /// <summary>
    /// Flips the sound at each call, despite the name. The flag changes first, so the label shows
    /// the new state; switching on loops the sound played last.
    /// </summary>
    public void enableSound()
    {
        var sounds = SoundManager.Instance;
        sounds.enableSound = !sounds.enableSound;
        muiscOnOffText.Text = TextOf(sounds.enableSound ? "UI_SOUND_ON" : "UI_SOUND_OFF");
        if (sounds.enableSound)
            Play(sounds.lastSoundPlayed, loop: true);
        else
            sounds.stopAllSounds();
    }

    private void ReadCheats()
    {
        // Any value but 1 leaves this false, and DeveloperCheats then clears its switches when it
        // is asked for them.
        bEnableCHeat = Master.getMasterValueBasedOnKey("EnableCheat") == 1;
        purchaseToggle.IsOn = Preferences.GetInt(PurchaseCheatKey) != 0;
        awaymissionToggle.IsOn = Preferences.GetInt(MissionCheatKey) != 0;
    }
}
