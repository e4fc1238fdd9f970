using static Plindar.Game.ShipView;

namespace Plindar.Game;

// Icons that fly to their counter, which is redrawn, and so saved, when they land.
public sealed partial class Hud
{
    public const string LandingMark = "flysourcedestinationObj";

    private const float RoomFlightSeconds = 1.5f;
    private const float RewardFlightSeconds = 1;
    private const float RewardPause = 0.2f;

    /// <summary>Art pixels between a line of text and an icon that sets off beside it.</summary>
    private const float IconGap = 4;

    private static readonly Dictionary<RoomType, (RESOURCE Kind, string Template)> RoomIcons = new()
    {
        [RoomType.PowerGenRoom] = (RESOURCE.POWER, "ResourceFlyPower"),
        [RoomType.CommandGenRoom] = (RESOURCE.COMMAND, "ResourceFlyCommand"),
        [RoomType.ResearchGenRoom] = (RESOURCE.RESEARCH, "ResourceFlyResearch"),
        [RoomType.ProbeRoom] = (RESOURCE.PROBE, "Probe"),
        [RoomType.BoostZembriteRoom] = (RESOURCE.ZEMBRITE, "ResourceFlyZembrite"),
    };

    private static readonly Dictionary<RESOURCE, string> RewardNames = new()
    {
        [RESOURCE.ZEMBRITE] = "Zembrite",
        [RESOURCE.COMMAND] = "Command",
        [RESOURCE.RESEARCH] = "Research",
        [RESOURCE.POWER] = "Power",
        [RESOURCE.PROBE] = "Probe",
    };

    public Node ShopResourceIcon = null!;
    public Camera FlyResourceCamera = null!;

    /// <summary>Where an object of the interface or of the world is on screen.</summary>
    public static Vector3 ScreenPlaceOf(Node node) =>
        Canvas.RootOf(node) is { Mode: CanvasMode.Overlay } || Camera.Main is not { } camera
            ? node.Position
            : camera.WorldToScreen(node.Position).WithZ();

    /// <summary>
    /// Flies what a room has yielded from a place in the world. Over a line of text there, it sets off beside the end
    /// of the line that faces its counter, so that its way leads away from the words and covers none of them.
    /// </summary>
    public void MoveResourceIconToHUD(RoomType collectionType, Vector3 pos, (Vector3 Left, Vector3 Right)? line = null)
    {
        if (!RoomIcons.TryGetValue(collectionType, out var look) || Camera.Main is not { } camera)
            return;
        var start = camera.WorldToScreen(pos).WithZ();
        var icon = Assets.Template("Prefabs/Common/" + look.Template).Instantiate(start, Node);
        if (line is var (left, right))
        {
            var halfWidth = (icon.Box.Size.X / 2 + Kit.Px(IconGap)) / Canvas.UnitsPerPixel * Canvas.Zoom;
            var isCounterLeft = CounterOf(look.Kind)!.Child(LandingMark).Position.X < start.X;
            icon.Position = start with
            {
                X = isCounterLeft
                    ? Math.Min(start.X, camera.WorldToScreen(left).X - halfWidth)
                    : Math.Max(start.X, camera.WorldToScreen(right).X + halfWidth),
            };
        }
        Fly(icon, look.Kind, RoomFlightSeconds, () => icon.Destroy());
    }

    /// <summary>Flies a reward from a place on the screen, as soon as no pop-up is in the way.</summary>
    public void MoveResourceIconToHUD(RESOURCE collectionType, Vector3 pos)
    {
        if (RewardNames.TryGetValue(collectionType, out var name))
            StartRoutine(CheckandMoveObjectToHUD(collectionType, ShopResourceIcon.Child(name), pos));
    }

    public IEnumerable<Wait> CheckandMoveObjectToHUD(RESOURCE type, Node icon, Vector3 start)
    {
        icon.SetActive(false);
        yield return Wait.Seconds(RewardPause);
        while (connectingToStoreTextPanel.ActiveSelf || PopUp.Instance._popupObject.IsAlive())
            yield return Wait.NextFrame;

        Tween.StopAll(icon);
        icon.SetActive(true);
        icon.Position = start with { Z = 0 };
        if (type == RESOURCE.ZEMBRITE)
            Play(SoundManager.SOUND_ID.SFX_ZEMBRITE_ADDTOHUD);
        Fly(icon, type, RewardFlightSeconds, () => icon.SetActive(false));
    }

    /// <summary>
    /// Announces a reward that is kept already (<see cref="KeepReward"/>). However the pop-up goes, its icon flies to
    /// the HUD once; should the game stop before, the reward is in the saves all the same.
    /// </summary>
    public void ShowRewardPopup(int rewardToGive, RESOURCE resourceType)
    {
        var name = resourceType == RESOURCE.PROBE ? "Command" : RewardNames.GetValueOrDefault(resourceType, "Command");
        var popUps = PopUp.Instance;
        var place = (Screen.Size / 2).WithZ();
        if (
            popUps.CreatePopUp(
                1,
                "CONGRATULATION_TITLE",
                TextOf("WIN_TITLE", rewardToGive, TextOf($"UI_{name.ToUpperInvariant()}")),
                "OK"
            )
            is not { } alert
        )
        {
            FlyReward(resourceType, place);
            return;
        }
        var debt = alert.Add(new Farewell(() => FlyReward(resourceType, place)));
        popUps.BindChoice(debt.Settle, debt.Settle);
    }

    /// <summary>Closes the pop-up of a reward that is kept already, and flies its icon.</summary>
    public void PopupButtonAction(RESOURCE resourceType, int rewardToGive, Vector3 pos)
    {
        PopUp.Instance.Destroy(0, null);
        FlyReward(resourceType, pos);
    }

    /// <summary>Grants a reward of command, research, power or Zembrite and saves it; the HUD shows it as its icon lands.</summary>
    public void KeepReward(RESOURCE kind, int amount)
    {
        UpdateResources(
            If(RESOURCE.COMMAND),
            If(RESOURCE.RESEARCH),
            If(RESOURCE.POWER),
            If(RESOURCE.ZEMBRITE),
            subtract: false,
            earned: true,
            isUpdatinghud: false
        );
        SessionCommon.Instance.UpdateHudCommonData();

        int If(RESOURCE wanted) => kind == wanted ? amount : 0;
    }

    /// <summary>The counter of the HUD that shows a resource; null for one that has none.</summary>
    public Node? CounterOf(RESOURCE kind) =>
        kind switch
        {
            RESOURCE.COMMAND => _commandBar.Node.Parent,
            RESOURCE.RESEARCH => _researchBar.Node.Parent,
            RESOURCE.POWER => _powerBar.Node.Parent,
            RESOURCE.ZEMBRITE => zembriteButton.Node,
            RESOURCE.PROBE => probeButtonObject,
            _ => null,
        };

    private void FlyReward(RESOURCE kind, Vector3 start)
    {
        MoveResourceIconToHUD(kind, start);
        Play(SoundManager.SOUND_ID.SFX_TAP_GENERIC);
    }

    private void Fly(Node icon, RESOURCE kind, float seconds, Action landed)
    {
        var counter = CounterOf(kind)!;
        Tweens.MoveObjectToTarget(
            icon,
            counter.Child(LandingMark).Position,
            seconds,
            () =>
            {
                landed();
                UpdateHUDData();
                Tweens.MoveObjectToResourceAnimation(kind);
                Tweens.LoopBump(counter, false, Vector3.One, new Vector3(0.8f));
            }
        );
    }
}
