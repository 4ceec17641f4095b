/*
 * Checks that a crash report reaches a file and that standard error names it in one line. The
 * unwritable case uses a folder under /proc, where none can be made, and expects the log in the
 * temporary folder instead.
 */
using Velotta.Desktop;

namespace Velotta.Tests.Desktop;

public sealed class CrashLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("velotta-crash-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACrashIsWrittenDownAndThePlayerIsToldWhere(bool isFolderWritable)
    {
        string dataFolder = isFolderWritable ? folder : Path.Combine("/proc", "velotta");
        var said = new StringWriter();
        var error = Console.Error;
        Console.SetError(said);
        try
        {
            CrashLog.Report(new InvalidOperationException("The net came down."), dataFolder);
        }
        finally
        {
            Console.SetError(error);
        }

        // The log's path is whatever follows the last " in " of that single line.
        string log = Assert.Single(said.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)).Split(" in ")[
            ^1
        ];
        // The fallback log lies outside the folder that Dispose removes, so it is deleted here
        // even when an assertion fails.
        try
        {
            Assert.Equal(isFolderWritable ? folder : Path.GetTempPath().TrimEnd('/'), Path.GetDirectoryName(log));
            Assert.Contains("The net came down.", File.ReadAllText(log));
        }
        finally
        {
            File.Delete(log);
        }
    }
}
