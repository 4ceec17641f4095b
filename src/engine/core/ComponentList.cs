/*
 * Holds an object's components in the order they were added and ties each one to that object.
 */
using System.Collections;

namespace Velotta.Engine;

/// <summary>An object's components. Allows <c>Components = { a, b }</c> in initialisers.</summary>
public sealed class ComponentList(SceneObject owner) : IReadOnlyList<Component>
{
    private readonly List<Component> items = [];

    public int Count => items.Count;

    public Component this[int index] => items[index];

    public void Add(Component component)
    {
        // Listed before attaching, because attaching may run OnCreate and OnEnable at once, and
        // those can search the owner's components.
        items.Add(component);
        component.AttachTo(owner);
    }

    public List<Component>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<Component> IEnumerable<Component>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
