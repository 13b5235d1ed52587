namespace Kelvane;

/// <summary>The twelve sign-in days. Each new day opens one more, and an open day waits until it is taken.</summary>
public sealed class SignUp : Behaviour
{
    // The children of a day's cell.
    public const string OpenMark = "CurrentDaybg", TakenCover = "mask", Tick = "gou";

    const int Waiting = 0, Taken = 1;

    public SceneObject[] ItemList = null!;

    /// <summary>Takes the reward of a day, counted from 0, if that day is open, not yet taken, and fits the bag.</summary>
    public void SignIn(int day)
    {
        if (!CanTake(day))
            return;

        // Marked before it is paid, so that the save that a payment makes holds both, and a day is never paid twice.
        PlayerData.me.SetSignUpData(day, Taken);
        if (!Contant.DailySignIn(day + 1))
        {
            PlayerData.me.SetSignUpData(day, Waiting);
            return;
        }

        ShowDay(day);
        Datapool.me.AlreadySign = true;
        Startup.me.Overlay.SignIcon.Stop();
        Pref3.Flush();
        Startup.playSound(Sfx.SignIn);
    }

    public void Btn_Close() => Owner.Active = false;

    protected override void OnEnable()
    {
        for (var day = 0; day < ItemList.Length; day++)
            ShowDay(day);
    }

    bool IsOpen(int day) => day >= 0 && day < Math.Min(ItemList.Length, Datapool.me.DailySignIn);

    bool CanTake(int day) => IsOpen(day) && PlayerData.me.GetSignUpData(day) == Waiting;

    void ShowDay(int day)
    {
        var cell = ItemList[day];
        GUtil.FindGameObjectInChildren(OpenMark, cell)!.Active = CanTake(day);
        GUtil.FindGameObjectInChildren(TakenCover, cell)!.Active = GUtil.FindGameObjectInChildren(Tick, cell)!.Active =
            IsOpen(day) && PlayerData.me.GetSignUpData(day) == Taken;
    }
}
