namespace Plindar.Game;

/// <summary>A planet of the sector map.</summary>
public struct PlanetDataStruct(ValueMap entity)
{
    public string label = entity.RequiredText("label");
    public string code = entity.RequiredText("code");
    public string categoryCode = entity.RequiredText("categoryCode");

    /// <summary>References to its missions: "1-o500,2-o501".</summary>
    public string missionMaps = entity.RequiredText("missionMaps");
    public int positionX = entity.RequiredInt("positionX");
    public int positionY = entity.RequiredInt("positionY");
    public int probeTime = entity.RequiredInt("probeTime");

    /// <summary>0 when <see cref="unlockvalue"/> is a player level, 1 when it is rank points.</summary>
    public int unlocktype = entity.RequiredInt("unlocktype");
    public int unlockvalue = entity.RequiredInt("unlockvalue");
    public int occupiedplanetbattles = entity.RequiredInt("occupiedplanetbattles");
    public string progressionLimits = entity.RequiredText("progressionLimits");
    public string bronzeRewards = entity.RequiredText("bronzeRewards");
    public string silverRewards = entity.RequiredText("silverRewards");
    public string goldRewards = entity.RequiredText("goldRewards");
    public bool isMapAvailable = entity.RequiredText("ismapavailable") == "1";
}
