namespace Plindar.Game;

// The small records in which the away-mission store keeps the objects of the mission in progress.

/// <summary>What all interactable objects have. The record at an object's ID applies only when its index is that ID.</summary>
public abstract class SessionAMInteractableData
{
    public int index = -1;
    public int deviceState = -1;
    public bool isInteractedWithPlayer;
    public bool isEngineeringDone;
}

public sealed class SessionAMAlienDeviceData : SessionAMInteractableData
{
    public int alienDeviceOrder;
    public bool isScienceDone;
}

public sealed class SessionAMAlienTransporterData : SessionAMInteractableData
{
    public int alienTransponderOrder;
    public bool isScienceDone;
    public bool isActive;
}

public sealed class SessionAMBlockageData : SessionAMInteractableData
{
    public bool isCombatDone;
    public bool isActive;
}

public sealed class SessionAMZembriOutData : SessionAMInteractableData
{
    public bool isScienceDone;
}

public sealed class SessionAMCollectibleData
{
    /// <summary>The map that it lay on: another map has other pick-ups on the same tiles.</summary>
    public string mapCode = "";
    public string type = "";
    public int index = -1;
    public bool collected;
    public int row = -1;
    public int col = -1;
}

/// <summary>What officers and aliens both have.</summary>
public abstract class SessionAMCharacterData
{
    public Vector3 position;
    public int index;
    public int row;
    public int col;
    public int actionPoint;
    public int healthPoint;
    public bool isAlive;
}

public sealed class SessionAMEnemyData : SessionAMCharacterData
{
    public bool isInDiplomacy;
    public int difficultyLevel;
    public bool bIsActive;
    public bool bIsEnemySelectable;
}

public sealed class SessionAMPlayerData : SessionAMCharacterData
{
    public int activePlayerIndex;
    public bool isInEnemyRange;
    public bool isActive;
}

public sealed class SessionAMObjectivesData
{
    public List<int> objectiveCompletedList = [];
}

public sealed class SessionCloakedOfficerData
{
    public bool collected;
    public string mapCode = "";
    public string currentTileName = "";
}
