using KDStruct;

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

    // What a recorder would report when it stops and when its preview is closed.
    public void OnStopRecording()
    {
    }

    public void OnFinishPreview(string activityType)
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
        const int plenty = 999, copies = 60;
        var state = Datapool.me;

        AddCopies(E_PackageType.stone, 1300040602);
        var common = Enumerable.Range(1, RowId.CommonParts).Select(RowId.CommonPart);
        foreach (var part in common.Concat(Enumerable.Range(1, Contant.gunNumber).Select(RowId.GunPart)))
            state.AddPackageItem(E_PackageType.part, part, plenty);
        state.UpdatePart1 = state.UpdatePart2 = state.UpdatePart3 = plenty;
        AddCopies(E_PackageType.clothing, 303029);
        AddCopies(E_PackageType.glasses, 301028);
        AddCopies(E_PackageType.safecover, 302031);
        Pref3.Flush();

        void AddCopies(E_PackageType bag, int id)
        {
            for (var i = 0; i < copies; i++)
                state.AddPackageItem(bag, id, 1);
        }
    }
}
