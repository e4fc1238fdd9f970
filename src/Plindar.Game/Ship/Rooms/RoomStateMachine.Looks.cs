namespace Plindar.Game;

// What is drawn over a cell.
public sealed partial class RoomStateMachine
{
    public const string IconName = "collectibleIcons";

    private const string Templates = "Prefabs/ShipView/";
    private const float TextSeconds = 2;
    private const float TextRise = 0.45f;
    private const float TextSpeed = 0.25f;

    public Image roomplaceIndicator = null!;
    public Node? roomAnimationGO;
    public Node? resourceReadyIndicator;
    public Node? _skillText;
    public RoomOverlay? svroomPrefab;

    private Node? collectibleIcon;
    private Vector3 _distanceToReach;
    private float startTime;

    public SpriteRenderer _spriteRenderer => Node.Get<SpriteRenderer>();

    /// <summary>The icon of the running cycle, which is shown once that has ended.</summary>
    public Node? CollectibleIcon => collectibleIcon.OrNull();

    public bool IsOutputWaiting => collectibleIcon.IsShown();

    public static string GetRoomTaskKey(string? taskName) =>
        taskName
            is "GENERATING"
                or "CONSTRUCTING"
                or "DAMAGED"
                or "FIRE ALERT"
                or "PROGRESS"
                or "REPAIRING"
                or "TRAINING"
                or "UPGRADING"
                or "MOVE"
            ? "STATE_" + taskName.Replace(' ', '_')
            : "";

    /// <summary>Sizes a frame to so many cells, and shows what it belongs to.</summary>
    public static void CreateFrame(Node frame, int width, int height)
    {
        frame.Box.Size = Deck.CellSize * new Vector2(width, height) * Kit.Px(Sprite.DefaultPixelsPerUnit);
        frame.Parent!.Parent!.SetActive(true);
    }

    /// <summary>Lays a fresh progress overlay over the room.</summary>
    public RoomOverlay createRoomAnimPrefab(string taskName, Color overlayColor, bool playAnim = true)
    {
        RemoveOverlay();
        svroomPrefab = Cover("SVRooms_Anim").Get<RoomOverlay>();
        svroomPrefab.Show(GetRoomTaskKey(taskName), overlayColor, playAnim);
        return svroomPrefab;
    }

    public void RemoveOverlay()
    {
        svroomPrefab.OrNull()?.Node.DestroyNow();
        svroomPrefab = null;
    }

    public void AddRoomAnimations()
    {
        if (roomState != RoomState.Construction && !IsEmptyRoom() && IsParentRoom() && !roomAnimationGO.IsAlive())
            CreateRoomAnimation();
    }

    public void CreateRoomAnimation()
    {
        if (ResourceDatabase.Instance.GetPrefab(_isRoomStatic ? $"{roomType}" : code) is not { } template)
            return;
        roomAnimationGO = template.Instantiate(Node).Named("RoomAnimation");
        Ship.Instance!._roomsAnimationsList.Add(roomAnimationGO);
        PlayRoomAnimation();
    }

    public void PlayRoomAnimation()
    {
        if (roomAnimationGO.OrNull()?.Get<Animator>() is not { } animator || !animator.HasState(LevelState))
            return;
        animator.Enabled = true;
        animator.Play(LevelState, Chance.Value);
    }

    /// <summary>The room's animation at its level, which shows the equipment each level adds.</summary>
    public string LevelState => $"{code}_lvl{upgradeLevelCount}";

    public void EnableRoomPlaceIndicator(int width, int height, bool enable, bool isDamageFrame)
    {
        CreateFrame(roomplaceIndicator.Node, width, height);
        roomplaceIndicator.Node.Parent!.Parent!.SetActive(enable);
        if (!enable)
            return;
        roomplaceIndicator.Sprite = ResourceDatabase.Instance.GetSprite(
            isDamageFrame ? $"{height}x{width}" : "move-outline"
        );
        // The same frame marks where a room would go, which must not keep the colour of harm.
        roomplaceIndicator.Color = isDamageFrame ? Color.Yellow : Color.White;
    }

    /// <summary>Makes the hidden icon for a cycle that begins.</summary>
    /// <param name="output">The picture to show: Command, Research, Power, Probe or Zembrite.</param>
    public void CreateCollectibleIcon(string output)
    {
        RemoveCollectibleIcon();
        collectibleIcon = Assets.Template(Templates + IconName).Instantiate(Node).Named(IconName).Hidden();
        collectibleIcon.LocalPosition = Deck.CentreOf(this);
        collectibleIcon.Get<BoxTrigger>().Size = Deck.CellSize * new Vector2(multiRoomWidth, multiRoomHeight);
        collectibleIcon.Child(output).SetActive(true);
    }

    public void RemoveCollectibleIcon() => Drop(ref collectibleIcon);

    public void ShowIndicatorForResourceReadyStatus()
    {
        HideIndicatorOnResourceCollection();
        resourceReadyIndicator = Cover("ResourceCollectionFX_Anim");
        resourceReadyIndicator.Get<Image>("Canvas/Frame/ResourceCollection").Color =
            Trade.Of(roomType)?.Pick(Color.Yellow, Color.Cyan, Color.Red) ?? Color.White;
    }

    public void HideIndicatorOnResourceCollection() => Drop(ref resourceReadyIndicator);

    /// <summary>Lets a line of text rise over the room.</summary>
    public void CreateSkillIncreasedText(string skillText, Color color)
    {
        Drop(ref _skillText);
        _skillText = Assets.Template(Const.SKILL_TEXT_PREFAB_NAME).Instantiate(Node).Named(skillText);
        _skillText.Tag = "LevelTextPrefab";
        (_skillText.LocalPosition, _skillText.LocalScale) = (Deck.CentreOf(this), new Vector3(Const.FLOAT_TEXTSCALE));
        var label = _skillText.Get<WorldText>();
        (label.Text, label.Color) = (skillText, color);
        (_distanceToReach, startTime) = (_skillText.LocalPosition + TextRise * Vector3.UnitY, Clock.Time);
        _skillText.Destroy(TextSeconds);
    }

    /// <summary>A word about the room on a ribbon, which rises like the amounts and is gone as soon.</summary>
    public void CreateNotice(string text)
    {
        Drop(ref _skillText);
        _skillText = Assets.Template(Templates + "RoomNotice").Instantiate(Node).Named(text);
        _skillText.LocalPosition = Deck.CentreOf(this);
        _skillText.Get<Label>("Ribbon/Text").Text = text;
        (_distanceToReach, startTime) = (_skillText.LocalPosition + TextRise * Vector3.UnitY, Clock.Time);
        _skillText.Destroy(TextSeconds);
    }

    /// <summary>The two ends of the floating text's line in the world, or none while the room shows no text.</summary>
    public (Vector3 Left, Vector3 Right)? FloatingTextEnds()
    {
        if (!_skillText.IsAlive() || _skillText.Get<WorldText>() is not { Text.Length: > 0 } label)
            return null;
        var half = new Vector3(label.Size.X / 2 * _skillText.Scale.X, 0, 0);
        return (_skillText.Position - half, _skillText.Position + half);
    }

    private void TextUpDown()
    {
        if (_skillText.IsAlive())
            _skillText.LocalPosition = Maths.Lerp(
                _skillText.LocalPosition,
                _distanceToReach,
                (Clock.Time - startTime) * TextSpeed / TextRise * Clock.Delta * 10
            );
    }

    /// <summary>An instance of a framed template, sized to the room.</summary>
    private Node Cover(string template)
    {
        var cover = Assets.Template(Templates + template).Instantiate(Node).Named(template);
        CreateFrame(cover.Child("Canvas/Frame"), multiRoomWidth, multiRoomHeight);
        return cover;
    }
}
