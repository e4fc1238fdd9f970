namespace Plindar.Game;

/// <summary>Keeps its node through scene changes, and through a full reset of the game.</summary>
public sealed class DoNotDestroy : Component
{
    protected override void OnCreated() => Node.SurvivesScenes = true;
}
