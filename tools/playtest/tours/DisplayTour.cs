/*
 * Photographs the battle display in three stages that share one running game: pick-ups with hit
 * numbers, then generated drops and a full bag, then a fight in a neighbouring room. Numbers
 * destroys its pick-ups before Drops places its own. Fight writes health and shield directly, so
 * that the bars stand at chosen levels when a picture is taken.
 */
namespace Kelvane.Playtest;

/// <summary>The battle display at work: pick-ups and their messages, hit numbers, head tips and the low-health warning.</summary>
sealed class DisplayTour : Tour
{
    const int Level = 12;

    protected override void Walk()
    {
        Game.StartLevel(Level, geared: true);
        Game.Wait(3);
        Numbers();
        Drops();
        Fight();
    }

    void Numbers()
    {
        string[] items =
            ["item1", "item3", "item4", "item5", "item_gun1", "item_gun2", "item_gun3", "item_gun4", "coin1", "coin2", "coin3"];
        // Rows of four, 2 units apart both ways: item 5 lands at x = 1 * 2 - 3 = -1 and y = -1.5 -
        // 1 * 2 = -3.5. ToList places them at once, as Select alone would wait, and keeps them to
        // be destroyed later.
        var placed = items.Select((item, i) => GUtil.InstancePrefab($"Item/{item}", new(i % 4 * 2 - 3, -1.5f - i / 4 * 2, 0))!)
            .ToList();
        for (var font = 1; font <= 4; font++)
            ObjectPool.me.InstancePrefab($"hitfont/Font{font}", new(font * 2.1f - 5.3f, 5.5f, 0))
                .Get<ImageFont>().SetText($"-{font * 237}");
        Startup.me.HeadPop.Tip(HeadPop.BulletTip + 3, "");
        Game.Wait(0.3f);
        Shot("pick-ups");
        placed.ForEach(item => item.Destroy());
    }

    void Drops()
    {
        for (var i = 0; i < 5; i++)
        {
            var drop = Datapool.me.Drop(Level, true, i * 4);
            // A type without a prefab path is skipped and leaves a gap, since x depends on i
            // alone; y alternates between -2 and -4.
            if (Contant.GetDropItemPrefabPath(drop.type) is { } path)
                GUtil.InstancePrefab(path, new(i * 1.6f - 3.2f, -2 - i % 2 * 2, 0))!.Get<Item>().info = drop;
        }
        Strip("drops", frames: 5, seconds: 0.3f);
        Shot("messages");

        // The longest message, beside the minimap.
        Game.Wait(3);
        // The bags are filled before the shield is handed out, or it might still find a free cell.
        SavedGames.FillBags();
        SampleLoot.Equipment(E_DropType.safecover, quality: 2);
        Game.Wait(0.5f);
        Shot("bag-full");
    }

    void Fight()
    {
        var manager = LevelManager.me;
        // Takes the first direction, in enum order, with a room behind it; First throws if there
        // is none.
        manager.EnterDoor(Enum.GetValues<E_DoorDirection>().First(door => manager.currentRoom.Neighbour(door) is not null));
        // Even taps go left and odd ones right. Health and shield are reset after each, so that
        // damage does not add up over the sixteen.
        for (var tap = 0; tap < 16; tap++)
        {
            Game.Wait(0.6f);
            Game.TapSide(left: tap % 2 == 0);
            (Player.me.Hp, Player.me.Shield) = (Player.me.MaxHp * 3 / 4, Player.me.MaxShield / 2);
        }
        Game.Wait(0.1f);
        Shot("fight");

        (Player.me.Hp, Player.me.Shield) = (Player.me.MaxHp / 12, 0);
        Game.Wait(0.15f);
        Shot("low-health");

        // The longest message arrives in the fight, frame by frame: its plate drops in, then its words slide in from the right.
        (Player.me.Hp, Player.me.Shield) = (Player.me.MaxHp, Player.me.MaxShield);
        Game.Wait(3);
        Startup.me.BattleMsg.ShowMsg(GUtil.GetLanguageString(Txt.BagFull), Contant.CoinPath);
        Strip("message-arrives", frames: 10, seconds: 1 / 30f);
    }
}
