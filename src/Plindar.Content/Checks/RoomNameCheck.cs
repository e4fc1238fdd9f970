using Plindar.Game;

namespace Plindar.Content;

/// <summary>
/// Every room, whether the store sells it or the hull brings it, every ship upgrade, every officer's ability and every
/// alien or map object that a mission's pop-up names has a name in English, which the translations then need as well.
/// Their labels in the data are only for the saves and the analytics. A device's pop-up names devices alike.
/// </summary>
internal sealed class RoomNameCheck : Check
{
    public override void Run(Inspection inspection)
    {
        if (inspection.GameInfo is not { } info)
            return;
        GameInfoController.Instance.Load(info);
        var english = inspection.Texts[TextTable.English];
        var rooms = GameInfoController
            .Instance.GetRoomDataDict()
            .Values.Select(room => (room.label, Who: $"The room {room.code}"))
            .Concat(Ship.StaticLabels.Select(label => (label, Who: "The hull's room")))
            .Select(room => (room.label, room.Who, Key: RoomKinds.NameKey(room.label)));
        var upgrades = GameInfoController
            .Instance.GetShipUpgradeDataDict()
            .Values.Select(upgrade =>
                (upgrade.label, Who: $"The ship upgrade {upgrade.code}", Key: ShipUpgradeData.NameKey(upgrade.label))
            );
        var abilities = GameInfoController
            .Instance.GetofficerAbilityDataDict()
            .Values.Select(ability =>
                (
                    ability.label,
                    Who: $"The officer's ability {ability.code}",
                    Key: OfficerAbilityData.NameKey(ability.label)
                )
            );
        var encounters = GameInfoController
            .Instance.GetInteractibleDataDict()
            .Values.Where(thing => thing.categoryCode != IOManager.ALIEN_DEVICE)
            .Select(thing =>
                (thing.label, Who: $"The encounter {thing.code}", Key: InteractibleData.NameKey(thing.label))
            );
        foreach (var (label, who, key) in rooms.Concat(upgrades).Concat(abilities).Concat(encounters))
        {
            if (!english.ContainsKey(key))
                inspection.Report(null, $"{who} \"{label}\" has no name: {key} has no English text.");
        }
    }
}
