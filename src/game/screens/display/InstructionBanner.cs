namespace Velotta.Game.Screens;

/// <summary>
/// The umpire's calls, at the top of the screen. In head-to-head each end reads its own copy, along that player's own
/// edge of the screen beside their score, and turned towards them as the score is.
/// </summary>
public sealed class InstructionBanner : Component
{
    private const float DropSeconds = 0.25f;
    private const float Drop = 32;

    /// <summary>The call at the top of the screen.</summary>
    public required BannerFace top { get; init; }

    /// <summary>The calls to the near and the far end of a head-to-head match, and what holds them.</summary>
    public required Widget ends { get; init; }
    public required IReadOnlyList<BannerFace> endFaces { get; init; }

    private static bool IsHeadToHead => GameManager.instance?.matchMode == MatchMode.HTOH;

    public void Announce(string message, bool isFault)
    {
        top.Owner.Active = !IsHeadToHead;
        ends.Active = IsHeadToHead;
        foreach (var face in (BannerFace[])[top, .. endFaces])
            face.Say(message, isFault ? Theme.Danger : Theme.Gold);
        Show();
    }

    protected override void OnEnable() =>
        StartRoutine(Tween.Value(0, 1, DropSeconds, Curve.EaseOut, Pose, TimeBase.Real));

    /// <summary>Each face drops in towards its reader.</summary>
    private void Pose(float shown)
    {
        foreach (var face in (BannerFace[])[top, .. endFaces])
            (face.Plate.At, face.Plate.Alpha) = (new Vector2(0, Drop * (1 - shown)), shown);
    }
}

/// <summary>One copy of a call: the plate that moves, its words and the stripe behind them.</summary>
public sealed record BannerFace(Widget Plate, Label Label, Graphic Accent)
{
    public Widget Owner => (Widget)Plate.Parent!;

    public void Say(string message, Color accent)
    {
        Label.Text = message;
        Accent.Color = accent;
    }
}
