namespace Velotta.Game.Screens;

/// <summary>One player's half of the score line on the result card: flag, name and sets, and a photo if there is one.</summary>
public sealed class ResultSide : Panel
{
    /// <summary>A long name takes a second line rather than shrinking out of reach.</summary>
    private readonly Label state = Kit.Text("", Theme.Heading with { IsUpperCase = true, Size = 28 }, 216, 80).Plain();
    private readonly Picture flag = Kit.Flag(60);
    private readonly Picture photo = new()
    {
        Size = new Vector2(56),
        Radius = 28,
        Fit = PictureFit.Cover,
    };

    /// <param name="side">-1 for the left half, 1 for the right.</param>
    public ResultSide(string name, Color color, int side)
        : base(Theme.Raised, name)
    {
        Size = new Vector2(324, 88);
        this.With(
            Kit.Panel(Theme.Solid(color), 292, 4).Anchored(Anchors.Bottom),
            flag.Placed(side * 116, 0),
            photo.Placed(side * 116, 56),
            state.Aligned(side < 0 ? Anchors.Right : Anchors.Left).Placed(side * -36, 0)
        );
    }

    public void Fill(string text, Picture matchFlag, Picture matchPhoto)
    {
        (state.Text, flag.Source) = (text, matchFlag.Source);
        (photo.Encoded, photo.Active) = (matchPhoto.Encoded, matchPhoto.Encoded is not null);
    }
}
