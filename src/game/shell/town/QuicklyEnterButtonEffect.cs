/*
 * Switches the glint's object on and triggers it on PrepareUI's timer; after Hide, the next call
 * shows it again.
 */
namespace Kelvane;

/// <summary>The glint that crosses the battle button.</summary>
public sealed class QuicklyEnterButtonEffect : Behaviour
{
    public const string Trigger = "PlayEffect";

    public Animator effect = null!;

    public void ShowEffect()
    {
        effect.Owner.Active = true;
        effect.SetTrigger(Trigger);
    }

    public void Hide() => effect.Owner.Active = false;
}
