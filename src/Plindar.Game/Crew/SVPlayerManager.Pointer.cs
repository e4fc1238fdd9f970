namespace Plindar.Game;

// The pointer is read here once a frame, and handed to the one character that it concerns.
public sealed partial class SVPlayerManager
{
    private const float BubbleSeconds = 3;

    /// <summary>The ghost that follows the pointer; there is one at most.</summary>
    public Node? draggedObject;
    public Node? speechBubble;

    private SVPlayerStateMachine? touched;

    /// <summary>The person whom the press began on, who is held though they walk on, until the press becomes a swipe.</summary>
    private SVPlayerStateMachine? held;

    private Vector2 pressedAt;

    public bool isSpeechBubbleOn => speechBubble.IsAlive();

    /// <summary>An officer has spoken up under the pointer since it went down; the tap is theirs, not their room's.</summary>
    public bool IsTouchAnswered { get; private set; }

    private static bool IsPointerTaken =>
        ShipView.Instance.roomIsMoving
        || (RoomStore.Instance?._currentDragableRoom).IsAlive()
        || PopUp.IsPopupExists()
        || !VMGameManager.Instance.CanAllowTouch();

    public GhostPlayer CreatePlayerGhost()
    {
        draggedObject = Assets.Template(CrewLayouts.GhostTemplate).Instantiate();
        draggedObject.Position = Deck.Pointer;
        return draggedObject.Get<GhostPlayer>();
    }

    public void DestorySVSpeechBubble() => Drop(ref speechBubble);

    protected override void OnFrame()
    {
        touched?.tappedOnPlayer = false;
        touched = null;
        if (Input.Pressed)
            (IsTouchAnswered, held, pressedAt) = (false, UnderPointer(), Input.Pointer);
        if (Vector2.Distance(pressedAt, Input.Pointer) >= UIManager.minSwipeLength)
            held = null;
        if (draggedObject.IsAlive())
            Carry(draggedObject.Get<GhostPlayer>().stateMachine);
        else if (Input.Held && Driver.IsInShipView() && !IsPointerTaken)
            Touch(held.IsAlive() ? held : UnderPointer());
    }

    private static SVPlayerStateMachine? UnderPointer() => Deck.CharacterUnderPointer()?.TryGet<SVPlayerStateMachine>();

    private void Carry(SVPlayerStateMachine character)
    {
        if (!character.IsAlive())
            Drop(ref draggedObject);
        else if (Input.Held)
            character.DragCharacter();
        else
            character.DropCharacter();
    }

    private void Touch(SVPlayerStateMachine? character)
    {
        if (character is not { CanBeTouched: true })
            return;
        touched = character;
        if (character.IsOfficer)
            LetSpeak(character);
        character.DragCharacter();
    }

    private void LetSpeak(SVPlayerStateMachine officer)
    {
        if (isSpeechBubbleOn || Camera.Main!.Size >= Zoom.MAX_ORTHO || Hud.Instance.go_RoomOptionsPanel.IsShown())
            return;
        if (officer.GetSpeechBubbleText() is not { } line)
            return;
        speechBubble = Assets.Template(CrewLayouts.BubbleTemplate).Instantiate(officer.Node);
        IsTouchAnswered = true;
        Texts.SetText(speechBubble.Get<Label>("Bubble/Text"), line);
        speechBubble.Destroy(BubbleSeconds);
    }
}
