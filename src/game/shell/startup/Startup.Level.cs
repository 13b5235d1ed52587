/*
 * Starts a level from the town and returns by loading the game scene again. StartGame replaces the
 * town's avatar with a player, equips the selected gun, enters the level and moves both cameras to
 * the resting place. RestartGame takes the battle display down and puts back the camera positions
 * that StartGame noted, so it relies on StartGame having run.
 */
using System.Collections;

namespace Kelvane;

// Into a level and out of it again.
public sealed partial class Startup
{
    static readonly Vector3 PlayerStart = new(-1, -4.2f, 0);

    /// <summary>Where the town's cameras stood when the level began.</summary>
    public float LastMainCameraPosX { get; private set; }
    public float LastUICameraPosX { get; private set; }

    public SceneObject? tempPlayerGo { get; private set; }

    /// <param name="levelid">0 stands for the first level.</param>
    public void StartGame(int levelid)
    {
        var level = levelid == 0 ? 1 : levelid;

        // Only hidden here; CreateUIPlayer1 destroys and replaces it once the scene has been
        // loaded again.
        UIPlayer1.Owner.Active = false;
        tempPlayerGo = GUtil.InstancePrefab(Player.TemplateOf(PlayerData.me.SelectActorId), PlayerStart)!;
        InitPlayer(tempPlayerGo);
        Datapool.me.ClearLevelDrop();
        GUtil.playSound("start2");
        SoundManager.Me.PlayBgm(SoundManager.BattleMusic);
        Datapool.me.Score = 0;

        UI_Prepare.Active = false;
        UI_CoinBar.Active = false;
        LevelManager.me.startBg.Active = false;
        HeadPop.Owner.Active = true;
        // Refreshed before the next line takes the weapon's prefab name from the selected gun's
        // level data.
        Datapool.me.UpdateSelectGunData();
        Player.me.Equip(Player.WeaponFolder + Datapool.me.selectGunLevelData.GunPrefab);
        LevelManager.me.EnterLevel(level);
        WarmUp.ExpectLevel(LevelManager.me);
        UI_Gaming.Active = true;

        (LastMainCameraPosX, LastUICameraPosX) = (mainCamera.Position.X, UiCamera.Position.X);
        // The town's X values must be noted before this move, or the return would restore the
        // resting place instead.
        mainCamera.Position = UiCamera.Position = ShakeScreen.RestingPlace;
        Overlay.mission.MoveUI();
        Datapool.me.CurrentOpenLevel = level;
    }

    /// <summary>Leaves the level for the town, by loading the game scene afresh.</summary>
    public void RestartGame()
    {
        LoadingUI.Active = true;
        KelvaneEventMgr.me.Clear();
        LevelManager.me.ResetPause();
        UI_Gaming.Active = false;
        UI_Prepare.Active = true;
        Datapool.me.Reset();
        Datapool.me.ReStartGame = 1;
        UI_BossProgress.Active = BattleParticle.Active = false;
        HeadPop.Owner.Active = false;

        // Cancelled before the cameras are placed, so that a running shake does not shift them
        // again.
        ShakeScreen.me.Cancel();
        // Only X comes from the town; the other coordinates are those of the resting place.
        mainCamera.Position = ShakeScreen.RestingPlace with { X = LastMainCameraPosX };
        UiCamera.Position = ShakeScreen.RestingPlace with { X = LastUICameraPosX };
        World.LoadScene(SceneNames.Game);
        ObjectPool.me.Clear();
    }

    /// <summary>Puts the picture of the carried gun into a character's hands and on its back.</summary>
    public void InitPlayer(SceneObject playerGo)
    {
        var gun = Datapool.me.SelectGunId;
        // The name joins gun and stars: gun 1 with 2 stars gives GUN1_2.
        var picture = ObjectPool.me.GetSprite($"{Player.GunPictureFolder}GUN{gun}_{Datapool.me.GetGunStar(gun)}");
        foreach (var name in (string[])[Player.HeldGun, Player.SlungGun])
        {
            // A character that lacks one of the two holders is simply left without that picture.
            if (GUtil.FindGameObjectInChildren(name, playerGo) is { } holder)
                holder.Get<IHasSprite>().Sprite = picture;
        }
    }

    public IEnumerator ShowPlayerDIeFlashEffect() => Flashes.Triple(Owner, firstOutOfSight: false);
}
