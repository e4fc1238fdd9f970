namespace Plindar.Game;

// New officers are saved and duplicates gain skills before any art is loaded; the opening only shows what is kept.
public sealed partial class ShopPurchaseController
{
    /// <param name="newCodes">The drawn codes that the player did not have before the draw, in draw order.</param>
    public void SetData(List<string> codes, StructShopDetail record, bool isIAP, List<string> newCodes)
    {
        (shopItemDetail, combopackdata) = (record, null);
        Keep(codes, record, isIAP, newCodes);
    }

    public void SetDataForComboPack(List<string> codes, ComboPackDataClass record, bool isIAP, List<string> newCodes)
    {
        (shopItemDetail, combopackdata) = (null, record);
        Keep(codes, record, isIAP, newCodes);
    }

    public void SetUI(List<string> newCodes)
    {
        var (toLoad, rooms) = KeepOfficers();
        LoadPurchasedOfficerfromBundle(toLoad, rooms, newCodes);
    }

    /// <summary>
    /// Keeps the drawn officers of a shop pack now and gives back its opening, which only shows them, for when the
    /// player has seen the sale's congratulation.
    /// </summary>
    public Action KeepForLater(List<string> codes, StructShopDetail record, bool isIAP, List<string> newCodes)
    {
        (shopItemDetail, combopackdata, bIsIAP, packOfficerList, packName) = (
            record,
            null,
            isIAP,
            [.. codes],
            record.title
        );
        var (toLoad, rooms) = KeepOfficers();
        return () =>
        {
            (shopItemDetail, combopackdata, bIsIAP, packOfficerList, packName) = (
                record,
                null,
                isIAP,
                [.. codes],
                record.title
            );
            Hud.Instance.purchaseContent.SetActive(true);
            LoadPurchasedOfficerfromBundle(toLoad, rooms, newCodes);
        };
    }

    /// <summary>
    /// Saves the new officers and the duplicates' gains, and counts the pack for its quest with them: the officers
    /// whose art the opening loads, and the rooms for the new ones.
    /// </summary>
    private (List<string> ToLoad, List<Node> Rooms) KeepOfficers()
    {
        var officers = SessionOfficerSavedData.Instance;
        var table = GameInfoController.Instance.GetOfficerDataDict();
        var percent = PackPercent();
        var inShipView = MainDriver.Instance.OrNull()?.IsInShipView() ?? false;
        List<string> toLoad = [];
        List<Node> rooms = [];
        foreach (var code in packOfficerList)
        {
            if (officers.getOfficerData(code) is { } saved)
            {
                if (!inShipView)
                    toLoad.Add(code);
                if (table.TryGetValue(code, out var record))
                {
                    saved.combatSkills += DuplicateGain.SkillRise(record.baseCombatSkills, percent);
                    saved.scienceSkills += DuplicateGain.SkillRise(record.baseScienceSkill, percent);
                    saved.engineeringSkills += DuplicateGain.SkillRise(record.baseEngineeringSkill, percent);
                    saved.diplomacySkills += DuplicateGain.SkillRise(record.baseDiplomacySkill, percent);
                }
                officers.UpdateOfficerData(saved);
                continue;
            }
            officers.SaveOfficerPurchased(code);
            toLoad.Add(code);
            if (inShipView && RoomForNewOfficer() is { } room)
                rooms.Add(room);
        }
        QuestManager.Instance.CheckBuyOfficerPackQuest();
        return (toLoad, rooms);
    }

    /// <summary>The share of an officer's base skills that a duplicate from a pack adds, in per cent.</summary>
    public static int PackPercent() =>
        MVController.Instance.GetListEntry(MVController.DUPLICATE_OFFICER_SKILLS_PERC, DuplicateGain.PackField);

    private void Keep(List<string> codes, ShopOffer record, bool isIAP, List<string> newCodes)
    {
        bIsIAP = isIAP;
        packOfficerList = [.. codes];
        packName = record.title;
        SetUI(newCodes);
    }

    /// <summary>A fixed room of the ship that is not the sick bay.</summary>
    private static Node? RoomForNewOfficer()
    {
        var rooms = Ship.Instance.OrNull()?._staticRoomParentList.Where(IsNotSickBay).ToList() ?? [];
        return rooms.Count == 0 ? null : Chance.Pick(rooms);

        static bool IsNotSickBay(Node cell) => cell.TryGet<RoomStateMachine>() is { } room && !room.IsSickbayRoom();
    }
}
