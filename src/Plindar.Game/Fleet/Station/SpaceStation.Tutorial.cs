/*
 * Supports the fleet tutorial: it looks for a ship under construction and lights the platforms in
 * turn. The lighting routine finds platforms 1 to 4 by node path, turns them green and then raises
 * isHighlighted; EndHighlight lowers that flag and whitens the buttons. Platform 0 is left out
 * throughout, as it belongs to the flagship.
 */
namespace Plindar.Game;

public sealed partial class SpaceStation
{
    private const float HighlightStep = 0.4f;
    private const float HighlightEnd = 0.1f;

    /// <summary>A ship under construction on platforms 1 and up, for the fleet tutorial.</summary>
    public bool IsKestravanPurchased(ref FSShipStateMachine? ship)
    {
        foreach (var platform in allPlatformArray.Skip(1))
        {
            if (platform is { isEmpty: false, Machine: { fs_ShipState: Const.FLEETSETUPSHIP_STATE.CONSTRUCT } machine })
            {
                // A machine the caller already holds is kept; only a null reference is filled.
                ship ??= machine;
                return true;
            }
        }
        return false;
    }

    /// <summary>Lights platforms 1 to 4 one after another.</summary>
    public void HighlightSpaceStations() => StartRoutine(Highlight());

    /// <summary>Puts out the lights of <see cref="HighlightSpaceStations"/>.</summary>
    public void EndHighlight()
    {
        isHighlighted = false;
        foreach (var button in allPlatformButtonArray.Skip(1))
            button.Node.TryGet<Image>()?.Color = Color.White;
    }

    private IEnumerable<Wait> Highlight()
    {
        for (var k = 1; k <= 4; k++)
        {
            Node.Find($"{PlatformHolder}/Platform{k}")?.TryGet<Image>()?.Color = Color.Green;
            yield return Wait.Seconds(HighlightStep);
        }
        // Raised once the last platform has had its step: four steps of 0.4 seconds, so about 1.6
        // seconds after the start.
        isHighlighted = true;
        yield return Wait.Seconds(HighlightEnd);
    }
}
