namespace Velotta.Game.Menus;

/// <summary>The way from every difficulty button into a quick match.</summary>
public static class QuickMatch
{
    public const int PointsToWin = 11;

    /// <summary>Stored counting from 1, so that 0 can mean that none was chosen.</summary>
    public static DifficultyLevel StoredDifficulty =>
        Prefs.GetInt(SettingKeys.GameMode) is >= 1 and <= 3 and var mode
            ? (DifficultyLevel)(mode - 1)
            : DifficultyLevel.NONE;

    public static void Start(DifficultyLevel level)
    {
        Prefs.SetInt(SettingKeys.GameMode, (int)level + 1);
        GuiManager.instance.OnDefficultyPlay();
    }
}
