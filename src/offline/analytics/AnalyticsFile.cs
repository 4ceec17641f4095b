namespace Velotta.Offline;

/// <summary>Keeps analytics on this machine, one JSON object a line. A full file takes the place of the one before it.</summary>
public sealed class AnalyticsFile(World world) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.older.jsonl";
    public const int SizeLimit = 256 * 1024;

    private bool hasWarned;

    public void StartSession(string apiKey, bool isLogging) => Append("session_start", new { });

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters, bool isTimed) =>
        Append(name, parameters);

    public void LogPayment(Payment payment, IReadOnlyDictionary<string, string> parameters) =>
        Append("payment", new { payment, parameters });

    public void SetProperty(string name, object value) => Append("property", new { name, value });

    private void Append(string name, object data)
    {
        byte[] line = System.Text.Encoding.UTF8.GetBytes(
            Json.Write(
                new
                {
                    time = Time.UtcNow,
                    name,
                    data,
                }
            ) + "\n"
        );
        var file = new FileInfo(world.Storage.Folder.PathOf(FileName));
        try
        {
            if (file.Exists && file.Length + line.Length > SizeLimit)
                File.Move(file.FullName, world.Storage.Folder.PathOf(OlderFileName), overwrite: true);
            File.AppendAllBytes(file.FullName, line);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            if (!hasWarned)
                Log.Warning($"Could not write {FileName}: {error.Message}");
            hasWarned = true;
        }
    }
}
