namespace Plindar.Game;

/// <summary>The player's hold on the mission's view: normal, pinching to zoom, or dragging the map.</summary>
public sealed class AMControlSM : MachineBehaviour
{
    public bool bIsMoving;

    public override void AddStates()
    {
        AddState<AMNormal>();
        AddState<AMZoom>();
        AddState<AMViewDrag>();
        SetInitialState<AMNormal>();
    }
}
