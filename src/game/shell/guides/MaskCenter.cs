namespace Kelvane;

/// <summary>The button over the hole.</summary>
public sealed class MaskCenter : Behaviour
{
    public void Click() => ConversationController.me.ClickMaskCenter();
}
