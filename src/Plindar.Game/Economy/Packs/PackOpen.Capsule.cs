/*
 * Runs the loop that opens a pack. SetData stores the officers and starts the capsule's reveal
 * animation, whose end calls CapsuleAnimFinished; that builds the next officer with SetUI and
 * starts its slide. The slide calls ShowNextOfficer, and CapsuleAnimation then either plays the
 * reveal again or, when all are done, opens the final row. officerCount is the index of the next
 * officer in officerList and ties these steps together, so SetData has to come first.
 */
namespace Plindar.Game;

// The capsule hands out the officers one by one.
public sealed partial class PackOpen
{
    /// <summary>
    /// Both lists are kept by reference, not copied, and are read throughout the opening. A code
    /// found in newCodes is revealed as new, any other as a duplicate.
    /// </summary>
    public void SetData(List<string> codes, List<string> newCodes, string packNameKey)
    {
        officerCount = 0;
        officerList = codes;
        uniqofficerList = newCodes;
        // The class depends on the number of officers, so officerList must be stored before this
        // call.
        var pack = ClassOfPack();
        if (packName is not null)
        {
            packName.Text = TextOf(packNameKey.ToUpperInvariant());
            packName.Color = PackClasses.NameColour(pack);
        }
        anim.OrNull()?.Play(PackClasses.States(pack).Reveal, 0);
    }

    /// <summary>The capsule's "OnOfficerAnimCompleted".</summary>
    public void CapsuleAnimFinished()
    {
        // The animation may report its end after the last officer has been handed out; that call
        // does nothing.
        if (officerCount >= officerList.Count)
            return;
        SetUI(officerList[officerCount]);
        officerCount++;
    }

    /// <summary>
    /// Builds one officer from the template under the capsule, fills its texts and pictures, and
    /// starts its move. It needs the player's saved officer for names and current skills, and the
    /// game's record for base skills, rarity and gender.
    /// </summary>
    public void SetUI(string officerCode)
    {
        officerObj ??= Assets.Find<Template>(OFFICER_TEMPLATE);
        var saved = SessionOfficerSavedData.Instance.getOfficerData(officerCode);
        if (
            saved is null
            || !GameInfoController.Instance.GetOfficerDataDict().TryGetValue(officerCode, out var record)
            || officerObj is null
            || Capsule is null
        )
        {
            // An officer that cannot be shown is skipped, so that the opening still reaches its end.
            ShowNextOfficer();
            return;
        }
        var officer = officerObj.Instantiate(Capsule);
        officer.SiblingIndex = 1;
        officerAnimScript = officer.Get<OfficerPurchaseAnimationHandler>();
        officerAnim = officer.TryGet<Animator>();
        // Raised before the routine starts, since the routine would otherwise see a lowered flag
        // and take the officer to the row before the reveal.
        officerAnimScript.isWaitingToaddToscroll = true;
        StartRoutine(MoveOfficerToScrollPanel(officer));

        var head = ResourceDatabase.Instance.GetSprite(officerCode + "_head");
        var body = ResourceDatabase.Instance.GetSprite(Const.BodyIdleSpriteWithColor(officerCode));
        foreach (var path in new[] { "mainCharacterHolder/HeadImage", "Duplicate/HeadImage (1)" })
            officer.Child(path).Get<Image>().Sprite = head;
        // The space at the end of the first path is part of the child's name, as in the Diplomacy
        // paths below, and must match the template.
        foreach (var path in new[] { "mainCharacterHolder/BodyImage ", "Duplicate/BodyImage (1)" })
            officer.Child(path).Get<Image>().Sprite = body;

        officerButtonName = officer.Child("OfficerName").Get<Label>();
        officerButtonName.Text = ShownName(saved.labelShort);
        officerName = officer.Child("mainCharacterHolder/InfoPanel/OfficerName").Get<Label>();
        officerName.Text = ShownName(saved.label);

        dupOfficerFoundTitleText = officer.Child("DuplicateOfficerNametext/DupOfficerFoundTextTitle").Get<Label>();
        dupOfficerFoundTitleText.Text = TextOf("PACK_DUPLICATE_FOUND").ToUpperInvariant();
        dupOfficerFoundTitleText.Color = Color.FromBytes(100, 255, 255);
        dupOfficerFoundText = officer.Child("DuplicateOfficerNametext/DupOfficerFoundText").Get<Label>();
        // The sentence takes the officer's full name, so officerName has to be filled first.
        dupOfficerFoundText.Text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            TextOf("PACK_GAINS_SKILL"),
            officerName.Text
        );

        var main = officer.Child("mainCharacterHolder/SkillPanel");
        var duplicate = officer.Child("Duplicate/DuplicateSkillPanel");
        combatSkill = main.Child("Combat/Text").Get<Label>();
        scienceSkill = main.Child("Science/Text").Get<Label>();
        engineeringSkill = main.Child("Engineering/Text").Get<Label>();
        diplomacySkill = main.Child("Diplomacy/Text ").Get<Label>();
        duplicateCombatSkill = duplicate.Child("Combat/Text").Get<Label>();
        duplicateScienceSkill = duplicate.Child("Science/Text").Get<Label>();
        duplicateEngineeringSkill = duplicate.Child("Engineering/Text").Get<Label>();
        duplicateDiplomacySkill = duplicate.Child("Diplomacy/Text ").Get<Label>();
        addedCombatSkill = duplicate.Child("Combat/DuplicateSkill").Get<Label>();
        addedScienceSkill = duplicate.Child("Science/DuplicateSkill").Get<Label>();
        addedEngineeringSkill = duplicate.Child("Engineering/DuplicateSkill").Get<Label>();
        addedDiplomacySkill = duplicate.Child("Diplomacy/DuplicateSkill").Get<Label>();

        var isNew = uniqofficerList.Contains(officerCode);
        main.SetActive(isNew);
        duplicate.SetActive(!isNew);
        // The order is combat, science, engineering, diplomacy in this and the arrays below,
        // because one index walks them all.
        int[] skills = [saved.combatSkills, saved.scienceSkills, saved.engineeringSkills, saved.diplomacySkills];
        int[] gains = new int[4];
        if (!isNew)
        {
            var percent = MVController.Instance.GetListEntry(
                MVController.DUPLICATE_OFFICER_SKILLS_PERC,
                DuplicateGain.PackField
            );
            // The rise is worked out from the record's base skills, not from the saved ones.
            gains =
            [
                DuplicateGain.SkillRise(record.baseCombatSkills, percent),
                DuplicateGain.SkillRise(record.baseScienceSkill, percent),
                DuplicateGain.SkillRise(record.baseEngineeringSkill, percent),
                DuplicateGain.SkillRise(record.baseDiplomacySkill, percent),
            ];
        }
        Label?[] values = [combatSkill, scienceSkill, engineeringSkill, diplomacySkill];
        Label?[] duplicateValues =
        [
            duplicateCombatSkill,
            duplicateScienceSkill,
            duplicateEngineeringSkill,
            duplicateDiplomacySkill,
        ];
        Label?[] added = [addedCombatSkill, addedScienceSkill, addedEngineeringSkill, addedDiplomacySkill];
        for (var i = 0; i < 4; i++)
        {
            // A duplicate's saved skill is taken to include the gain already, so the gain is
            // subtracted to show the figure from before. Saved 120 with a gain of 10 shows 110 and
            // "+10", and the animation later brings it to 120. A new officer has gains of zero and
            // shows the saved skill.
            var shown = Inv(skills[i] - gains[i]);
            values[i]!.Text = shown;
            duplicateValues[i]!.Text = shown;
            added[i]!.Text = "+" + Inv(gains[i]);
        }

        officer.SetActive(true);
        // Sets typePack, which the move requested below reads to decide on the glow.
        ApplyRarityLook(officer, record.rarity, record.gender);
        // Only a request: the handler's OnLateFrame picks it up and starts the slide.
        officerAnimScript.stateAnim = isNew
            ? OfficerAnimationState.MOVE_TO_RIGHT
            : OfficerAnimationState.MOVE_DUPLICATE_TO_RIGHT;
        StartRoutine(SkipAnimationButtonEnableDisable());
    }

    /// <summary>The reveal's next step, and the capsule's "PlayCapsuleIdleAnimation".</summary>
    public void ShowNextOfficer()
    {
        anim.OrNull()?.Play(PackClasses.States(ClassOfPack()).Idle);
        // The arguments are read now, so resetting the wait below does not touch this routine. A
        // skip's shorter wait of 0.3 therefore serves one step, and the next takes 1 again.
        StartRoutine(CapsuleAnimation(officerCount >= officerList.Count, waitTimeOfOffAppearance));
        waitTimeOfOffAppearance = 1;
    }

    public IEnumerable<Wait> CapsuleAnimation(bool allDone, float delay)
    {
        // Ends the speed-up of a skip, which has to be pressed anew for each reveal.
        Clock.Scale = 1;
        yield return Wait.Seconds(delay);
        var states = PackClasses.States(ClassOfPack());
        if (!allDone)
        {
            anim.OrNull()?.Play(states.Reveal, 0);
            yield break;
        }
        yield return Wait.Seconds(1);
        // Every officer has been revealed: nothing is left to hurry on.
        skipAnimationButton?.Node.SetActive(false);
        anim.OrNull()?.Play(states.Move);
        officerPanel?.Parent?.Parent?.SetActive(true);
        StartRoutine(AppearingOfficerOnPanel());
    }

    /// <summary>The capsule of this pack, by its officer count.</summary>
    private PackClass ClassOfPack()
    {
        // Compares the pack's size with the officer counts of the first three shop rules. Rules
        // are separated by '@', and the count is the second '&' field, so "1&5&..." gives 5. A
        // missing rule gives -1, which no pack size equals.
        var rules = Hud.Instance.shopDatafullString.Split('@');
        int Count(int rule) => rule < rules.Length ? Value.Int(rules[rule].Split('&').ElementAtOrDefault(1) ?? "") : -1;
        return PackClasses.Of(officerList.Count, Count(0), Count(1), Count(2));
    }

    /// <summary>
    /// Culture-free digits, because AddTextAndFlashtext reads these labels back as numbers.
    /// </summary>
    private static string Inv(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
