namespace Plindar.Game;

// What is drawn over a friend's cell: the same art as on the player's own ship.
public sealed partial class FriendRoomStateMachine
{
    public const string IconName = "collectibleIcons";
    public const string AnimationName = "RoomAnimation";

    private const string Templates = "Prefabs/ShipView/";
    private const float TextSeconds = 2;

    public Node? roomAnimationGO;
    public Template? roomAnimationPrefab;
    public RoomOverlay? svroomPrefab;
    public Node? _skillText;

    private Node? collectibleIcon;

    /// <summary>The icon of the running cycle, which is shown once that has ended.</summary>
    public Node? CollectibleIcon => collectibleIcon.OrNull();

    public bool IsOutputWaiting => collectibleIcon.IsShown();

    /// <summary>The room's animation at its level, which shows the equipment each level adds.</summary>
    public string LevelState => $"{code}_lvl{Value.Text(upgradeLevelCount)}";

    /// <summary>Lays the task's overlay over the room, made once and then reused.</summary>
    public RoomOverlay createRoomAnimPrefab(string taskName, Color overlayColor, bool playAnim = true)
    {
        if (!svroomPrefab.IsAlive())
        {
            var cover = Assets.Template(Templates + "SVRooms_Anim").Instantiate(Node).Named("SVRooms_Anim");
            RoomStateMachine.CreateFrame(cover.Child("Canvas/Frame"), multiRoomWidth, multiRoomHeight);
            svroomPrefab = cover.Get<RoomOverlay>();
        }
        svroomPrefab!.Show(RoomStateMachine.GetRoomTaskKey(taskName), overlayColor, playAnim);
        return svroomPrefab;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        svroomPrefab.OrNull()?.ArrangeWords(isTextRising: _skillText.IsAlive());
    }

    public void RemoveOverlay()
    {
        svroomPrefab.OrNull()?.Node.DestroyNow();
        svroomPrefab = null;
    }

    public void AddRoomAnimations()
    {
        if (roomType == RoomType.EmptyRoom || roomAnimationGO.IsAlive() || !IsParentRoom())
            return;
        CreateRoomAnimation(Node, this);
    }

    public void CreateRoomAnimation(Node roomObject, FriendRoomStateMachine rsm)
    {
        var name = rsm.code is { Length: > 0 } ? rsm.code : $"{rsm.GetRoomType()}";
        // A room without art of its own stands still, as it does on the player's own ship.
        rsm.roomAnimationPrefab = ResourceDatabase.Instance.GetPrefab(name);
        if (rsm.roomAnimationPrefab is not { } template)
            return;
        rsm.roomAnimationGO = template.Instantiate(roomObject).Named(AnimationName);
        PlayRoomAnimation(rsm, rsm.code, rsm.upgradeLevelCount);
    }

    public void PlayRoomAnimation() => PlayRoomAnimation(this, code, upgradeLevelCount);

    public void PlayRoomAnimation(FriendRoomStateMachine rsm, string roomCode, int level)
    {
        if (rsm.roomAnimationGO.OrNull()?.TryGet<Animator>() is not { } animator)
            return;
        var state = $"{roomCode}_lvl{Value.Text(level)}";
        if (!animator.HasState(state))
            return;
        animator.Enabled = true;
        animator.Play(state, Chance.Value);
    }

    /// <summary>Makes the hidden icon of a cycle that begins.</summary>
    /// <param name="output">The picture to show: Command, Research, Power, Probe or Zembrite.</param>
    public Node CreateCollectibleIcon(string? output, Vector3? place = null)
    {
        RemoveCollectibleIcon();
        collectibleIcon = Assets.Template(Templates + IconName).Instantiate(Node).Named(IconName).Hidden();
        collectibleIcon.LocalPosition = place ?? Deck.CentreOf(this);
        collectibleIcon.Get<BoxTrigger>().Size = Deck.CellSize * new Vector2(multiRoomWidth, multiRoomHeight);
        if (output is not null)
            collectibleIcon.Child(output).SetActive(true);
        return collectibleIcon;
    }

    public void RemoveCollectibleIcon()
    {
        Drop(ref collectibleIcon);
        Node.Find(IconName)?.DestroyNow();
    }

    /// <summary>A line of text over the room, which stays for two seconds.</summary>
    public void CreateSkillIncreasedText(string text, Color color) =>
        CreateSkillIncreasedText(this, text, color, new Vector3(Const.FLOAT_TEXTSCALE));

    public void CreateSkillIncreasedText(FriendRoomStateMachine rsm, string text, Color color, Vector3 scale)
    {
        Drop(ref rsm._skillText);
        var shown = Assets.Template(Const.SKILL_TEXT_PREFAB_NAME).Instantiate(rsm.Node).Named(text);
        shown.Tag = "LevelTextPrefab";
        (shown.LocalPosition, shown.LocalScale) = (Deck.CentreOf(rsm), scale);
        var label = shown.Get<WorldText>();
        (label.Text, label.Color) = (text, color);
        shown.Destroy(TextSeconds);
        rsm._skillText = shown;
    }
}
