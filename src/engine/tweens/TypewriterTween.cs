namespace Kelvane.Engine;

/// <summary>Reveals a text, and never leaves a label cut short for the next text that it is given.</summary>
sealed class TypewriterTween(TextDrawable label, float seconds)
    : Tween(label, nameof(TextDrawable.VisibleCharacters), Axes.All, seconds)
{
    readonly TextDrawable label = label;

    public override void Kill()
    {
        if (IsRunning)
            label.VisibleCharacters = int.MaxValue;
        base.Kill();
    }

    private protected override void Apply(double progress) =>
        label.VisibleCharacters = IsRunning ? (int)(label.CharacterCount * progress) : int.MaxValue;
}
