using System.Globalization;
using System.Text;
using Velotta.Engine.Storage;

namespace Velotta.Offline;

/// <summary>
/// Keeps analytics on this machine, one JSON object a line. A full file takes the place of the one before it. Events
/// come in the middle of play too, so an event's line is written into kept buffers and an open file.
/// </summary>
public sealed class AnalyticsFile(World world) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.older.jsonl";
    public const int SizeLimit = 256 * 1024;

    /// <summary>The longest time in the round-trip format, with an offset.</summary>
    private const int RoundTripLength = 33;

    private readonly StringBuilder text = new(capacity: 1024);
    private char[] letters = new char[1024];
    private byte[] bytes = new byte[1024];
    private LogFile? file;
    private bool hasWarned;

    public void StartSession(string apiKey, bool isLogging) => Append("session_start", "{}");

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters, bool isTimed)
    {
        BeginLine(name);
        text.Append('{');
        // A table's own enumerator, where the interface's would be made for each event.
        if (parameters is Dictionary<string, string> table)
        {
            foreach (var (key, value) in table)
                AddParameter(key, value);
        }
        else
        {
            foreach (var (key, value) in parameters)
                AddParameter(key, value);
        }
        text.Append('}');
        EndLine();
    }

    public void LogPayment(Payment payment, IReadOnlyDictionary<string, string> parameters) =>
        Append("payment", Json.Write(new { payment, parameters }));

    public void SetProperty(string name, object value) => Append("property", Json.Write(new { name, value }));

    private void Append(string name, string data)
    {
        BeginLine(name);
        text.Append(data);
        EndLine();
    }

    private void BeginLine(string name)
    {
        text.Clear();
        Span<char> time = stackalloc char[RoundTripLength];
        Time.UtcNow.TryFormat(time, out int length, "O", CultureInfo.InvariantCulture);
        text.Append("{\"time\":\"").Append(time[..length]).Append("\",\"name\":");
        AddString(name);
        text.Append(",\"data\":");
    }

    private void AddParameter(string key, string value)
    {
        if (text[^1] != '{')
            text.Append(',');
        AddString(key);
        text.Append(':');
        AddString(value);
    }

    private void AddString(string value)
    {
        text.Append('"');
        foreach (char letter in value)
        {
            switch (letter)
            {
                case '"':
                    text.Append("\\\"");
                    break;
                case '\\':
                    text.Append("\\\\");
                    break;
                case '\n':
                    text.Append("\\n");
                    break;
                case '\r':
                    text.Append("\\r");
                    break;
                case '\t':
                    text.Append("\\t");
                    break;
                case < ' ':
                    text.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:x4}");
                    break;
                default:
                    text.Append(letter);
                    break;
            }
        }
        text.Append('"');
    }

    private void EndLine()
    {
        text.Append("}\n");
        if (letters.Length < text.Length)
            letters = new char[Math.Max(text.Length, letters.Length * 2)];
        text.CopyTo(0, letters, text.Length);
        var line = letters.AsSpan(0, text.Length);
        int count = Encoding.UTF8.GetByteCount(line);
        if (bytes.Length < count)
            bytes = new byte[Math.Max(count, bytes.Length * 2)];
        int written = Encoding.UTF8.GetBytes(line, bytes);

        // Once the folder is refused, nothing made without the save that it could not read may be written there.
        if (world.Storage.Folder.IsRefused)
            return;
        try
        {
            file ??= world.Storage.Folder.OpenLog(FileName, OlderFileName, SizeLimit);
            file.Append(bytes.AsSpan(0, written));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            if (!hasWarned)
                Log.Warning($"Could not write {FileName}: {error.Message}");
            hasWarned = true;
        }
    }
}
