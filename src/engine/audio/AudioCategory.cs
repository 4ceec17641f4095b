namespace Velotta.Engine.Audio;

/// <summary>A group of audio items that share one volume.</summary>
public enum AudioCategory
{
    /// <summary>Short clips, held decoded in memory; they start at once and may overlap.</summary>
    Sound,

    /// <summary>Long clips, decoded as they play; they fade in and out and never overlap themselves.</summary>
    Music,
}
