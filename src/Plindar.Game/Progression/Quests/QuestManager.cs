namespace Plindar.Game;

public sealed partial class QuestManager
{
    public static QuestManager Instance => PerRun.Single<QuestManager>();

    public Node? questPanel;

    [Pending("Progression")]
    public void initQuests() { }

    [Pending("Progression")]
    public void TrainingQuest(string trainingCode) { }
}
