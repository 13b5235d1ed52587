using System.Diagnostics.CodeAnalysis;

namespace Kelvane.Engine;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];
    UiRect? rect;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The rectangle of an interface object.</summary>
    public UiRect Rect => rect ?? throw new InvalidOperationException($"{this} has no rectangle.");

    public bool HasRect => rect is not null;

    // The components that drawing asks for in every frame, kept apart so that it need not look through the others.
    internal Drawable[] Drawables { get; private set; } = [];
    internal IDrawScope[] DrawScopes { get; private set; } = [];

    /// <summary>Adds a component and sets it up; on an active object it then wakes at once.</summary>
    public T AddComponent<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = new T { Owner = this };
        components.Add(component);
        if (component is Drawable drawable)
            Drawables = [.. Drawables, drawable];
        if (component is IDrawScope scope)
            DrawScopes = [.. DrawScopes, scope];
        if (component is UiRect newRect)
        {
            rect = newRect;
            rect.Arrange();
        }
        configure?.Invoke(component);
        component.Wake();
        component.Refresh();
        return component;
    }

    /// <summary>Adds a component and returns the object, for builders.</summary>
    public SceneObject With<T>(Action<T>? configure = null) where T : Component, new() => With(out _, configure);

    /// <inheritdoc cref="With{T}(Action{T})"/>
    public SceneObject With<T>(out T component, Action<T>? configure = null) where T : Component, new()
    {
        component = AddComponent(configure);
        return this;
    }

    /// <summary>The first component of a type, which has to be there.</summary>
    public T Get<T>() where T : class =>
        TryGet<T>(out var component) ? component : throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public bool Has<T>() where T : class => TryGet<T>(out _);

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class
    {
        foreach (var candidate in components)
        {
            if (candidate is T match)
            {
                component = match;
                return true;
            }
        }
        component = null;
        return false;
    }

    /// <summary>The first component of a type on this object or below it, inactive objects included, or null.</summary>
    public T? FindInChildren<T>() where T : class
    {
        if (TryGet<T>(out var own))
            return own;
        foreach (var child in children)
        {
            if (child.FindInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest component of a type on this object or above it, or null.</summary>
    public T? FindInParents<T>() where T : class => TryGet<T>(out var own) ? own : parent?.FindInParents<T>();

    /// <summary>Every component of a type on this object and below it, inactive objects included.</summary>
    public T[] AllInChildren<T>() => [.. Subtree().SelectMany(obj => obj.components).OfType<T>()];

    internal void RemoveNow(Component component)
    {
        component.Finish();
        components.Remove(component);
        (Drawables, DrawScopes) = ([.. components.OfType<Drawable>()], [.. components.OfType<IDrawScope>()]);
    }
}
