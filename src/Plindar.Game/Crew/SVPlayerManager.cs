namespace Plindar.Game;

/// <summary>Owns the people who walk a ship: makes the crew, finds anyone, and puts them into rooms.</summary>
public sealed partial class SVPlayerManager : Component
{
    public readonly List<SVPlayerStateMachine> _crewList = [];

    /// <summary>The place in the crew table of the next member who is made without a code.</summary>
    public int crewIndexes;
    public int crewNumber;
    public TrainingType trainingTypeSelected;

    public enum PLAYER_TYPE
    {
        CREW,
        OFFICER,
        VIP,
    }

    public static SVPlayerManager? Instance => World.Cached<SVPlayerManager>();

    public Node charactersParent => field = field.OrNull() ?? new Node("Characters");

    public IEnumerable<SVPlayerStateMachine> Everyone =>
        charactersParent.Children.Select(figure => figure.Get<SVPlayerStateMachine>());

    /// <summary>An officer's code names one person; crew members share a few codes.</summary>
    public SVPlayerStateMachine? getPlayer(string code) => Everyone.FirstOrDefault(person => person.code == code);

    public SVPlayerStateMachine? getPlayerByName(string name) => Everyone.FirstOrDefault(person => person.name == name);

    public SVPlayerStateMachine? getPlayerWhenLoading(string code) =>
        Everyone.LastOrDefault(person => person.IsOfficer && person.code == code) ?? GetRandomFreeCrew();

    public bool isCrewAvailable() => GetFreeCrew() is not null;

    public SVPlayerStateMachine? GetFreeCrew() => _crewList.Find(member => member.IsFree());

    /// <summary>Takes a free crew member out of the pool.</summary>
    public SVPlayerStateMachine? GetRandomFreeCrew()
    {
        var member = GetFreeCrew();
        member?.UpdateAvailableStatus(false);
        return member;
    }

    public SVPlayerStateMachine? SpawnCrewInsideRoom() =>
        _crewList.FindAll(member => member.IsFree()) is { Count: > 0 } free ? Chance.Pick(free) : null;

    /// <param name="crewCode">Empty for whoever is next in the crew table.</param>
    public SVPlayerStateMachine CreateCrew(Node home, string crewCode = "")
    {
        var member = Enlist(home, crewCode);
        member.name += $"_{++crewNumber}";
        return member;
    }

    public SVPlayerStateMachine CreateCrewForFriendShip(Node home) => Enlist(home, "");

    /// <summary>A new figure that lives in a room and stands there.</summary>
    public SVPlayerStateMachine CreateCharacter(string code, PLAYER_TYPE type, Node home)
    {
        var isCrew = type == PLAYER_TYPE.CREW;
        var figure = VMGameManager.Instance.createCharacter(code, isCrew, isAwayMission: false)!;
        figure.Named((isCrew ? "Crew_" : "officer_") + code).SetParent(charactersParent);
        var person = figure.Get<SVPlayerStateMachine>();
        (person.code, person._playerType, person._crewRoomParent) = (code, type, home);
        person.StepInto(home.Get<RoomMachineBase>(), toWork: false);
        return person;
    }

    public void DestroyCrew(SVPlayerStateMachine member)
    {
        if (!_crewList.Remove(member))
            return;
        member.ResetAssociatedRoomData();
        member.Node.DestroyNow();
        CountCrew();
    }

    /// <summary>A crew room goes, and with it whoever lives there, wherever they are at work.</summary>
    public void DestroyResidentsOf(RoomStateMachine room) =>
        _crewList.FindAll(member => member._crewRoomParent == room.Node).ForEach(DestroyCrew);

    public void RemoveEveryone()
    {
        charactersParent.DestroyNow();
        _crewList.Clear();
        assignedOfficer_Patrolling.Clear();
        unassignedOfficer_Patrolling.Clear();
        officersBeamInPos.Clear();
        CountCrew();
    }

    /// <summary>Brings the HUD's two crew counts in line with the list.</summary>
    public void CountCrew()
    {
        var hud = Hud.Instance;
        hud.UpdateCrewCountTotal(_crewList.Count - hud._crewTotal);
        hud.UpdateFreeCrewCount(_crewList.Count(member => member.IsFree()) - hud._crewFreeCount);
    }

    /// <summary>Beams a character into a room, or onto a bed of the sick bay, leaving all timers alone.</summary>
    /// <param name="changeStateToWork">They take up what the room is for a moment later.</param>
    public void updateCharacter(SVPlayerStateMachine character, RoomMachineBase cell, bool changeStateToWork)
    {
        character.StepOut();
        character.StepInto(cell, toWork: true);
        if (cell.IsSickbayRoom())
            cell.Parent.PlaceSickOfficerInSickBay(character);
        if (!character.IsOfficer)
            character.UpdateAvailableStatus(false);
        character.playAnimation(FigurePose.BeamIn);
        character.Become<SVPlayerStateIdle>();
        if (changeStateToWork)
            character.StartWorkShortly();
    }

    public SVPlayerStateMachine? SpawnCrew(RoomMachineBase cell)
    {
        var member = GetFreeCrew();
        if (member is not null)
            updateCharacter(member, cell, changeStateToWork: true);
        return member;
    }

    /// <summary>A room's task is over: its workers beam home.</summary>
    public void ReassignAllCCharacters(RoomStateMachine room)
    {
        foreach (var character in room.assignedCharacters)
            if (!character.IsFree() || character._crewRoomParent != room.Node)
                character.KnockOff();
    }

    /// <summary>Moves the figure alone; the rooms' lists are the caller's.</summary>
    public void MovePlayerDirectlyToRoom(RoomMachineBase cell, SVPlayerStateMachine character) =>
        character.StandIn(cell.Node);

    public void AssignOfficerToSickBayRoom(string code)
    {
        if (ShipView.Instance.GetStaticRoomWithType(RoomType.SickBayRoom) is { } sickBay)
            getPlayer(code)?.AssignCharacterToRoom(sickBay.Get<RoomStateMachine>(), RoomState.Idle, isFromDrag: false);
    }

    protected override void OnStart()
    {
        CountCrew();
        Hud.Instance.CheckAndEnablePlusImageInhudZembrite(1);
    }

    private SVPlayerStateMachine Enlist(Node home, string code)
    {
        var table = GameInfo.GetCrewDataDict();
        if (!table.ContainsKey(code))
        {
            crewIndexes = crewIndexes < table.Count ? crewIndexes : 0;
            code = table.Keys.ElementAt(crewIndexes);
        }
        crewIndexes++;

        var member = CreateCharacter(code, PLAYER_TYPE.CREW, home);
        member.health = member.maxHealth = 100;
        _crewList.Add(member);
        member.UpdateAvailableStatus(true);
        return member;
    }
}
