namespace Velotta.Game.Common;

/// <summary>The names of the entries of settings.json.</summary>
public static class ConfigKeys
{
    public const string SavePassword = "savePassword";
    public const string DeveloperTools = "developerTools";
}
