namespace Plindar.Game;

public sealed partial class QuestManager
{
    public static QuestManager Instance => PerRun.Single<QuestManager>();

    public Node? questPanel;

    [Pending("Progression")]
    public void initQuests() { }

    [Pending("Progression")]
    public void TrainingQuest(string trainingCode) { }

    [Pending("Progression")]
    public void CheckHealOfficerQuest() { }

    [Pending("Progression")]
    public void UpdateProbe(int count, RoomStateMachine? room) { }

    [Pending("Progression")]
    public void UpdateResources(int command, int research, int power, int zembrite, RoomStateMachine? room) { }

    [Pending("Progression")]
    public void checkRoomConstruct(RoomStateMachine room) { }

    [Pending("Progression")]
    public void checkRoomUpgrade(RoomStateMachine room) { }

    [Pending("Progression")]
    public void checkProbeSystem(PSectorStateMachine planet) { }

    [Pending("Progression")]
    public void CheckFreeOccupiedPlanet() { }

    public void openQuestPopUpPanel() => ComingSoon.Show();

    [Pending("Progression")]
    public void CheckVisitStoreQuest() { }

    [Pending("Progression")]
    public void CheckVisitGrellocQuest() { }
}
