namespace Kelvane.Playtest;

// From the selection's pages into a level and back.
public sealed partial class GameDriver
{
    /// <summary>Goes from the planets or from a section to a level's detail.</summary>
    public void OpenLevel(int levelId)
    {
        var (pages, level) = (Startup.me.UI_LevelSelect, StaticDataHelper.me.GetLevelData(levelId));
        var (planets, sections) = (pages.RegioSelect, pages.SectionSelect);
        if (sections.IsLive && planets.CurrentRegioId != level.Region)
            Tap(sections.BtnClose.Owner);
        if (planets.IsLive)
        {
            Leaf("Region", level.Region - planets.CurrentRegioId);
            Tap("EnterRegion");
        }
        Leaf("Section", level.Section - sections.StartSectionId + 1 - sections.CurrentPageNum);
        Tap(sections.AllLevelItem.SelectMany(items => items).First(item => item.LevelId == levelId).Owner);
    }

    /// <summary>Wins the running level as if its last room were cleared, and taps through the victory.</summary>
    /// <param name="beforeConfirming">Runs on the victory screen.</param>
    public void SkipToVictory(Action? beforeConfirming = null)
    {
        Wait(2.5f);
        var manager = LevelManager.me;
        manager.doneRoom = manager.battleRoomNumber - 1;
        manager.currentRoom.Done();
        TapWhenSeen("CollectBonus");
        beforeConfirming?.Invoke();
        TapWhenSeen("VictoryConfirm");
        FinishLoading();
    }

    /// <summary>Waits for a button to appear and come to rest, and taps it.</summary>
    public void TapWhenSeen(string name)
    {
        Until(() => Sees(name), seconds: 20, what: $"{name} is seen");
        Wait(0.4f);
        Tap(name);
    }

    void Leaf(string what, int pages)
    {
        for (var i = 0; i < Math.Abs(pages); i++)
        {
            Tap((pages < 0 ? "Previous" : "Next") + what);
            Wait(0.5f);
        }
    }
}
