/*
 * Copies a scene object and its children in two passes. CopyBranch builds the twin objects and
 * components and records each original with its copy; Clone then swaps the references in the
 * copied fields by that record. The second pass has to wait, because a field may point to an
 * object further down the branch. The record is never emptied, so each clone needs a Cloner of its
 * own.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Dovrenna.Engine;

/// <summary>
/// Copies a branch of a scene. Arrays, lists and <see cref="ICloneable"/> values of a component are copied with it;
/// any other object, such as a mesh or a material, is shared.
/// </summary>
internal sealed class Cloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> copiedComponents = [];

    public SceneObject Clone(SceneObject original, Transform? parent)
    {
        // The copy is put together in a scene that never loads, so that nothing wakes half wired.
        var copy = new Scene(original.World, "Copy").Add(original.Name);
        CopyBranch(original, copy);
        foreach (var component in copiedComponents)
        {
            foreach (var field in FieldsByType.GetOrAdd(component.GetType(), ReferenceFields))
                field.SetValue(component, Counterpart(field.GetValue(component)));
            component.NotifyCloned();
        }

        copy.Transform.Attach(parent, parent?.Owner.Scene ?? original.Scene);
        return copy;
    }

    private static FieldInfo[] ReferenceFields(Type type)
    {
        // GetFields leaves out the private fields of base types, so each class is asked for its
        // own and the walk goes on upwards. It stops short of Component, which leaves a copy's
        // Owner alone.
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type == typeof(Component)
            ? []
            : [.. type.GetFields(own).Where(field => !field.FieldType.IsValueType), .. ReferenceFields(type.BaseType!)];
    }

    private void CopyBranch(SceneObject original, SceneObject copy)
    {
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;
        copy.Layer = original.Layer;
        copy.Tag = original.Tag;
        copy.SetActive(original.ActiveSelf);
        copy.Transform.SetLocal(original.Transform.LocalPosition, original.Transform.LocalRotation, original.Transform.LocalScale);
        foreach (var component in original.Components)
        {
            var twin = copy.Add(component.CopyFields());
            copies[component] = twin;
            copiedComponents.Add(twin);
        }

        foreach (var child in original.Transform.Children)
            CopyBranch(child.Owner, copy.AddChild(child.Owner.Name));
    }

    /// <summary>
    /// A reference to a child's Transform becomes the copied child's, while one to a Transform
    /// outside the branch stays. The order matters: a string is cloneable, but is returned before
    /// that case is tried. A delegate is kept, so it still calls its old target.
    /// </summary>
    private object? Counterpart(object? value) => value switch
    {
        null or string or Delegate => value,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        Array { Rank: 1 } array => Repoint((IList)array.Clone(), array.GetType().GetElementType()!),
        IList when value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
            Repoint((IList)Activator.CreateInstance(type, [value])!, type.GenericTypeArguments[0]),
        ICloneable cloneable => cloneable.Clone(),
        _ => value,
    };

    private IList Repoint(IList items, Type itemType)
    {
        // Plain values came over with the container; only references need a look.
        for (int i = 0; !itemType.IsValueType && i < items.Count; i++)
            items[i] = Counterpart(items[i]);
        return items;
    }
}
