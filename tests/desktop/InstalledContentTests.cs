/*
 * Checks which content folder is named for a program folder, using real directories under a
 * temporary one. Each case lays out a content and a program folder, then compares the answer as an
 * exact string, so a path still holding ".." would fail.
 */
using Velotta.Desktop;

namespace Velotta.Tests.Desktop;

public sealed class InstalledContentTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("velotta-installed-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("game/content", "game", "game/content")] // an unpacked archive
    [InlineData(
        "Velotta.app/Contents/Resources/content",
        "Velotta.app/Contents/MacOS",
        "Velotta.app/Contents/Resources/content"
    )]
    [InlineData("elsewhere", "game", "game/content")] // nothing installed: the usual place is named
    public void TheContentIsFoundWhereTheArchiveLaidItOut(string content, string program, string found)
    {
        // In the third case this makes only elsewhere, so the expected game/content does not exist
        // and must be named all the same.
        Directory.CreateDirectory(Path.Combine(folder, content));
        Directory.CreateDirectory(Path.Combine(folder, program));
        Assert.Equal(Path.Combine(folder, found), InstalledContent.FolderOf(Path.Combine(folder, program)));
    }
}
