/*
 * Alternates Hide and Show, each scheduling the other, until destroyed; removal can leave the
 * renderer disabled, so Coin.OnDisable enables it again.
 */
namespace Kelvane;

/// <summary>Blinks the picture on its object.</summary>
public sealed class flash : Behaviour
{
    public float showtime = 0.2f, hidetime = 0.2f;

    protected override void Start() => Hide();

    protected override void OnDestroy() => CancelInvoke();

    public void Show()
    {
        Get<SpriteRenderer>().Enabled = true;
        Invoke(nameof(Hide), showtime);
    }

    public void Hide()
    {
        Get<SpriteRenderer>().Enabled = false;
        Invoke(nameof(Show), hidetime);
    }
}
