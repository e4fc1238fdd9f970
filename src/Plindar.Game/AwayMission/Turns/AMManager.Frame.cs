/*
 * Advances the mission each frame: officers first, then aliens, the encounter and the turn text.
 */
namespace Plindar.Game;

// The mission's step each frame.
public sealed partial class AMManager
{
    protected override void OnFrame()
    {
        PlayerManager.Instance.Update();
        EnemyManager.Instance.Update();
        TickEncounter();
        ShadeTurnText();
    }
}
