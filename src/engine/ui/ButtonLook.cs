namespace Kelvane.Engine;

/// <summary>
/// The pressed and disabled looks of a button's face. They change only how it is drawn, so they never fight a tween of its
/// scale or colour, nor move its edge from under the pointer.
/// </summary>
sealed class ButtonLook : Component, IDrawScope
{
    const float PressedBrightness = 0.85f;
    const float DisabledBrightness = 0.55f;
    const float Stiffness = 0.35f; // of the spring, a frame
    const float Damping = 0.55f;

    static readonly Vector2 Squash = new(0.04f, 0.09f);
    static readonly Vector2 LongestSquash = new(18); // units; a large card would lurch by the share above

    Image? image;
    float depth;
    float speed;

    public Button Button { get; set; } = null!;

    bool IDrawScope.Enter(ref DrawScope scope)
    {
        var substitute = Button.Interactable ? null : Button.DisabledSprite;
        image?.Substitute = substitute;
        if (!Button.Interactable && substitute is null)
            scope.Brightness *= DisabledBrightness;
        if (depth == 0 || !Owner.HasRect)
            return true;

        var squash = Vector2.Min(Squash, LongestSquash / Rect.Size) * depth;
        scope.Brightness *= Vectors.LerpClamped(1, PressedBrightness, depth);
        scope.Distortion = Matrix3x2.CreateScale(Vector2.One - squash, Rect.WorldBounds.Centre) * scope.Distortion;
        return true;
    }

    protected override void Awake() => image = Owner.FindInChildren<Image>();

    protected override void Update()
    {
        var target = Button.IsHeld && Button.Interactable ? 1 : 0;
        speed = speed * Damping + (target - depth) * Stiffness;
        depth += speed;
        if (Math.Abs(target - depth) + Math.Abs(speed) < 0.01f)
            (depth, speed) = (target, 0);
    }

    protected override void OnDisable() => depth = speed = 0;
}
