/*
 * Turns a drop into the player's gain: coins and upgrade parts go straight onto counters, while
 * jewels, equipment and parts pass through Stow into a bag slot. Each path ends in Announce, which
 * shows a message with an icon and plays a sound. With saveToDropList set, the gain is also noted
 * in the level's counters and lists, and the jewel and part lists count against the level's cap
 * when the next drop is rolled. The drop budgets are not touched here, because RollKind pays them
 * when it settles on a kind.
 */
namespace Kelvane;

// Picking a drop up.
public sealed partial class Datapool
{
    public int pick(Item item, bool saveToDropList) => pick(item.info!, saveToDropList);

    /// <summary>
    /// Gives the player a drop and announces it. The result is the slot of an item that goes into a bag
    /// (<see cref="NoSlot"/> when it does not fit), and 0 for anything else.
    /// </summary>
    public int pick(DropInfo drop, bool saveToDropList)
    {
        // As a factor or an addend, 0 leaves the LevelDrop counters alone; Coin, TempGetCoin and
        // the upgrade parts grow either way.
        var recorded = saveToDropList ? 1 : 0;
        switch (drop.type)
        {
            case E_DropType.stone:
                return PickJewel(drop, saveToDropList);
            case E_DropType.closing:
                return PickEquipment(drop, Txt.PickedClothing, saveToDropList ? DropClosingPackageIndexList : null);
            case E_DropType.glass:
                return PickEquipment(drop, Txt.PickedGlasses, saveToDropList ? DropGlassPackageIndexList : null);
            case E_DropType.safecover:
                return PickEquipment(drop, Txt.PickedCover, saveToDropList ? DropSaveCoverPackageIndexList : null);
            case E_DropType.commonpart:
                return PickPart(drop, Txt.PickedCommonPart, saveToDropList);
            case E_DropType.specialpart:
                return PickPart(drop, Txt.PickedSpecialPart, saveToDropList);
            case E_DropType.coin:
                // Both texts are trimmed so that the spaces written in the message are the only
                // gaps around the number.
                var (got, coins) = (GUtil.GetLanguageString(Txt.Got), Receipts.Last(Txt.Coins));
                Announce($"{got.Trim()} {drop.number} {coins.Trim()}", Contant.CoinPath, Sfx.Coin);
                Coin += drop.number;
                TempGetCoin += drop.number;
                LevelDrop_CoinNumber += recorded * drop.number;
                break;
            case E_DropType.updatepart1:
                Announce(GUtil.GetLanguageString(Txt.PickedJuniorPart), Contant.JuniorPartIconPath, Sfx.PickUpgrade);
                UpdatePart1++;
                LevelDrop_UpdatePart1Number += recorded;
                break;
            case E_DropType.updatepart2:
                Announce(GUtil.GetLanguageString(Txt.PickedMiddlePart), Contant.MiddlePartIconPath, Sfx.PickUpgrade);
                UpdatePart2++;
                LevelDrop_UpdatePart2Number += recorded;
                break;
            case E_DropType.updatepart3:
                Announce(GUtil.GetLanguageString(Txt.PickedSeniorPart), Contant.SeniorPartIconPath, Sfx.PickUpgrade);
                UpdatePart3++;
                LevelDrop_UpdatePart3Number += recorded;
                break;
        }

        return 0;
    }

    int PickJewel(DropInfo drop, bool record)
    {
        var row = StaticDataHelper.me.GetStoreData(drop.dataid);
        var message = GUtil.GetLanguageString(Txt.Got) + row.Star + GUtil.GetLanguageString(Txt.PickedJewelStars);
        var slot = Stow(E_PackageType.stone, drop, message, row.CellIncoPath, Sfx.PickJewel);
        // A jewel that found no slot stays off the list, or LevelDropCount would count an item the
        // player never got.
        if (slot != NoSlot && record)
            DropStonePackageIndexList.Add(slot);
        return slot;
    }

    int PickEquipment(DropInfo drop, int textId, List<int>? record)
    {
        var message = GUtil.GetLanguageString(textId);
        // The cast needs the three equipment members of E_DropType to share their numbers with the
        // matching bags in E_PackageType; renumbering either enum alone sends items to the wrong
        // bag. drop.equipment must be set, as GetDropInfo does for these kinds.
        var slot = Stow((E_PackageType)drop.type, drop, message, drop.equipment!.IconPath, Sfx.PickEquipment);
        if (slot == NoSlot)
            return slot;
        // Counts a stored piece whether or not it is recorded, but not one that a full bag turned
        // away.
        TempGetEquiment++;
        record?.Add(slot);
        return slot;
    }

    int PickPart(DropInfo drop, int textId, bool record)
    {
        var slot = Stow(E_PackageType.part, drop, GUtil.GetLanguageString(textId), drop.part!.IconPath, Sfx.PickPart);
        if (slot == NoSlot || !record)
            return slot;
        // Two picks that both land in slot 4 leave one entry with number 2, so PartsPicked gives 2
        // where the list's length would give 1.
        if (DropPartList.Find(picked => picked.PackageIndex == slot) is { } earlier)
            earlier.number++;
        else
            DropPartList.Add(new DropPart { PackageIndex = slot, number = 1 });
        return slot;
    }

    int Stow(E_PackageType bag, DropInfo drop, string message, string iconPath, int sound)
    {
        // Stores one item, whatever drop.number says. When the bag is full only the text changes,
        // not the icon or sound, and NoSlot tells the caller to skip its bookkeeping.
        var slot = AddPackageItem(bag, drop.dataid, 1);
        Announce(slot == NoSlot ? GUtil.GetLanguageString(Txt.BagFull) : message, iconPath, sound);
        return slot;
    }

    static void Announce(string message, string iconPath, int sound)
    {
        Startup.me.BattleMsg.ShowMsg(message, iconPath);
        Startup.playSound(sound);
    }
}
