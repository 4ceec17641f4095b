/*
 * Passes each lookup to the current world's settings, finding that store anew per call, so no
 * world's values are held here.
 */
namespace Velotta.Engine.Storage;

/// <inheritdoc cref="ConfigStore"/>
public static class Config
{
    private static ConfigStore Store => World.Current.Storage.Config;

    public static bool Has(string key) => Store.Has(key);

    public static string GetString(string key) => Store.GetString(key);

    public static bool GetBool(string key) => Store.GetBool(key);

    public static int GetInt(string key) => Store.GetInt(key);
}
