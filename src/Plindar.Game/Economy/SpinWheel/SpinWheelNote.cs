namespace Plindar.Game;

/// <summary>
/// Fills the wheel's right column while the free spin waits, where the buttons to buy a spin or watch for one stand
/// at other times.
/// </summary>
public sealed class SpinWheelNote : Component
{
    public Node note = null!;
    public Node[] ways = [];

    protected override void OnFrame() => note.SetActive(!ways.Any(way => way.ActiveSelf));
}
