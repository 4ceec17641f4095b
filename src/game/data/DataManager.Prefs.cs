/*
 * Passes named settings straight through to Prefs, so values set here stay apart from the records
 * that the class writes to its save files.
 */
namespace Velotta.Game.Data;

// Stored settings with the defaults that the cloud and gift code expect.
public sealed partial class DataManager
{
    /// <summary>
    /// Answered by GetStringPrefData for a key without a value, so a stored "-1" reads the same as
    /// none.
    /// </summary>
    public const string AbsentText = "-1";

    public string? RegionUpgradesData
    {
        // Null means the key is absent; assigning null stores empty text instead.
        get => Prefs.HasKey(SettingKeys.RegionUpgrades) ? Prefs.GetString(SettingKeys.RegionUpgrades) : null;
        set => Prefs.SetString(SettingKeys.RegionUpgrades, value ?? "");
    }

    public int GetIntPrefData(string prefName) => Prefs.GetInt(prefName);

    public float GetFloatPrefData(string prefName) => Prefs.GetFloat(prefName);

    public string GetStringPrefData(string prefName) => Prefs.GetString(prefName, AbsentText);

    public void SetIntPrefData(string prefName, int value) => Prefs.SetInt(prefName, value);

    public void SetFloatPrefData(string prefName, float value) => Prefs.SetFloat(prefName, value);

    public void SetStringPrefData(string prefName, string value) => Prefs.SetString(prefName, value);
}
