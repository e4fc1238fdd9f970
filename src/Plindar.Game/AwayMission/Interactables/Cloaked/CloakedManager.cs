namespace Plindar.Game;

/// <summary>The strangers of the mission and the officer that the last of them revealed.</summary>
public sealed partial class CloakedManager
{
    /// <summary>The target of CLOAKOFFICER: the strangers placed on the map.</summary>
    public int cloakedOfficerTotalCount;

    /// <summary>The code of the officer picked last.</summary>
    public string officerCloaked = "";

    /// <summary>An officer has been revealed in this mission; the result grants it.</summary>
    public bool isOfficerCloaked;

    /// <summary>The officer revealed last was not the player's at the moment of the reveal.</summary>
    public bool newOfficerRevealed;

    public List<Node> revealedCloakedOfficersList = [];
    public Node? currentRevealedOfficer;
    public List<Node> cloakedObjects = [];

    public static CloakedManager Instance => PerRun.Single<CloakedManager>();

    /// <summary>Forgets the last mission's strangers; the code of the officer picked last stays.</summary>
    public void Reset()
    {
        (newOfficerRevealed, cloakedOfficerTotalCount, isOfficerCloaked) = (false, 0, false);
        revealedCloakedOfficersList = [];
        currentRevealedOfficer = null;
        cloakedObjects = [];
    }

    /// <summary>Registers a placed stranger, which counts towards the objective of finding them.</summary>
    public void Add(CloakedStateMachine stranger)
    {
        cloakedObjects.Add(stranger.Node);
        cloakedOfficerTotalCount++;
    }

    /// <summary>
    /// Picks one of the game's basic officers, loads its art, then reveals it. A stranger that has no officer to show,
    /// or whose picks cannot be built time and again, ends the talk unrevealed.
    /// </summary>
    public void getCloakedOfficer(CloakedStateMachine stranger)
    {
        var candidates = StrangerPick.Candidates(GameInfo.GetOfficerDataDict().Values);
        if (candidates.Count == 0 || stranger.failedPicks >= StrangerPick.MostPicks)
        {
            Diagnostics.Log($"The stranger \"{stranger.Node.Name}\" has no officer to show.");
            stranger.EndUnrevealed();
            return;
        }
        var code = officerCloaked = Chance.Pick(candidates);
        if (MainDriver.Instance.OrNull() is { } driver)
            driver.StartRoutine(driver.LoadOfficers([code], () => RevealCloakedOfficer(stranger)));
        else
            RevealCloakedOfficer(stranger);
    }

    /// <summary>The picked officer stands where the cloak was, and the cloak burns away.</summary>
    public void RevealCloakedOfficer(CloakedStateMachine stranger)
    {
        if (!stranger.IsAlive())
            return;
        if (VMGameManager.Instance.createCharacter(officerCloaked, false, true) is not { } figure)
        {
            stranger.failedPicks++;
            getCloakedOfficer(stranger);
            return;
        }
        figure.SetActive(false);
        if (Driver.OrNull()?.IsAwayMissionTutorialCompleted() ?? true)
            Play(AM_FOUND_OFFICER);
        isOfficerCloaked = true;
        newOfficerRevealed = !SessionOfficerSavedData.Instance.IsPurchased(officerCloaked);
        stranger.ChangeState<CloakedStateActive>();

        var picture = stranger.Cloak;
        if (picture?.TryGet<AnimationEvent>() is { } relay)
            relay.csm = stranger;
        picture?.TryGet<Animator>()?.Play(CloakedStateMachine.CloakActive);

        figure.SetActive(true);
        StandStill(figure);
        figure.SetParent(picture ?? stranger.Node);
        figure.LocalPosition = Vector3.Zero;
        currentRevealedOfficer = figure;
        PlayCloakedOfficerAnimation(figure, GlobalVariable.ANIMATION_EUREKA);
        if (!revealedCloakedOfficersList.Contains(figure))
            revealedCloakedOfficersList.Add(figure);
        LogFound(EVENT_NAME.OFFICER_FOUND, GameInfo.GetOfficerDataDict().GetValueOrDefault(officerCloaked).label);
    }

    public void PlayCloakedOfficerAnimation(Node figure, int animation)
    {
        var name = GlobalVariable.Instance.characterAnimations[animation];
        var body = figure.Find(CharacterLooks.FigureBody);
        var head = figure.Find(CharacterLooks.FigureHead);
        body?.TryGet<Animator>()?.Play("Body_" + name);
        head?.TryGet<Animator>()?.Play("Head_" + name);
        if (animation == GlobalVariable.ANIMATION_BEAMOUT && Driver.OrNull() is { } driver)
            driver.StartRoutine(
                driver.BeamOutBodyAnimation(body?.TryGet<SpriteRenderer>(), head?.TryGet<SpriteRenderer>())
            );
    }

    /// <summary>After the officer-found pop-up: the officer stands easy, and a mission that looks for them is met.</summary>
    public void OfficerFoundPopUpClosed()
    {
        Hud.Instance.OrNull()?.ShowBlackBg(false);
        if (currentRevealedOfficer.OrNull() is { } figure)
            PlayCloakedOfficerAnimation(figure, GlobalVariable.ANIMATION_IDLE);
        var objectives = AMObjective.Instance;
        const AMObjective.OBJECTIVES Find = AMObjective.OBJECTIVES.CLOAKOFFICER;
        if (
            !objectives.IsObjectiveAvailableInCurrentMission(
                Find,
                EnemyStateMachine.RaceType.All,
                AMObjective.RESOURCE_TYPE.NONE
            )
        )
            return;
        objectives.UpdateCloakOfficerObjective(1);
        objectives.SetObjectiveIsDone(Find, EnemyStateMachine.RaceType.All, true, AMObjective.RESOURCE_TYPE.NONE);
    }

    /// <summary>
    /// Gives the officer revealed last to the player: a new one joins the crew, and one already in it grows in each
    /// skill by the master value's share of its base skill.
    /// </summary>
    public void UnlockCloakedOfficer()
    {
        if (officerCloaked == "")
            return;
        var officers = SessionOfficerSavedData.Instance;
        if (newOfficerRevealed || officers.getOfficerData(officerCloaked) is not { } saved)
        {
            officers.SaveOfficerPurchased(officerCloaked);
            return;
        }
        var record = GameInfo.GetOfficerDataDict()[officerCloaked];
        var percent = DuplicateGain.RewardPercent();
        saved.combatSkills += StrangerPick.SkillRise(record.baseCombatSkills, percent);
        saved.scienceSkills += StrangerPick.SkillRise(record.baseScienceSkill, percent);
        saved.engineeringSkills += StrangerPick.SkillRise(record.baseEngineeringSkill, percent);
        saved.diplomacySkills += StrangerPick.SkillRise(record.baseDiplomacySkill, percent);
        officers.UpdateOfficerData(saved);
    }

    /// <summary>The found officers beam up with the away team.</summary>
    public void BeamOutAllCloakedOfficers()
    {
        foreach (var figure in revealedCloakedOfficersList.Where(figure => figure.IsAlive()))
        {
            var body = figure.Find(CharacterLooks.FigureBody)?.TryGet<SpriteRenderer>();
            if (figure.Find($"{CharacterLooks.FigureBody}/Beam_00")?.TryGet<SpriteRenderer>() is { } beam)
                (beam.SortingLayerName, beam.SortingOrder) = (PlayerManager.L_LAYER_0, (body?.SortingOrder ?? 0) + 1);
            PlayCloakedOfficerAnimation(figure, GlobalVariable.ANIMATION_BEAMOUT);
        }
    }

    public bool isOfficerNew() => newOfficerRevealed;

    /// <summary>Takes away the strangers of this map that the saves say were found.</summary>
    public void DestroyRevealedOfficer()
    {
        var mapCode = AMManager.Instance.mapCode;
        var found = SessionAwayMissionData.getSessionAwayMissionData.GetCloakedOfficersData();
        foreach (var stranger in ObjectLists.Machines<CloakedStateMachine>(cloakedObjects).ToList())
        {
            var tile = stranger.currentTile.OrNull()?.Name;
            if (!found.Any(record => record.collected && record.mapCode == mapCode && record.currentTileName == tile))
                continue;
            stranger.Node.SetActive(false);
            stranger.currentTile.OrNull()?.Tag = Const.WALKABLE;
            cloakedObjects.Remove(stranger.Node);
        }
    }

    internal static void LogFound(EVENT_NAME name, string officerLabel)
    {
        var planet = PlanetSessionSavedData.Instance.getPlanetData(GlobalVariable.Instance.planetCodeSelected);
        LogToAll(
            name,
            ("Map_code", AMManager.Instance.OrNull()?.mapCode),
            ("Planet_Name", planet?.label),
            ("offer_name", officerLabel)
        );
    }

    /// <summary>The found officer is only a figure: it takes no turn, is hit by nothing and sees nothing.</summary>
    private static void StandStill(Node figure)
    {
        if (figure.TryGet<PlayerStateMachine>() is { } machine)
            machine.Enabled = false;
        if (figure.TryGet<CircleTrigger>() is { } body)
            body.Enabled = false;
        foreach (var part in new[] { "healthbarbg", "PlayerTileRange_2", "SpeechBubble" })
            figure.Find(part)?.SetActive(false);
    }
}
