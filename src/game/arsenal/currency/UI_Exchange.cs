namespace Kelvane;

/// <summary>The dialog that checks an exchange code. The right code earns nothing yet.</summary>
public sealed class UI_Exchange : Behaviour
{
    const float RejectionSeconds = 2;

    public InputField input = null!;
    public SceneObject Msg = null!;
    public string key = Settings.ExchangeCode;

    public void Confirm()
    {
        if (input.Text == key)
            return;
        Msg.Active = true;
        CancelInvoke(nameof(HideText));
        Invoke(nameof(HideText), RejectionSeconds);
    }

    public void Back() => Owner.Active = false;

    public void HideText() => Msg.Active = false;
}
