namespace Kelvane;

// The opening of a box.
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
            // The gun list's box borrows this panel, perhaps before the shop has chosen any.
            var look = Math.Max(Shop.BoxCountType, Shop.FiveAdBox.Ads);
            Tap.Active = true;
            Chest.Sprite = Resources.Sprite($"shop/box{look}/chest");
            Lid.Sprite = Resources.Sprite($"shop/box{look}/lid");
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
            else if (Shop.BoxCountType == Shop.FiveAdBox.Ads)
                Shop.Ad5BoxClick();
        }

        void Hide() => Owner.Active = false;
    }
}
