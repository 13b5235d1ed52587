/*
 * Inspects the public instance fields of every component in the built scenes and templates, using
 * the nullability that each field declares to decide whether it may be empty. Inspect walks an
 * object's subtree, checks caption texts on the way, and calls itself for certain templates that a
 * field holds. IsFilled judges a single value and the items of a list.
 */
using System.Collections;
using System.Reflection;

namespace Kelvane.Tests;

/// <summary>
/// Builds every scene and template. A picture that one of them misses fails here too, as a fault of the launch.
/// </summary>
public sealed class WiringChecks : ContentCheck
{
    readonly NullabilityInfoContext nullability = new();

    [Fact]
    public void EveryFieldThatABuilderMustFillIsFilledAndEveryCaptionHasItsText()
    {
        foreach (var (name, build) in KelvaneGame.Catalog.Scenes)
        {
            foreach (var root in build().ToList())
                Inspect(root, $"scene \"{name}\"");
        }
        foreach (var (path, template) in KelvaneGame.Catalog.Templates)
            Inspect(template.Build(), $"template \"{path}\"");
    }

    void Inspect(SceneObject root, string where)
    {
        foreach (var component in root.Subtree().SelectMany(obj => obj.Components))
        {
            // A langId of 0 means that the caption has no table text to look up.
            if (component is LocalisedText { langId: not 0 } caption)
                ExpectRows("language", $"{caption}, in {where}", caption.langId);
            foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                var value = field.GetValue(component);
                Expect(IsFilled(nullability.Create(field), value), $"{field.Name} of {component} is not wired, in {where}");
                if (value is Template { Path: "" } own)
                    Inspect(own.Build(), $"{field.Name} of {component}");
            }
        }
    }

    /// <summary>
    /// Null passes unless the declaration rules it out. Lists are then searched item by item
    /// against their element type, at any depth: a null inside a string[] fails, one inside a
    /// string?[] passes, and an empty list counts as filled.
    /// </summary>
    static bool IsFilled(NullabilityInfo declared, object? value)
    {
        if (value is null)
            return declared.ReadState != NullabilityState.NotNull;
        // Arrays give an element type; a generic list gives its item type as its first argument.
        var element = declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault();
        return value is not IList items || element is null || items.Cast<object?>().All(item => IsFilled(element, item));
    }
}
