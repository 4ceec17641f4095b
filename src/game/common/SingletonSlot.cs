namespace Velotta.Game.Common;

/// <summary>
/// What is known of one <see cref="Singleton{T}"/>. It is kept here because shutdown cannot clear the static fields of
/// a generic class.
/// </summary>
internal sealed class SingletonSlot
{
    private static Dictionary<Type, SingletonSlot>? slots;

    public Component? instance;
    public bool applicationIsQuitting;

    public static SingletonSlot Of<T>()
    {
        slots ??= [];
        return slots.TryGetValue(typeof(T), out var slot) ? slot : slots[typeof(T)] = new SingletonSlot();
    }
}
