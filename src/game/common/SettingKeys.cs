/*
 * Holds the keys under which settings are stored, so that code which reads and code which writes
 * share one spelling. The string is what counts: a constant can be renamed freely, but a changed
 * string no longer finds the value saved under the old one. WinStreak builds its key from the enum
 * member's name, EASY giving EASY_Win, so renaming a DifficultyLevel member changes a stored key
 * too.
 */
namespace Velotta.Game.Common;

/// <summary>The names of the stored settings. They are in players' files, so none may be respelt.</summary>
public static class SettingKeys
{
    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string GraphicsQuality = "GraphicsQuality";
    public const string SpecialEffects = "SpecialEffects";
    public const string UserControl = "UserControl";
    public const string AutoCamera = "AutoCamera";
    public const string CameraZooming = "CameraZooming";
    public const string CameraZPos = "CameraZPos";
    public const string CameraFov = "CameraFov";
    public const string TrailLength = "TrailLength";
    public const string GameMode = "GameMode";
    public const string SelectedRoomID = "SelectedRoomID";
    public const string IsRated = "IsRated";
    public const string LastLaterTime = "LastLaterTime";
    /// <summary>
    /// The stored spelling differs from the constant's name and has to stay as it is.
    /// </summary>
    public const string IsSynced = "IsSyncked";
    public const string TrackCareerCompleted = "TrackCareerCompleted";
    public const string IsElevenZero = "IsElevenZero";
    public const string IsTournamentElevenZero = "IsTournamentElevenZero";
    public const string IsSocialLoggedIn = "IS_FB_LOGGEDIN";
    public const string ForcedAdCounter = "FAC";
    public const string InterstitialAdsInterval = "INTERSTITIAL_ADS_INTERVAL";
    public const string PromotionData = "PromotionData";
    public const string PromotionApiVersion = "PromotionApiVersion";
    public const string RegionUpgrades = "RegionUpgradePref";

    /// <summary>The count of quick matches won in a row at one difficulty.</summary>
    public static string WinStreak(DifficultyLevel difficulty) => $"{difficulty}_Win";
}
