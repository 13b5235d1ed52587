namespace Kelvane;

// The small pages beside the game, and the developer's buttons.
public sealed partial class Startup
{
    public UI_Setting UI_Setting = null!;
    public UI_Achievement UI_Achievement = null!;
    public UI_Select UI_Select = null!;
    public SceneObject UI_SignUp = null!, BuChangPage = null!;

    public void OpenBuchangPage() => BuChangPage.Active = true;

    public void SignIn() => UI_SignUp.Active = true;

    public void InitRecordingType() => Language.ChooseRecorder();

    /// <summary>The game only stores the wish to record, so there is no recorder to stop.</summary>
    public void StopRecording()
    {
    }

    /// <summary>Erases the save and quits.</summary>
    public void DeleteAll()
    {
        Pref3.DeleteAll();
        App.Host.Quit();
    }

    /// <summary>Fills every bag.</summary>
    public void TestButton()
    {
        const int Plenty = 999;
        var state = Datapool.me;

        AddSixty(E_PackageType.stone, 1300040602);
        foreach (var part in Enumerable.Range(2000001, 6).Concat(Enumerable.Range(2001001, 6)))
            state.AddPackageItem(E_PackageType.part, part, Plenty);
        state.UpdatePart1 = state.UpdatePart2 = state.UpdatePart3 = Plenty;
        AddSixty(E_PackageType.clothing, 303029);
        AddSixty(E_PackageType.glasses, 301028);
        AddSixty(E_PackageType.safecover, 302031);
        Pref3.Flush();

        void AddSixty(E_PackageType bag, int id)
        {
            for (var i = 0; i < 60; i++)
                state.AddPackageItem(bag, id, 1);
        }
    }
}
