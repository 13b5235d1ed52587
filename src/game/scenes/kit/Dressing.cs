namespace Kelvane.Scenes;

/// <summary>The words that builders name, equip and wire objects with. They chain as those of <see cref="Placing"/> do.</summary>
public static class Dressing
{
    /// <summary>Marks an element as the one that a guide's hole lies over.</summary>
    public static SceneObject UnderHole(this SceneObject obj, int hole) => obj.With<FindTargetPanel>(marker => marker.id = hole);

    /// <summary>Marks the lowest title or tab at the top of a page, which the short messages keep below.</summary>
    public static SceneObject AboveMessages(this SceneObject obj) => obj.With<MessageBound>();

    /// <summary>Marks a column of buttons at the top left of a page, which the short messages keep to the right of.</summary>
    public static SceneObject LeftOfMessages(this SceneObject obj) => obj.With<MessageBound>(bound => bound.IsLeftColumn = true);

    public static SceneObject Named(this SceneObject obj, string name) => obj.Also(_ => obj.Name = name);

    public static SceneObject Tagged(this SceneObject obj, string tag, int layer) =>
        obj.Also(_ => (obj.Tag, obj.Layer) = (tag, layer));

    public static SceneObject Ordered(this SceneObject obj, int order) => obj.Also(_ => obj.Order = order);

    public static SceneObject Hidden(this SceneObject obj) => obj.Also(_ => obj.Active = false);

    public static SceneObject Shown(this SceneObject obj) => obj.Also(_ => obj.Active = true);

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

    /// <summary>Plays a sound each time the object is shown, and cuts it off when the object is hidden.</summary>
    public static SceneObject HeardWhileShown(this SceneObject obj, int soundId) =>
        obj.With<SoundOnEnable>(sound => sound.SoundId = soundId);

    /// <summary>Gives the object an emitter of particles that show a picture.</summary>
    public static SceneObject Emitting(this SceneObject obj, string picture, Action<ParticleEmitter> shape) =>
        obj.With<ParticleEmitter>(emitter =>
        {
            emitter.Sprite = Resources.Sprite(picture);
            shape(emitter);
        });

    /// <summary>Sends the object back to the pool so long after each start.</summary>
    public static SceneObject Lasting(this SceneObject obj, float seconds) =>
        obj.With<AutoDestory>(end => end.delayTime = seconds);

    /// <summary>Gives the object a rectangular trigger.</summary>
    public static SceneObject Boxed(this SceneObject obj, Vector2 size, Vector2 offset = default) =>
        obj.With<BoxCollider>(box => (box.IsTrigger, box.Size, box.Offset) = (true, size, offset));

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
