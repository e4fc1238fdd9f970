namespace Plindar.Game;

/// <summary>Keeps its node through scene changes. A full reset of the game looks for this marker and destroys it.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void OnCreated() => Node.SurvivesScenes = true;
}
