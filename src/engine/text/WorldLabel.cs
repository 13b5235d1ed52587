namespace Kelvane.Engine;

/// <summary>Text in the world, with its aligned point on the owner. As in pictures, 100 of its units make a world unit.</summary>
public sealed class WorldLabel : TextDrawable
{
    /// <summary>The room for wrapping and shrinking.</summary>
    public Vector2 BoxSize { get; set; }

    protected override Rect Box => new(-BoxSize * Align.Point(), BoxSize * (Vector2.One - Align.Point()));

    protected internal override void Draw(in Brush brush) =>
        base.Draw(brush.Through(Matrix3x2.CreateScale(1 / Sprite.UnitsPerWorldUnit)));
}
