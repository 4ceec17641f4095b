namespace Velotta.Game.Services;

/// <summary>The folder of cached promotion pictures. Their names come from outside, so only bare ones are used.</summary>
public static class PromotionPictures
{
    public const string FolderName = "PromotionImage";
    private const string StagedSuffix = ".incoming";

    private static string PROMOTION_IMAGE_PATH => World.Current.Storage.Folder.PathOf(FolderName);

    /// <summary>Null when the picture is missing or unreadable.</summary>
    public static byte[]? LoadSprite(string? imgPath)
    {
        try
        {
            return PathOf(imgPath) is { } path && File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"Could not read a promotion picture: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Replaces all that the folder holds, or nothing: the new pictures are written in a folder beside it, which takes
    /// its place only once every picture is whole, so a full disk leaves the old strip as it was. False when it failed.
    /// </summary>
    public static bool TryReplace(IEnumerable<(string? Name, byte[]? Bytes)> pictures)
    {
        string staged = PROMOTION_IMAGE_PATH + StagedSuffix;
        try
        {
            DeleteFolder(staged);
            Directory.CreateDirectory(staged);
            foreach (var (name, bytes) in pictures)
            {
                if (PathOf(name, staged) is { } path && bytes is not null)
                    File.WriteAllBytes(path, bytes);
            }
            DeleteFolder(PROMOTION_IMAGE_PATH);
            Directory.Move(staged, PROMOTION_IMAGE_PATH);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"Could not save the promotion pictures: {error.Message}");
            TryDeleteFolder(staged);
            return false;
        }
    }

    private static void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    private static void TryDeleteFolder(string path)
    {
        try
        {
            DeleteFolder(path);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // A folder that cannot go now is cleared before the next refresh writes into it.
        }
    }

    private static string? PathOf(string? name, string? folder = null) =>
        name is null or "" or "." or ".." || name.AsSpan().ContainsAny("/\\:\0")
            ? null
            : Path.Join(folder ?? PROMOTION_IMAGE_PATH, name);
}
