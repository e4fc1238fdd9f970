namespace Plindar.Game;

// What the start of a turn shows: the acting ship's bars and ranges, the controls of its side, and the banner.
public sealed partial class FBGameplayHandler
{
    private const string TurnTextKey = "UI_TURN_OF";
    private const string FaceChild = "Anim";

    /// <summary>Each ship's half-size picture for the turn's banner, which stands there at whole pixels.</summary>
    private const string BannerPictureSuffix = "_banner";
    public const float BannerPictureWidth = 56,
        BannerPictureHeight = 40;

    /// <summary>The banner's colour of the player's turn against bots.</summary>
    private static readonly Color PlayerTurnColor = Color.FromBytes(0, 219, 255);

    /// <summary>Shows the active ship's bars and ranges where its side may see them.</summary>
    public void CheckForVisibility(FBShipStateMachine ship)
    {
        if (IsLocalSide(ship) || (IsOtherSide(ship) && !ship.isInvisible))
            ShowRequiredData(ship);
    }

    public void ShowRequiredData(FBShipStateMachine ship)
    {
        cameraToFollow.OrNull()?.UpdateActiveShipObject();
        ship.EnableActionPtBar(true);
        ship.enableActionPoints();
        ship.EnableHealthBar(true);
        ship.EnableSelectionTile(true);
        if (ship._currentTile.OrNull()?.TryGet<PathNode>() is { } node)
            ship.showRange(node, ship._longRange, ship._shortRange, true);
    }

    /// <summary>The ship belongs to the side this device plays against.</summary>
    private bool IsOtherSide(FBShipStateMachine ship) =>
        IsOnline
            ? ship._onlinetype
                == (
                    isHostDevice
                        ? FBShipStateMachine.OnlinePlayerType.PLAYER2
                        : FBShipStateMachine.OnlinePlayerType.PLAYER1
                )
            : ship._type == FBShipStateMachine.PlayerType.BOTS;

    private static bool ScreenInputMode => FleetBattleHudUI.Instance?._screenInputMode ?? true;

    private static bool PlayerInputMode => FleetBattleHudUI.Instance?._playerInputMode ?? false;

    /// <summary>The end-turn button, the direction panel and the ability panels, for the side whose turn it is.</summary>
    private void EnableControls(FBShipStateMachine ship, bool isLocal)
    {
        var map = FBMapManager.Instance;
        var ships = FBShipManager.Instance;
        var isSteered = ship._type is FBShipStateMachine.PlayerType.PLAYER or FBShipStateMachine.PlayerType.OPPONENT;
        if (!isSteered || (IsOnline && !isLocal))
        {
            map.enableSkipButton(false);
            map.enableDirectionalButtons(false);
            ships.DisableAllShipAbilityIcons();
            ships.DisableAllShipOfficerAbilityIcons();
            return;
        }
        map.enableSkipButton(true);
        map.enableDirectionalButtons(!PlayerInputMode);
        if (!IsOnline)
            MarkTargets(ship);
        ships.EnableSelectedShipsAbilityPanel(true);
        ships.EnableSelectedShipsAbility(ship);
        ships.EnableSelectedShipOfficerAbilityPanel(true);
        ships.EnableSelectedShipOfficerAbility(ship);
    }

    private void MarkTargets(FBShipStateMachine ship)
    {
        foreach (var enemy in Machines(ship.inLR_Enemies).Concat(Machines(ship.inSR_Enemies)))
        {
            if (enemy.borderAnim.OrNull() is not { } border)
                continue;
            border.Node.SetActive(true);
            if (border.Node.Children.FirstOrDefault()?.TryGet<SpriteRenderer>() is { } mark)
                mark.Color = rangeColorRed;
        }
    }

    private void ShowTurnBanner(FBShipStateMachine ship)
    {
        var online = FBOnlineGameplayHandler.Instance.OrNull();
        var isFirstFleet = ship._onlinetype != FBShipStateMachine.OnlinePlayerType.PLAYER2;
        var captain = isFirstFleet ? online?.serverPlayerData.playerName : online?.clientPlayerData.playerName;
        FBMapManager.Instance.showTurnBanner(
            TurnBannerText(captain ?? ""),
            BannerPicture(ship),
            BannerColor(isFirstFleet)
        );
    }

    /// <summary>The small picture of the ship as drawn on the field, the stand-in ship's when it has none.</summary>
    private Sprite? BannerPicture(FBShipStateMachine ship)
    {
        if (ship.Node.Find(FaceChild)?.TryGet<SpriteRenderer>()?.Sprite is not { } drawn)
            return null;
        var name = PictureName(drawn);
        var heading = name.LastIndexOf('_');
        var code = heading > 0 ? name[..heading] : name;
        return _fbShipImagesDict.GetValueOrDefault(code + BannerPictureSuffix)
            ?? _fbShipImagesDict.GetValueOrDefault(SpaceStation.FallbackPicture + BannerPictureSuffix);
    }

    public static string TurnBannerText(string captain) => TextOf(TurnTextKey, ShownName(captain));

    /// <summary>Online a device shows its own fleet's turns in white and the other fleet's in red.</summary>
    private Color BannerColor(bool isFirstFleet)
    {
        if (!IsOnline)
            return isFirstFleet ? PlayerTurnColor : colorRed;
        return isFirstFleet == isHostDevice ? Color.White : Color.Red;
    }
}
