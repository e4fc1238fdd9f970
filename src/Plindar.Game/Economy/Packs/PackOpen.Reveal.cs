/*
 * Finishes what the capsule began for each officer and then shows them together. ApplyRarityLook
 * colours an officer while SetUI builds it, and CalltextFlashOndisplay adds a duplicate's gains
 * when its slide lands. MoveOfficerToScrollPanel waits for the handler's flag, then parks the
 * officer, hidden, in officerPanel. AppearingOfficerOnPanel later shows those parked children one
 * by one and sets them floating, and only then lets a tap close the row.
 */
namespace Plindar.Game;

// One officer's reveal, a duplicate's gains, and the final row.
public sealed partial class PackOpen
{
    /// <summary>A longer row is shown at half size, so that its art keeps whole pixels.</summary>
    private const float HalfSize = 0.5f;

    /// <summary>
    /// These colours tint the platform, the rays, the name under the capsule and the rarity line.
    /// </summary>
    private static readonly Color SuperRareColour = Color.FromBytes(213, 46, 255);
    private static readonly Color RareColour = Color.FromBytes(0, 186, 255);
    private static readonly Color MediumColour = Color.FromBytes(255, 184, 0);

    /// <summary>The end of a duplicate's slide, and the capsule's "PlayTextFlashAnimation".</summary>
    public void CalltextFlashOndisplay()
    {
        // A skip's speed-up ends here, so that the gains are added at normal pace.
        Clock.Scale = 1;
        StartRoutine(
            AddTextAndFlashtext(
                addedCombatSkill,
                addedDiplomacySkill,
                addedEngineeringSkill,
                addedScienceSkill,
                duplicateCombatSkill,
                duplicateDiplomacySkill,
                duplicateEngineeringSkill,
                duplicateScienceSkill
            )
        );
    }

    /// <summary>Moves each gain onto its skill and shows the sum.</summary>
    public IEnumerable<Wait> AddTextAndFlashtext(
        Label? addedCombat,
        Label? addedDiplomacy,
        Label? addedEngineering,
        Label? addedScience,
        Label? combat,
        Label? diplomacy,
        Label? engineering,
        Label? science
    )
    {
        yield return Wait.Seconds(0.5f);
        // Gains and values are paired by position, so both arrays must keep the same order; it
        // differs from the order in SetUI.
        Label?[] gains = [addedCombat, addedDiplomacy, addedEngineering, addedScience];
        Label?[] values = [combat, diplomacy, engineering, science];
        foreach (var (gain, value) in gains.Zip(values))
        {
            if (!gain.IsAlive() || !value.IsAlive())
                continue;
            // The sum comes from the shown texts: "+10" loses its sign and joins "110" to make
            // 120. The labels must therefore hold plain numbers when this runs.
            Tweens.AddTwoTextAnimation(gain, value, Value.Int(gain!.Text.TrimStart('+')) + Value.Int(value!.Text));
        }
    }

    /// <summary>
    /// Started as soon as the officer is built, it looks at the flag once a frame until the slide's
    /// end clears it, or until the handler is destroyed.
    /// </summary>
    public IEnumerable<Wait> MoveOfficerToScrollPanel(Node? officer)
    {
        var handler = officer.OrNull()?.TryGet<OfficerPurchaseAnimationHandler>();
        while (handler.IsAlive() && handler!.isWaitingToaddToscroll)
            yield return Wait.NextFrame;
        if (!officer.IsAlive() || !officerPanel.IsAlive() || handler is null)
            yield break;
        officer!.SetParent(officerPanel);
        handler.OfficerIdealAnimation();
        // A running animator could pose the officer again, so it is switched off once the rest
        // pose is set.
        if (officer.TryGet<Animator>() is { } animator)
            animator.Enabled = false;
        // Hidden until AppearingOfficerOnPanel reaches it.
        officer.SetActive(false);
        officer.Find("Duplicate")?.SetActive(false);
        officer.Find("Duplicate_1")?.SetActive(false);
        officer.Box.AnchoredPosition = new Vector2(0, 0);
    }

    /// <summary>The final row of every officer of the pack.</summary>
    public IEnumerable<Wait> AppearingOfficerOnPanel()
    {
        if (scrollViewPanel is null || officerPanel is null)
            yield break;
        scrollViewPanel.SetActive(true);
        // All three go to the bottom centre before the place is set, because the anchored position
        // is measured from them.
        var box = officerPanel.Box;
        (box.AnchorMin, box.AnchorMax, box.Pivot) = (new(0.5f, 0), new(0.5f, 0), new(0.5f, 0));
        // Size and place are chosen once, from the officers parked by now: 5 stay at full size, 6
        // are halved and raised by 150, and 10 are halved, raised by 200 and shifted 10 to the
        // left, all before RowPlaceScale and RowLift.
        var n = officerPanel.ChildCount;
        var (place, scale) = n switch
        {
            < 6 => (Vector2.Zero, 1f),
            < 10 => (new Vector2(0, 150), HalfSize),
            _ => (new Vector2(-10, 200), HalfSize),
        };
        box.AnchoredPosition = place * RowPlaceScale + RowLift;
        officerPanel.LocalScale = new Vector3(scale);
        Clock.Scale = 1;
        yield return Wait.Seconds(1);
        // Walks a copy, since the loop spans many frames and the children may change meanwhile; a
        // destroyed one is passed over below.
        foreach (var child in officerPanel.Children.ToList())
        {
            yield return Wait.Seconds(0.5f);
            if (!child.IsAlive())
                continue;
            Play(SoundManager.SOUND_ID.STORE_LAST_OFFICER_REVEALED);
            child.SetActive(true);
            child.LocalScale = Vector3.One;
            if (child.TryGet<OfficerPurchaseAnimationHandler>() is { } handler)
            {
                // Switches the name on, so the line that hides it in a half-size row has to
                // follow.
                handler.OfficerIdealAnimation();
                // Letters do not shrink: a row at half size shows the faces alone.
                handler.officerNameObj?.SetActive(scale >= 1);
                // The float swings about this height, so it is taken before the state that starts
                // the floating is set.
                handler.yCenter = child.LocalPosition.Y;
                (handler.stateAnim, handler.speed, handler.height) = (OfficerAnimationState.FLOAT_IN_AIR, 1, 40);
            }
            Clock.Scale = 1;
        }
        Clock.Scale = 1;
        // OnRowTapped ignores taps until this is set, so the row cannot be closed halfway by
        // tapping it.
        revealsDone = true;
        skipAnimationButton?.OnClick.Set(OnTapAction);
        tapToClose?.SetActive(true);
    }

    /// <summary>Colours, rarity line and sound of a revealed officer.</summary>
    private void ApplyRarityLook(Node officer, int rarity, string gender)
    {
        var platform = officer.Child("mainCharacterHolder/Platform/Color").Get<Image>();
        var rays = officer.Child("RareRays").Get<Image>();
        officerTypeText = officer.Child("mainCharacterHolder/InfoPanel/OfficerType").Get<Label>();
        // Medium shares the COMMON type and so gets no glow, though it has its own colour. The
        // cast in the first arm makes the colour nullable for all arms, which the last one needs
        // for its null.
        var (type, colour, key, sound) = rarity switch
        {
            (int)Const.OFFICER_RARITY.SuperRare => (
                OfficerPacktype.SUPER_RARE,
                (Color?)SuperRareColour,
                "OFFICER_SUPERRARE",
                SoundManager.SOUND_ID.STORE_OFFICER_SUPERRARE
            ),
            (int)Const.OFFICER_RARITY.Rare => (
                OfficerPacktype.RARE,
                RareColour,
                "OFFICER_RARE",
                SoundManager.SOUND_ID.STORE_OFFICER_RARE
            ),
            (int)Const.OFFICER_RARITY.Medium => (
                OfficerPacktype.COMMON,
                MediumColour,
                "OFFICER_MEDIUM",
                SoundManager.SOUND_ID.STORE_OFFICER_MEDIUM
            ),
            _ => (OfficerPacktype.COMMON, null, "OFFICER_COMMON", SoundManager.SOUND_ID.STORE_OFFICER_COMMON),
        };
        // SetUI must have stored the handler and the name label before this method runs.
        officerAnimScript!.typePack = type;
        officerTypeText.Color = colour ?? Color.White;
        if (colour is { } shade)
        {
            platform.Color = shade;
            rays.Color = shade;
            officerButtonName!.Color = shade;
        }
        else if (rarity != (int)Const.OFFICER_RARITY.Basic)
        {
            // Reached by a rarity that has no arm above and is not Basic: it keeps the common word
            // and a white rarity line, but takes the rare tint. A Basic officer keeps the
            // template's colours on platform and rays.
            platform.Color = RareColour;
            rays.Color = RareColour;
        }
        // The title holds the rarity's word where the language puts it, agreeing with the officer's gender.
        officerTypeText.Text = TextOf(AgreeingKey("OFFICER_TITLE", gender), TextOf(AgreeingKey(key, gender)));
        Play(sound);
    }
}
