/*
 * Cloning takes two passes over the subtree. CopyTree first builds the objects and components of
 * the copy and records each source with its twin; CopyFields then fills the twins, since a field
 * may point at a node that comes later in the tree. The copy has no parent meanwhile, so OnCreated
 * waits until the caller attaches it and finds the fields filled.
 */
using System.Reflection;

namespace TwoTurns.Engine;

/// <summary>
/// Copies a subtree. Each component starts from its constructor's defaults and takes over the source's fields: values and
/// outside references as they are, arrays and lists item by item, references within the subtree pointed at the copy.
/// Delegates, routine and tween handles and other read-only fields keep their defaults.
/// </summary>
sealed class Cloner
{
    static readonly Dictionary<Type, FieldInfo[]> copiedFields = [];

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public SceneObject Copy(SceneObject source)
    {
        var copy = CopyTree(source);
        foreach (var (from, to) in copies)
        {
            if (from is Component)
                CopyFields(from, to);
        }
        return copy;
    }

    SceneObject CopyTree(SceneObject source)
    {
        var copy = source.CopyWithoutContents();
        copies[source] = copy;
        foreach (var component in source.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            // Enabled needs its own line because FieldsOf leaves out what Component itself
            // declares.
            twin.Enabled = component.Enabled;
            copies[component] = copy.Add(twin);
        }
        foreach (var child in source.Children)
            CopyTree(child).SetParent(copy);
        return copy;
    }

    void CopyFields(object from, object to)
    {
        foreach (var field in FieldsOf(from.GetType()))
            field.SetValue(to, Translate(field.GetValue(from)));
    }

    /// <summary>
    /// Lists are not recorded in copies, so a list that two fields share becomes two separate
    /// lists.
    /// </summary>
    object? Translate(object? value)
    {
        if (value is not IList items)
            return value is not null && copies.TryGetValue(value, out object? copy) ? copy : value;
        // Arrays of several dimensions and other kinds of IList stay shared with the source.
        if (value is not Array { Rank: 1 } && !IsList(value.GetType()))
            return value;
        var list = (IList)(value is Array array ? array.Clone() : Activator.CreateInstance(value.GetType(), value)!);
        for (int i = 0; i < list.Count; i++)
            list[i] = Translate(items[i]);
        return list;
    }

    static FieldInfo[] FieldsOf(Type type)
    {
        // Ends the recursion and keeps life-cycle state out of the copy, so a twin is created and
        // started afresh.
        if (type == typeof(Component))
            return [];
        if (!copiedFields.TryGetValue(type, out var fields))
        {
            const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            // Reflection on a derived type omits its bases' private fields, so each level is asked
            // for its own.
            copiedFields[type] = fields = [.. FieldsOf(type.BaseType!), .. type.GetFields(own).Where(IsCopied)];
        }
        return fields;
    }

    static bool IsCopied(FieldInfo field) =>
        (!field.IsInitOnly || IsList(field.FieldType))
        && !field.FieldType.IsAssignableTo(typeof(Delegate))
        && !field.FieldType.IsAssignableTo(typeof(IActivity));

    static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
}
