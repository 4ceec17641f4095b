namespace Velotta.Game.Common;

/// <summary>A component of which a run has one: found in the scene on first use, or else made.</summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    /// <summary>Null once the instance has been destroyed, so that nothing revives it while the game closes.</summary>
    public static T? Instance
    {
        get
        {
            var slot = SingletonSlot.Of<T>();
            if (!slot.applicationIsQuitting)
                return (T)(slot.instance ??= Find() ?? Create());

            Log.Info(
                $"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. Won't create again - returning null."
            );
            return null;
        }
    }

    protected override void OnDestroy() => SingletonSlot.Of<T>().applicationIsQuitting = true;

    private static T? Find()
    {
        var found = World.Current.Root.FindAll<T>().Where(component => component.Owner.IsLive).ToList();
        if (found.Count > 1)
        {
            Log.Warning(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it."
            );
        }
        return found.FirstOrDefault();
    }

    private static T Create()
    {
        var holder = new SceneObject($"(singleton) {typeof(T).FullName}");
        var component = holder.Add(new T());

        // Known before it wakes, in case it asks for itself.
        SingletonSlot.Of<T>().instance = component;
        holder.KeepAcrossScenes();
        Log.Info($"[Singleton] An instance of {typeof(T).FullName} was needed, so '{holder.Name}' was created.");
        return component;
    }
}
