/*
 * Loads the item table through a ContentStore, hands it Check to test the entries, and indexes
 * them by name for AudioSystem.Items.
 */
using Velotta.Engine.Storage;

namespace Velotta.Engine.Audio;

/// <summary>Reads and checks the table of audio items in a sounds folder.</summary>
internal static class AudioCatalog
{
    private const string FileName = "items.json";
    private const float MaxPitchVariation = 0.5f;

    /// <exception cref="ContentException">The table is malformed, or one of its items could not be played.</exception>
    public static Dictionary<string, AudioItem> Load(string folder)
    {
        var content = new ContentStore(folder);
        return content
            .Load<AudioItem[]>(FileName, (items, check) => Check(items, check, content))
            .ToDictionary(item => item.Name);
    }

    private static void Check(AudioItem[] items, TableCheck check, ContentStore content)
    {
        // Load keys its dictionary by name, and ToDictionary throws on a repeated key.
        check.Unique(items.Select(item => item.Name), "name");
        foreach (AudioItem item in items)
        {
            check.That(!string.IsNullOrEmpty(item.Name), "name", "is missing");
            check.That(item.Volume is > 0f and <= 1f, item.Name, "needs a volume above 0 and at most 1");
            check.That(item.MaxInstances >= 1, item.Name, "must allow at least one instance");
            // At the limit of 0.5, VoicePool.Start draws a pitch between 0.5 and 1.5, so playback
            // can't stall or reverse.
            check.That(
                item.PitchVariation is >= 0f and <= MaxPitchVariation,
                item.Name,
                $"needs a pitch variation from 0 to {MaxPitchVariation}"
            );
            // VoicePool.Start picks a clip by a random index below their count, which needs at
            // least one clip.
            check.AtLeast(item.Clips, 1, $"{item.Name}.clips");
            foreach (string clip in item.Clips)
                check.That(File.Exists(content.PathOf(clip)), item.Name, $"names the missing clip {clip}");
        }
    }
}
