namespace Kelvane.Scenes;

/// <summary>The words that builders place and dress objects with. Each returns its object, so that they chain.</summary>
public static class Placing
{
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

    /// <summary>Marks an element as the one that a guide's hole lies over.</summary>
    public static SceneObject UnderHole(this SceneObject obj, int hole) => obj.With<FindTargetPanel>(marker => marker.id = hole);

    public static SceneObject Named(this SceneObject obj, string name) => obj.Also(_ => obj.Name = name);

    public static SceneObject Tagged(this SceneObject obj, string tag, int layer) =>
        obj.Also(_ => (obj.Tag, obj.Layer) = (tag, layer));

    public static SceneObject Ordered(this SceneObject obj, int order) => obj.Also(_ => obj.Order = order);

    public static SceneObject Hidden(this SceneObject obj) => obj.Also(_ => obj.Active = false);

    /// <summary>Colours the object's first picture or text.</summary>
    public static SceneObject Tinted(this SceneObject obj, Colour colour) =>
        obj.Set<Drawable>(drawable => drawable.Colour = colour);

    /// <summary>Plays a clip each time the object is shown, also during a pause if it is interface.</summary>
    public static SceneObject Playing(this SceneObject obj, Clip clip) =>
        obj.With<ClipPlayer>(player => (player.Clip, player.OnRealClock) = (clip, obj.HasRect));

    /// <summary>Fades the object in, with all that it holds, each time it is shown.</summary>
    public static SceneObject FadingIn(this SceneObject obj) => obj.With<GroupAlpha>().Playing(Motions.FadeIn);

    /// <summary>Plays a sound to its end each time the object is shown.</summary>
    public static SceneObject Heard(this SceneObject obj, int soundId) =>
        obj.With<SoundOnEnable>(sound => (sound.SoundId, sound.ACount) = (soundId, false));

    /// <summary>Gives the object a round trigger.</summary>
    public static SceneObject Round(this SceneObject obj, float radius) =>
        obj.With<CircleCollider>(circle => (circle.IsTrigger, circle.Radius) = (true, radius));

    /// <summary>Sends the object a message whenever something with one of the tags comes to touch it.</summary>
    public static SceneObject Telling(this SceneObject obj, string message, params string[] tags) =>
        obj.With<TriggerMessage2D>(relay => (relay.messageName, relay.tags) = (message, [.. tags]));

    /// <summary>Changes the first component of a type on the object or below it.</summary>
    public static SceneObject Set<T>(this SceneObject obj, Action<T> change) where T : Component
    {
        obj.Take(out T component);
        change(component);
        return obj;
    }

    /// <summary>Wires a field to the first component of its type on the object or below it.</summary>
    public static SceneObject Take<T>(this SceneObject obj, out T component) where T : Component
    {
        component = obj.FindInChildren<T>() ?? throw new InvalidOperationException($"{obj} holds no {typeof(T).Name}.");
        return obj;
    }

    /// <summary>Wires a field to the object itself.</summary>
    public static SceneObject Take(this SceneObject obj, out SceneObject same) => same = obj;

    public static SceneObject Also(this SceneObject obj, Action<SceneObject> change)
    {
        change(obj);
        return obj;
    }
}
