using System.Collections;

namespace Velotta.Engine;

/// <summary>An object's children in drawing order, back to front. Allows <c>Children = { a, b }</c> in initialisers.</summary>
public sealed class ChildList(SceneObject parent) : IReadOnlyList<SceneObject>
{
    internal List<SceneObject> Items { get; } = [];

    public int Count => Items.Count;

    public SceneObject this[int index] => Items[index];

    public void Add(SceneObject child) => child.SetParent(parent);

    /// <summary>Adds the object that carries <paramref name="component"/>.</summary>
    public void Add(Component component) => Add(component.Owner);

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public void DestroyAll()
    {
        while (Count > 0)
            Items[^1].Destroy();
    }

    public List<SceneObject>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
