namespace Velotta.Game.Data;

/// <summary>
/// Keys with which the makers prepare the challenge levels in a running game, and write the level-data file that is
/// uploaded to the cloud by hand. They work only behind the developer setting.
/// </summary>
public sealed class EditorHelper(RegionsData catalogue) : Component
{
    public const string ServerFile = "DataBase/Server.json";
    private const int TicketChoices = 3;

    /// <summary>The definition that <see cref="AsignLevelSO"/> gives to every sub-level of the level at the same index.</summary>
    public readonly BaseLevelSO[] sos = [.. catalogue.AllLevels.Select(level => level.subLevels[0].levelSO)];
    public readonly Level[] levels = [.. catalogue.AllLevels];

    private readonly bool isEnabled = Config.GetBool(ConfigKeys.DeveloperTools);
    private float prevTS = 1;

    public void Pause()
    {
        if (Time.Scale == 0)
            Time.Scale = prevTS;
        else
            (prevTS, Time.Scale) = (Time.Scale, 0);
    }

    public void AsignLevelSO()
    {
        foreach (var (level, definition) in levels.Zip(sos))
        {
            foreach (var subLevel in level.subLevels)
                subLevel.levelSO = definition;
        }
        Log.Info("done well");
    }

    public void AsignRandomTicket()
    {
        foreach (var level in levels)
            level.ticketOnIndex = Rng.Range(0, TicketChoices);
        Log.Info("done well");
    }

    public void CreateLevelDataStructure()
    {
        string path = Saves.PathOf(ServerFile);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, Json.Write(LevelDataStructure.Generate(catalogue)));
        Log.Info($"The level data are written to {ServerFile}");
    }

    public static void UpdateLevelPlayerData()
    {
        var record = DataManager.instance.levelPlayerData;
        record.UpdatePC();
        record.UpdateSC();
        record.UpdateEnergyData();
        record.UpdatePlayerProgress();
    }

    protected override void OnUpdate()
    {
        if (!isEnabled)
            return;

        if (Input.WasPressed(Key.Digit1))
            Pause();
        if (Input.WasPressed(Key.Up))
            AsignLevelSO();
        if (Input.WasPressed(Key.Digit5))
            AsignRandomTicket();
        if (Input.WasPressed(Key.Left))
            CreateLevelDataStructure();
        if (Input.WasPressed(Key.J))
            UpdateLevelPlayerData();
    }
}
