/*
 * Shows a gun with its price and sells it against Coin2. Buy runs as one held action: it checks
 * the balance, grants the gun if it is not yet owned, then refreshes the list and closes the
 * panel.
 */
namespace Kelvane;

/// <summary>Sells a gun for diamonds.</summary>
public sealed class UI_GunDontHave : SpareGunCard
{
    public Label GunDesc = null!;

    public SceneObject buyPanel = null!;
    public Image UpdateGunImg = null!;
    public Label UpdateName = null!, Coin3Number = null!;

    public override void Init()
    {
        ShowGun();
        GUtil.SetGunImg(id, UpdateGunImg);
        (UpdateName.Text, Coin3Number.Text) = (gun.Name(), $"{gun.Coin}");
        GunDesc.Text = GUtil.GetLanguageString(gun.Desc);
    }

    public void OpenUpdatePanel() => buyPanel.Active = true;

    public void CloseUpdatePanel() => buyPanel.Active = false;

    public void Buy()
    {
        Pref3.Hold(() =>
        {
            var pool = Datapool.me;
            // A balance equal to the price is enough.
            if (pool.Coin2 < gun.Coin)
            {
                Startup.ShowMessage("钻石不足");
                return;
            }

            // Sold again, a gun would cost its price and lose its levels.
            if (!pool.GetGunHave(id))
            {
                pool.SetGunHave(id);
                pool.SetGunLevel(id, 1);
                pool.Coin2 -= gun.Coin;
            }
            // Reached for a gun already owned as well: the panel then closes without a charge.
            Startup.me.RefushGunList();
            Init();
            CloseUpdatePanel();
            Close();
        });
    }
}
