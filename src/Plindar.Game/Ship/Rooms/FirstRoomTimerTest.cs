namespace Plindar.Game;

/// <summary>
/// The trial of a shorter first construction: up to which level, and how many seconds it takes. The values are read
/// anew at every question, so that a new game info counts at once. Nobody is in the trial's group A.
/// </summary>
public sealed class FirstRoomTimerTest
{
    private const string MasterKey = "InitialLevelTimer";

    public int minLvlForABTest;
    public int constructionTimeForABTest;

    public bool IsUserA => false;

    public void FetchABTestData()
    {
        minLvlForABTest = MVController.Instance.GetListEntry(MasterKey, 0);
        constructionTimeForABTest = MVController.Instance.GetListEntry(MasterKey, 1);
    }

    public int GetABTestMinLvl()
    {
        FetchABTestData();
        return minLvlForABTest;
    }

    public int GetABTestRoomConstructionTimer()
    {
        FetchABTestData();
        return constructionTimeForABTest;
    }
}
