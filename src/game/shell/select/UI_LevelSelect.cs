namespace Kelvane;

/// <summary>The way into a level: the planets, a planet's sections and a level's detail, of which one shows at a time.</summary>
public sealed class UI_LevelSelect : Behaviour
{
    /// <summary>A saved place is the section's id times this, plus its page.</summary>
    public const int PlaceBase = 10;

    public RegioSelect RegioSelect = null!;
    public SectionSelect SectionSelect = null!;
    public LevelDetail LevelDetail = null!;

    public static int GetGroupId(int sectionId, int PageNum) => sectionId * PlaceBase + PageNum;

    /// <summary>Shows one of the three pages in place of the others.</summary>
    public void TurnTo(Behaviour page)
    {
        foreach (var each in (Behaviour[])[RegioSelect, SectionSelect, LevelDetail])
            each.Owner.Active = each == page;
    }

    public void Btn_CloseLevelSelect()
    {
        SaveIDData();
        Startup.me.ChangePage(UIChangeEnd);
    }

    /// <summary>Remembers the region, and the place in it, for the next visit.</summary>
    public void SaveIDData()
    {
        var region = PlayerData.me.LastRegioId = RegioSelect.CurrentRegioId;

        // A planet that was only rolled to keeps its own place, not that of the planet entered last.
        if (SectionSelect.StartSectionId == RegioSelect.region.SectionStart)
            PlayerData.me.SetLastSectionId(region, GetGroupId(SectionSelect.CurrentSectionId, SectionSelect.CurrentPageNum));
        Pref3.Flush();
    }

    public void HideSelf() => Owner.Active = false;

    void UIChangeEnd() => Startup.me.SwapOut(Owner, fromBuilding: true);
}
