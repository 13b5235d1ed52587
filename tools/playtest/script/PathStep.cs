/*
 * Reads or writes one link of a member path by reflection on the object that an Owner wraps. A
 * member step looks up a field or property by name, a call step goes through Owner.Call, and an
 * index step goes to the array or sequence itself or else to get_Item and set_Item. Values bound
 * for a field, a property or an array element are first converted by Literals.To to the type of
 * their target.
 */
using System.Collections;
using System.Reflection;

namespace Kelvane.Playtest;

/// <summary>One link of an <see cref="Expression"/>.</summary>
abstract class PathStep
{
    public abstract object? Read(Owner owner);

    public abstract void Write(Owner owner, object? value);
}

sealed class MemberStep(string name) : PathStep
{
    public override object? Read(Owner owner) => Find(owner) switch
    {
        FieldInfo field => field.GetValue(owner.Instance),
        PropertyInfo { GetMethod: { } getter } => owner.Invoke(getter),
        _ => throw new PlaytestException($"{name} cannot be read"),
    };

    public override void Write(Owner owner, object? value)
    {
        switch (Find(owner))
        {
            // A const is a literal field, which reflection cannot set, so it falls to the default
            // branch and is refused by name, as is a property without a setter.
            case FieldInfo { IsLiteral: false } field:
                field.SetValue(owner.Instance, Literals.To(field.FieldType, value));
                break;
            case PropertyInfo { SetMethod: { } setter } property:
                owner.Invoke(setter, Literals.To(property.PropertyType, value));
                break;
            default:
                throw new PlaytestException($"{name} cannot be set");
        }
    }

    public override string ToString() => $".{name}";

    MemberInfo Find(Owner owner) =>
        owner.Members(name).FirstOrDefault(member => member is FieldInfo or PropertyInfo)
        ?? throw owner.Lacks($"field or property {name}");
}

sealed class CallStep(string name, object?[] arguments) : PathStep
{
    public override object? Read(Owner owner) => owner.Call(name, arguments);

    public override void Write(Owner owner, object? value) => throw new PlaytestException($"the result of {name} cannot be set");

    public override string ToString() => $".{name}({Literals.Format(arguments, ", ")})";
}

sealed class IndexStep(object?[] indexes) : PathStep
{
    int[] Numbers => [.. indexes.Select(index => (int)Literals.To(typeof(int), index)!)];

    /// <summary>
    /// The order counts: an array is also an IEnumerable, so it is taken first, and a sequence is
    /// walked by position only when it has no get_Item of its own.
    /// </summary>
    public override object? Read(Owner owner) => owner.Instance switch
    {
        Array array => array.GetValue(Numbers),
        IEnumerable items when !owner.Members("get_Item").Any() => items.Cast<object?>().ElementAt(Numbers[0]),
        _ => owner.Call("get_Item", indexes),
    };

    /// <summary>
    /// An indexer's setter takes the new value as its last argument, so storing 5 at [2] calls
    /// set_Item with 2 and 5.
    /// </summary>
    public override void Write(Owner owner, object? value)
    {
        if (owner.Instance is Array array)
            array.SetValue(Literals.To(owner.Type.GetElementType()!, value), Numbers);
        else
            owner.Call("set_Item", [.. indexes, value]);
    }

    public override string ToString() => $"[{Literals.Format(indexes, ", ")}]";
}
