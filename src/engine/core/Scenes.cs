/*
 * Forwards to the running world's scene loader, and throws when no world is running.
 */
namespace Velotta.Engine;

/// <inheritdoc cref="SceneLoader"/>
public static class Scenes
{
    public static int ActiveIndex => World.Current.Scenes.ActiveIndex;

    /// <summary>
    /// Subtracts as doubles before narrowing, so precision holds late in a long run.
    /// </summary>
    public static float TimeSinceLoad => (float)(Time.Now - World.Current.Scenes.LoadedAt);

    /// <inheritdoc cref="SceneLoader.Load"/>
    public static SceneLoad Load(int index) => World.Current.Scenes.Load(index);

    /// <inheritdoc cref="SceneLoader.LoadInBackground"/>
    public static SceneLoad LoadInBackground(int index) => World.Current.Scenes.LoadInBackground(index);
}
