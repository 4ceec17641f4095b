namespace Velotta.Engine.Storage;

/// <summary>The files of one run. The data folder is opened and held from its first use until the run ends.</summary>
public sealed class StorageSystem(WorldOptions options) : IDisposable
{
    private DataFolder? folder;
    private SaveStore? saves;

    public ContentStore Content { get; } = new(options.ContentFolder);

    /// <exception cref="DataFolderException">The folder is unwritable or another running copy holds it.</exception>
    public DataFolder Folder => folder ??= new DataFolder(options.DataFolder);

    public ConfigStore Config => field ??= new ConfigStore(Content, Folder);
    public PrefStore Prefs => field ??= new PrefStore(Folder, Saves, Log.Warning);
    public SaveStore Saves => saves ??= new SaveStore(Folder, Log.Warning);

    public void Dispose()
    {
        // A save that failed in play gets one more try as the run ends.
        saves?.SaveUnsaved();
        folder?.Dispose();
    }
}
