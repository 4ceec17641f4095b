namespace Orla;

/// <summary>The base of an analytics bridge, which is made on first use and lasts for the run.</summary>
public abstract class AnalyticsInstance<T> : Component
    where T : Component, new()
{
    public static T GetInstance()
    {
        var slot = SingletonSlot.Of<T>();
        if (slot.instance is null)
        {
            slot.instance =
                World.Current.Root.FindAll<T>().FirstOrDefault() ?? new SceneObject(typeof(T).Name).Add(new T());
            slot.instance.Owner.KeepAcrossScenes();
        }
        return (T)slot.instance;
    }
}
