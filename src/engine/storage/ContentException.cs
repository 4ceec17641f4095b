namespace Velotta.Engine.Storage;

/// <summary>A shipped table or a settings file is unusable. The message names the file and the entry.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string problem)
        : base($"{file}: {problem}") { }

    public ContentException(string file, string entry, string problem)
        : base($"{file}: {entry}: {problem}") { }
}
