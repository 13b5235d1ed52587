/*
 * Shows what a gun costs to build, spends it, and then turns to a view of the finished gun. Init
 * fills the dialog for id, which the caller sets before activating the object, and loads gun and
 * leveldata for the later steps. BtnComfirmCompose tries the purchase and either redraws the
 * dialog or goes on to DisplayNewGunInfo, which starts the routine of messages.
 */
using System.Collections;

namespace Kelvane;

/// <summary>The dialog that builds a gun from four kinds of part and coins, and then reveals it.</summary>
public sealed class GunCompose : Behaviour
{
    const string EnoughColour = "#BCD5F4FF", ShortColour = "#ff4b4b";
    const float MessageInterval = 0.5f;

    public int id;

    public SceneObject ComposeDialog = null!;
    public Label GunNameText = null!, DialogTopText = null!, ComposeCoinText = null!;
    public Image GunImg = null!;
    public PartDetailPage[] Parts = null!;
    public Button Btn_Compose = null!;

    public SceneObject ComposeSuccessDialog = null!;
    public Label GetGunText = null!, GunDesc = null!;
    public Image GetGunImg = null!;

    public KDStruct.gun gun { get; private set; } = null!;
    public KDStruct.gunlevel leveldata { get; private set; } = null!;

    /// <summary>The part named by the latest message of what composing used.</summary>
    public KDStruct.Part? part { get; private set; }

    protected override void OnEnable() => Init();

    public void Init()
    {
        ComposeDialog.Active = true;
        (gun, leveldata) = (StaticDataHelper.me.GetGunInfo(id), Datapool.me.GetGunRow(id));
        GunImg.ShowGun(leveldata);
        GunNameText.Text = gun.Name();
        // Each count is coloured by its own part alone: 3 held of 5 needed prints the 3 in
        // ShortColour, followed by a plain "/5".
        foreach (var (cell, need) in Parts.Zip(GunCost.ToCompose(gun).Parts))
            cell.Show(need.PartId, RichText.Coloured($"{need.Have}", need.IsMet ? EnoughColour : ShortColour) + $"/{need.Need}");

        // Coins are tested along with the parts, so a lack of coins disables the button even when
        // each part count is met.
        var ready = Btn_Compose.Interactable = CheckPartIsEnough();
        ComposeCoinText.Text = $"<Color={(ready ? "white" : "grey")}>{gun.Coin}</color>";
        DialogTopText.Text = ready
            ? GUtil.GetLanguageString(Txt.ComposeReady)
            : RichText.Enough(GUtil.GetLanguageString(Txt.GunCannotCompose), false);
    }

    public bool CheckPartIsEnough() => GunCost.ToCompose(gun).IsMet;

    public void BtnComfirmCompose()
    {
        // The new gun shows only once it stands.
        var forged = false;
        Pref3.Hold(() =>
        {
            // The single equals sign is meant: forged takes the result of ForgeGun, and the flush
            // runs only if that is true.
            if (forged = Datapool.me.ForgeGun(id))
                Pref3.Flush();
        });
        if (!forged)
        {
            Init();
            return;
        }
        ComposeDialog.Active = false;
        DisplayNewGunInfo();
    }

    public void DisplayNewGunInfo()
    {
        GetGunImg.ShowGun(leveldata);
        GetGunText.Text = GUtil.GetLanguageString(Txt.Got) + gun.Name();
        GunDesc.Text = GUtil.GetLanguageString(gun.Desc);
        ComposeSuccessDialog.Active = true;
        StartRoutine(ShowConsumeText());
        Startup.me.gunContent.Refush();
    }

    public IEnumerator ShowConsumeText()
    {
        // The amounts come from the gun's row and not from the bag, so they read the same after
        // the parts are spent.
        foreach (var (index, need) in GunCost.ToCompose(gun).Parts.Index())
        {
            // The wait precedes each message but the first, so four parts are named at about 0,
            // 0.5, 1 and 1.5 seconds.
            if (index > 0)
                yield return Wait.Seconds(MessageInterval);
            part = StaticDataHelper.me.GetPartData(need.PartId);
            Startup.ShowMessage(Receipts.Counted(Txt.Used, need.Need, part.Name));
        }
    }

    public void BtnClose() => Owner.Active = false;

    public void SuccessDialogClose()
    {
        BtnClose();
        // Init does not hide this view, so left active it would reappear with the next gun.
        ComposeSuccessDialog.Active = false;
    }
}
