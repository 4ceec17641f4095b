/*
 * Builds the hidden banner that a ShotWords component drives: a two-coloured stripe with text
 * labels over it on one root. Build makes a label and an AnimatedText for each pose in EntryPoses,
 * then gives the effects and the stripe to the component on that same root.
 */
namespace Velotta.Game.Screens;

public static class ShotWordsLayout
{
    private const float Width = 680;
    private const float Height = 96;

    public static ShotWords Build()
    {
        // The orange stripe is a child of the dark one, so ShotWords needs only this one handle
        // for both.
        var stripe = Stripe(Theme.Ground.WithAlpha(0.6f), 8, -8).With(Stripe(Theme.Orange, -8, 8)).Hidden();
        var root = Kit.Box(Width, Height, "ShotWord").With(stripe);
        var effects = EntryPoses().Select(pose => Effect(root, pose)).ToArray();
        return root.Add(new ShotWords { effects = effects, stripe = stripe });
    }

    private static Picture Stripe(Color color, float x, float y) =>
        new("fx/stripe")
        {
            Size = new Vector2(Width, Height),
            At = new Vector2(x, y),
            Fit = PictureFit.Stretch,
            Color = color,
        };

    private static AnimatedText Effect(Widget root, LetterPose pose)
    {
        var label = root.AddChild(Kit.Line("", Theme.Display with { Size = 60 }, Width - 160).Hidden());
        // Offset and turn are mirrored, so letters that enter from (3, 0) leave to (-3, 0),
        // passing straight through. Scale is kept: letters that grow from zero shrink back to
        // zero.
        var leaving = pose with { Offset = -pose.Offset, Turn = -pose.Turn };
        return label.Add(new AnimatedText(label) { EnterFrom = pose, LeaveTo = leaving });
    }

    private static LetterPose[] EntryPoses() =>
        [
            LetterPose.Hidden with
            {
                Offset = new Vector2(0, 1.2f),
            },
            LetterPose.Hidden with
            {
                Offset = new Vector2(0, -1.2f),
            },
            LetterPose.Hidden with
            {
                Offset = new Vector2(3, 0),
            },
            LetterPose.Hidden with
            {
                Scale = new Vector2(3),
            },
            LetterPose.Hidden with
            {
                Scale = Vector2.Zero,
                Turn = 180,
            },
            LetterPose.Hidden with
            {
                Scale = new Vector2(1, 0),
            },
            LetterPose.Hidden with
            {
                Offset = new Vector2(-1.5f, 0.8f),
                Turn = 60,
            },
        ];
}
