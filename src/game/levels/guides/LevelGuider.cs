namespace Velotta.Game.Levels;

/// <summary>Gives the one-time hints of the challenge levels, at most one for each request.</summary>
public sealed class LevelGuider(GuideLineMsg msgs, params IReadOnlyList<GuideLine> guideLines) : Component
{
    public static LevelGuider Instance = null!;

    public readonly GuideLineMsg msgs = msgs;

    /// <summary>Silences the hints, though not the tutorials that share their overlay.</summary>
    public bool doNotShow;

    protected override void OnCreate() => Instance = this;

    /// <summary>Tries the hints of the given types in that order, until one starts.</summary>
    public void Show(params GuideLineType[] types)
    {
        if (doNotShow)
            return;

        foreach (var guideLine in types.SelectMany(type => guideLines.Where(line => line.type == type)))
        {
            if (guideLine.Show())
                return;
        }
    }
}
