/*
 * Passes reads and changes to the current world's preference store, found anew on each call, and
 * turns switches into integers on the way.
 */
namespace Velotta.Engine.Storage;

/// <inheritdoc cref="PrefStore"/>
public static class Prefs
{
    private static PrefStore Store => World.Current.Storage.Prefs;

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <summary>A switch is stored as the integer 1 or 0.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    /// <summary>
    /// Takes the key over from a float or string stored under it, whose getter then gives its
    /// fallback.
    /// </summary>
    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>
    /// Shares the integers' keys: after SetInt(key, 2), GetBool gives false, not the fallback.
    /// </summary>
    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();
}
