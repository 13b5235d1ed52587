namespace Kelvane;

public sealed partial class UI_Shop
{
    /// <summary>The panel on which a box of the ad track rattles, bursts open and gives up its prize.</summary>
    public sealed class Box : Behaviour
    {
        public const string OpenTrigger = "open", IdleTrigger = "idle";
        public const float BurstSeconds = 0.66f;

        const float ShakeSeconds = 0.6f, OpenDelay = 1, HideDelay = 1;

        /// <summary>The hint, which shows until the one tap that counts.</summary>
        public SceneObject Tap = null!;

        public Animator anim = null!;
        public ShakeAction shake = null!;
        public Image Chest = null!, Lid = null!;

        static UI_Shop Shop => Startup.me.UI_Shop;

        public void Open()
        {
            if (!Tap.Active)
                return;
            Tap.Active = false;
            Invoke(nameof(DoOpen), OpenDelay);
            shake.Shake(ShakeSeconds);
        }

        protected override void OnEnable()
        {
            Tap.Active = true;
            Chest.Sprite = Resources.Sprite($"shop/box{Shop.BoxCountType}/chest");
            Lid.Sprite = Resources.Sprite($"shop/box{Shop.BoxCountType}/lid");
        }

        protected override void OnDisable() => anim.SetTrigger(IdleTrigger);

        void DoOpen()
        {
            anim.SetTrigger(OpenTrigger);
            Startup.playSound(Sfx.BoxOpen);
            Invoke(nameof(OnOpen), BurstSeconds);
        }

        void OnOpen()
        {
            Invoke(nameof(Hide), HideDelay);
            if (Shop.BoxCountType == Shop.TenAdBox.Ads)
                Shop.Ad10BoxClick();
            else
                Shop.Ad5BoxClick();
        }

        void Hide() => Owner.Active = false;
    }
}
