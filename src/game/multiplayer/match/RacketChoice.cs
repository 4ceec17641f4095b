using Velotta.Game.Scenery;

namespace Velotta.Game.Multiplayer;

/// <summary>Whether a racket and sticker that the other copy names exist in this copy's catalogue.</summary>
public static class RacketChoice
{
    public static bool IsKnown(int bat, int sticker) =>
        DataManager.instance?.batsData.bats is { } bats
        && bat >= 0
        && bat < Math.Min(bats.Length, RacketModel.Count)
        && sticker >= 0
        && sticker < bats[bat].stickers.Length;
}
