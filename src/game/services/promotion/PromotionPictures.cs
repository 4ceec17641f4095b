namespace Velotta.Game.Services;

/// <summary>The folder of cached promotion pictures. Their names come from outside, so only bare ones are used.</summary>
public static class PromotionPictures
{
    public const string FolderName = "PromotionImage";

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

    /// <summary>Replaces all that the folder holds. Returns false when that has failed.</summary>
    public static bool TryReplace(IEnumerable<(string? Name, byte[]? Bytes)> pictures)
    {
        try
        {
            if (Directory.Exists(PROMOTION_IMAGE_PATH))
                Directory.Delete(PROMOTION_IMAGE_PATH, recursive: true);
            Directory.CreateDirectory(PROMOTION_IMAGE_PATH);
            foreach (var (name, bytes) in pictures)
            {
                if (PathOf(name) is { } path && bytes is not null)
                    File.WriteAllBytes(path, bytes);
            }
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"Could not save the promotion pictures: {error.Message}");
            return false;
        }
    }

    private static string? PathOf(string? name) =>
        name is null or "" or "." or ".." || name.AsSpan().ContainsAny("/\\:\0")
            ? null
            : Path.Join(PROMOTION_IMAGE_PATH, name);
}
