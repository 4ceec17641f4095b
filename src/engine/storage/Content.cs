namespace Velotta.Engine.Storage;

/// <summary>
/// The shipped content. Load tables while a scene is being built, not in a component's hook: an exception in a hook is
/// only logged, and a bad table has to stop start-up.
/// </summary>
public static class Content
{
    private static ContentStore Store => World.Current.Storage.Content;

    public static string PathOf(string file) => Store.PathOf(file);

    /// <inheritdoc cref="ContentStore.ReadText"/>
    public static string ReadText(string file) => Store.ReadText(file);

    /// <inheritdoc cref="ContentStore.Load"/>
    public static T Load<T>(string file, Action<T, TableCheck>? validate = null) => Store.Load(file, validate);
}
