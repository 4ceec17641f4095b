/*
 * Builds the card for one poster and opens it as a dialog. Open makes the bar, status line and
 * button first, because the same objects are both laid out on the card and handed to AdvertCard,
 * which changes them as time passes. Artwork draws the poster itself: a moving picture, the words
 * and a notice that the advert is a demo.
 */
namespace Velotta.Offline;

internal static class AdvertCardLayout
{
    private const float PosterWidth = 1280;
    private const float PosterHeight = 640;
    private const float WordsWidth = 620;
    private const float TrackWidth = 860;
    private const float BobSeconds = 3;

    /// <param name="onClosed">Told whether the advert was watched to its end.</param>
    public static void Open(Poster poster, bool isRewarded, Action<bool> onClosed)
    {
        var progress = new ProgressBar(TrackWidth, 18, poster.Accent);
        var status = Kit.Line("", Theme.Strong, TrackWidth).Aligned(Anchors.Left).Named("Status");
        var leave = new KitButton("Close", "Close", "icons/close", ButtonTone.Quiet);
        // The extra 32 leaves 16 on either side of the poster. Of the extra 144, 16 lies above it
        // and 128 below, which is the strip that holds the icon, status, bar and button.
        var card = Kit.Card(PosterWidth + 32, PosterHeight + 144)
            .With(
                Artwork(poster).Anchored(Anchors.Top, 0, -16),
                Kit.Icon(isRewarded ? "items/gift" : "items/video", 72).Anchored(Anchors.BottomLeft, 32, 28),
                Kit.Column(10, status, progress).Anchored(Anchors.BottomLeft, 124, 34),
                leave.Anchored(Anchors.BottomRight, -24, 28)
            );
        var root = Kit.Cover("Advert", Theme.Ground.Darker(0.6f).WithAlpha(0.94f)).With(card);

        var advert = root.Add(
            new AdvertCard
            {
                IsRewarded = isRewarded,
                Progress = progress,
                Status = status,
                Leave = leave,
            }
        );
        // IsWatched is read when the dialog closes. Read here, it would be false for each advert,
        // as no time has passed yet.
        leave.Clicked += ServiceDialog.Open(root, card, () => onClosed(advert.IsWatched)).Dismiss;
    }

    private static Picture Artwork(Poster poster)
    {
        var hero = Kit.Icon(poster.Art, 560);
        // One phase from 0 to 1 is a full circle, so the loop joins without a jump. Sine and
        // cosine set height and tilt a quarter turn apart: at phase 0 the picture is at mid-height
        // with a turn of 2, at 0.25 it is offset by 10 and upright.
        hero.Looping(
            BobSeconds,
            phase =>
                (hero.At, hero.Turn) = (
                    new Vector2(0, 10 * MathF.Sin(phase * MathF.Tau)),
                    2 * MathF.Cos(phase * MathF.Tau)
                )
        );
        // The background's name is made from the poster's, so "adverts/drink" also needs
        // "adverts/drink-poster".
        return new Picture($"{poster.Art}-poster")
        {
            Size = new Vector2(PosterWidth, PosterHeight),
            Radius = Theme.Corner,
        }.With(
            Kit.Box(560, 560).Placed(304, 8).With(hero, Kit.Twinkle(480, 440, poster.Accent)),
            Kit.Column(
                    12,
                    Kit.Line(poster.Brand, Theme.Overline with { Size = 30 }, WordsWidth, poster.Accent)
                        .Aligned(Anchors.Left),
                    Kit.Text(poster.Slogan, Theme.Display with { Size = 76 }, WordsWidth, 196).Aligned(Anchors.Left),
                    Kit.Panel(Theme.Solid(poster.Accent), 120, 6).Anchored(Anchors.Left),
                    Kit.Text(poster.Detail, Theme.Body with { Size = 28 }, WordsWidth, 64).Aligned(Anchors.Left)
                )
                .Anchored(Anchors.Left, 56),
            Kit.Panel(Theme.Pill, 560, 44)
                .Anchored(Anchors.TopLeft, 24, -24)
                .With(
                    Kit.Line(
                        $"{Markup.Icon("icons/info")} Demo advert. Nothing in it is real or for sale.",
                        Theme.Caption,
                        528
                    )
                )
        );
    }
}
