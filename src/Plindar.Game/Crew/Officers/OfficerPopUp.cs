/*
 * Shows officers as pages side by side on one strip, with arrows to slide between them. Each way
 * in adds a page from a template and lets its TrainedOfficerPanel fill in the name, figure, text
 * and skills: a finished training goes through UpdateTrainingCompletePopUp, a found or won officer
 * through Introduce. The page index and the strip's child count together decide where the strip
 * stands and which arrow responds. For a daily reward, the buttons close the pop-up after an
 * outgoing animation, while the action given to ExitTheGame closes it at once.
 */
namespace Plindar.Game;

/// <summary>Presents officers: those who have finished a training, a page each, or one who has just been found or won.</summary>
public sealed class OfficerPopUp : Component
{
    private const float PageSeconds = 0.5f;
    private const float CountUpDelay = 0.5f;

    public Label titleText = null!;
    public Node trainedOfficerContent = null!;
    public Button leftArrowKey = null!;
    public Button rightArrowKey = null!;
    public Button okButton = null!;
    public Button closeButton = null!;

    private int trainedOfficerPanelIndex;

    private int PageCount => trainedOfficerContent.ChildCount;

    public void UpdateTrainingCompletePopUp(
        SessionOfficerData officerData,
        string trainingCode,
        int skillIncrease,
        bool isPopUpShowing
    )
    {
        // Further officers join a pop-up that is already open, so the entrance is played only when
        // it is not yet showing.
        if (!isPopUpShowing)
            Tweens.PopUpIncoming(Node.Child("Panel"));
        Texts.SetText(titleText, "TRAINING_COMPLETE");
        AddPage().UpdateOfficerTrainingInfo(officerData, trainingCode, skillIncrease);
        EnableOrDisableArrowButtons(PageCount > 1);
    }

    public void UpdateCloakedOfficerPopUp(string officerCode, bool newOfficer) => Introduce(officerCode, newOfficer);

    /// <summary>To be called before the officer is granted. It binds its own buttons.</summary>
    public void UpdateDataForOfficerDailyReward(string officerCode)
    {
        // Read before the grant, because afterwards a new officer would count as owned and be
        // shown with a gain.
        var isOwned = SessionOfficerSavedData.Instance.IsPurchased(officerCode);
        var page = Introduce(officerCode, !isOwned);
        Tweens.PopUpIncoming(Node.Child("Panel"));
        foreach (var button in new[] { okButton, closeButton })
            button.OnClick.Set(() => Tweens.PopUpOutgoing(Node.Child("Panel"), callback: ClosePopUp));
        ExitTheGame.Instance.AddActionToList(ClosePopUp);
        // A new officer's gain labels are blank, so there is nothing to count up for them.
        if (isOwned)
            StartRoutine(AddTextAndFlashtext(page.skills));
    }

    public void ArrowButtonAction(string arrowDir)
    {
        // Any text other than RIGHT steps back. The clamp keeps the index on an existing page and
        // needs at least one page to be there.
        trainedOfficerPanelIndex = Math.Clamp(
            trainedOfficerPanelIndex + (arrowDir == "RIGHT" ? 1 : -1),
            0,
            PageCount - 1
        );
        // The arrows stay hidden until the slide ends, so a second press cannot start another
        // slide midway.
        EnableOrDisableArrowButtons(false);
        var strip = trainedOfficerContent.Box;
        // The strip moves left by whole pages: at index 2, with pages 300 wide, X becomes -600.
        strip
            .SlideTo(
                strip.AnchoredPosition with
                {
                    X = -trainedOfficerPanelIndex * trainedOfficerContent.Child(0).Box.Width,
                },
                PageSeconds
            )
            .OnComplete(() => EnableOrDisableArrowButtons(true));
    }

    public void ClosePopUp()
    {
        // Delegates of the same method on the same instance are equal, so this names the same
        // action that was added.
        ExitTheGame.Instance.RemoveActionFromList(ClosePopUp);
        Node.Destroy();
    }

    private static IEnumerable<Wait> AddTextAndFlashtext(OfficerStats skills)
    {
        yield return Wait.Seconds(CountUpDelay);
        // The numbers are read back from the labels, which must be filled by then: "+3" beside
        // "12" gives a total of 15.
        foreach (var (gain, skill) in skills.extra.Zip(skills.current))
            Tweens.AddTwoTextAnimation(gain, skill, Value.Int(gain.Text.TrimStart('+')) + Value.Int(skill.Text));
    }

    private TrainedOfficerPanel Introduce(string officerCode, bool isNew)
    {
        var page = AddPage();
        // The page hands back the gender so that the title can agree with it.
        var gender = page.Introduce(officerCode, isNew);
        Texts.SetText(titleText, AgreeingKey("OFFICER_FOUND", gender));
        return page;
    }

    private TrainedOfficerPanel AddPage() =>
        Assets.Template("Prefabs/Common/TrainedOfficer").Instantiate(trainedOfficerContent).Get<TrainedOfficerPanel>();

    private void EnableOrDisableArrowButtons(bool enable)
    {
        leftArrowKey.Node.SetActive(enable);
        // Both arrows appear or vanish together, and the index decides which can be pressed: on
        // the first of three pages, only the right one.
        rightArrowKey.Node.SetActive(enable);
        (leftArrowKey.Interactable, rightArrowKey.Interactable) = (
            trainedOfficerPanelIndex > 0,
            trainedOfficerPanelIndex < PageCount - 1
        );
    }
}

/// <summary>One officer's page of that pop-up.</summary>
public sealed class TrainedOfficerPanel : Component
{
    public Label descText = null!;
    public Label officerName = null!;
    public OfficerStats skills = null!;
    public OfficerCharacter figure = null!;

    public void UpdateOfficerTrainingInfo(SessionOfficerData officerData, string trainingCode, int skillIncrease)
    {
        Show(officerData.code);
        descText.Text = TextOfOfficer(
            "HAS_SUCCESS_OFFICER",
            officerData.gender,
            officerData.label,
            TextOf("UI_" + trainingCode)
        );
        skills.UpdateCurrentSkillTree(officerData);
        // The code is compared with the upper-case Skill.Code, such as COMBAT, so the trained
        // skill gets the gain and the other three stay blank.
        skills.UpdateExtraSkillTree(skill => skill.Code == trainingCode ? skillIncrease : null);
    }

    /// <summary>An officer who is found again adds a share of the base skills. Gives the officer's gender.</summary>
    public string Introduce(string officerCode, bool isNew)
    {
        var record = Show(officerCode);
        var owned = SessionOfficerSavedData.Instance.getOfficerData(officerCode);
        var percent = DuplicateGain.RewardPercent();
        Texts.SetText(descText, isNew ? AgreeingKey("NEW_OFFICER_FOUND", record.gender) : "OFFICER_SKILLS_INCREASED");
        // An officer who is not owned has no session data to read, so the base skills are shown.
        skills.ShowSkills(skill => owned is null ? skill.BaseOf(record) : skill.Of(owned));
        // The gain is worked out from the base skill, even when the skill shown beside it has
        // grown since.
        skills.UpdateExtraSkillTree(skill => isNew ? null : DuplicateGain.RewardRise(skill.BaseOf(record), percent));
        return record.gender;
    }

    /// <summary>
    /// Fills in what both kinds of page share and returns the record. The code must be in the
    /// officer dictionary.
    /// </summary>
    private OfficerDataStruct Show(string officerCode)
    {
        var record = GameInfo.GetOfficerDataDict()[officerCode];
        officerName.Text = ShownName(record.label);
        VMGameManager.Instance.SetTextColorBasedOnOfficerRarity(officerName, record.rarity);
        figure.UpdateOfficerCharacter(officerCode);
        return record;
    }
}
