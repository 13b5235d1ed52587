namespace Kelvane.Scenes;

/// <summary>The words that builders place objects with. Each returns its object, so that they chain.</summary>
public static class Placing
{
    const float Overscan = 100;

    /// <summary>
    /// Moves an object in its parent's space; a rectangle, from its anchor (the parent's centre unless pinned).
    /// </summary>
    public static SceneObject At(this SceneObject obj, float x, float y)
    {
        if (obj.HasRect)
            obj.Rect.AnchoredPosition = new(x, y);
        else
            obj.LocalPosition = new(x, y, obj.LocalPosition.Z);
        return obj;
    }

    public static SceneObject Sized(this SceneObject obj, float width, float height) =>
        obj.Also(_ => obj.Rect.SizeDelta = new(width, height));

    /// <summary>Holds a side or corner of the rectangle to the same of its parent's, at an offset (x right, y up).</summary>
    public static SceneObject Pin(this SceneObject obj, Align where, float x = 0, float y = 0)
    {
        obj.Rect.AnchorMin = obj.Rect.AnchorMax = obj.Rect.Pivot = where.Point();
        return obj.At(x, y);
    }

    /// <summary>Stretches the rectangle over its parent's, less a margin all round.</summary>
    public static SceneObject Fill(this SceneObject obj, float margin = 0) => obj.Fill(margin, margin, margin, margin);

    public static SceneObject Fill(this SceneObject obj, float left, float top, float right, float bottom)
    {
        (obj.Rect.AnchorMin, obj.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        obj.Rect.SetOffsets(new(left, bottom), new(-right, -top));
        return obj;
    }

    /// <summary>Fills its parent, and the strip above that a notched screen keeps free of the interface.</summary>
    public static SceneObject FillScreen(this SceneObject obj) => obj.Fill(0, -Overscan, 0, 0);

    /// <summary>Stretches the rectangle from side to side, held to its parent's top, centre or bottom.</summary>
    public static SceneObject Across(this SceneObject obj, Align where, float height, float y = 0, float margin = 0)
    {
        var level = where.Point().Y;
        (obj.Rect.AnchorMin, obj.Rect.AnchorMax, obj.Rect.Pivot) = (new(0, level), new(1, level), new(0.5f, level));
        return obj.Sized(-2 * margin, height).At(0, y);
    }

    public static SceneObject Scaled(this SceneObject obj, float scale) => obj.Also(_ => obj.LocalScale = new(scale));

    public static SceneObject Scaled(this SceneObject obj, float x, float y) => obj.Also(_ => obj.LocalScale = new(x, y, 1));

    /// <summary>Turns the object counter-clockwise.</summary>
    public static SceneObject Turned(this SceneObject obj, float degrees) =>
        obj.Also(_ => obj.LocalRotation = Rotations.AboutZ(degrees));

    /// <summary>Points the forward axis, as a muzzle needs it, at an angle counter-clockwise from the x axis.</summary>
    public static SceneObject Aimed(this SceneObject obj, float degrees) =>
        obj.Also(_ => obj.LocalRotation = Rotations.Looking(Vectors.FromAngle(degrees).WithZ()));

    /// <summary>
    /// Lays a picture's x axis along its parent's forward axis, so that it shows under a parent that looks at things.
    /// </summary>
    public static SceneObject AlongForward(this SceneObject obj) => obj.Also(_ => obj.LocalEuler = new(0, -90, 0));
}
