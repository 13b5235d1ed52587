namespace Kelvane;

// Which story is due after a victory.
public sealed partial class ConversationController
{
    // For each guide, its first row (0 for none) and the furthest level passed from which it may show.
    public int gun_update_StoryId, gun_update_Level;
    public int equipment_StoryId, equipment_Level;
    public int gun_evolution_StoryId, gun_evolution_Level;
    public int stone_mosaic_StoryId, stone_mosaic_Level;

    /// <summary>Plays the exit story of the furthest level passed, or else the first guide that is due.</summary>
    public void CheckCondition()
    {
        var passed = PlayerData.me.PassLevelNumber;
        if (PlayOnce(StoryKeys.LeaveLevel(passed), StaticDataHelper.me.GetLevelData(passed).StoryOut))
            return;

        foreach (var guide in Enum.GetValues<E_ConditionGuideType>())
        {
            var (storyId, level, dropped) = ConditionOf(guide);
            if (passed >= level && dropped > 0 && PlayOnce(StoryKeys.Guide((int)guide), storyId))
                return;
        }
    }

    /// <summary>Plays a story and has a saved flag remember it. False if the flag is set already, or the id is 0.</summary>
    public bool PlayOnce(string key, int storyId)
    {
        if (Pref3.GetBool(key, false) || storyId == 0)
            return false;

        // The story whose last hole has led to this one is over.
        if (IsConversationing)
            StoragePlayingStory();
        storageKey = key;
        PlayStory(storyId);
        return true;
    }

    (int StoryId, int Level, int Dropped) ConditionOf(E_ConditionGuideType guide)
    {
        var drops = Datapool.me;
        return guide switch
        {
            E_ConditionGuideType.gun_update => (gun_update_StoryId, gun_update_Level, drops.UpgradePartsPicked),
            E_ConditionGuideType.equitment => (equipment_StoryId, equipment_Level, drops.EquipmentPicked),
            E_ConditionGuideType.gun_evolution => (gun_evolution_StoryId, gun_evolution_Level, drops.DropPartList.Count),
            _ => (stone_mosaic_StoryId, stone_mosaic_Level, drops.DropStonePackageIndexList.Count),
        };
    }
}
