/*
 * Builds the two questions that the local social network puts to the player, and hands both to
 * ServiceDialog.Ask with the same disclosure. SignIn and Share only lay out a DialogFrame's body;
 * the answer goes to the caller's onAnswer, which decides what follows, so nothing here signs in
 * or posts. Both draw people through Portrait, which takes its picture from the person's Art.
 */
using Velotta.Game.Menus;

namespace Velotta.Offline;

/// <summary>The local social network's screens for signing in and for posting.</summary>
internal static class SocialDialogs
{
    public const string Disclosure = "A demo network of invented people. Nothing leaves this computer.";

    private const float WordsWidth = 560;

    public static void SignIn(Person account, Action<bool> onAnswer)
    {
        var frame = new DialogFrame("SignIn", "Play with friends", "icons/users", 920, 584);
        // The six playing friends' pictures take 6 × 76 = 456 of the 560 units that the words
        // above them have, which leaves 104 for the gaps; a seventh picture would leave only 28.
        var friends = Kit.Row(12, SocialCircle.PlayingFriends.Select(friend => Portrait(friend, 76)));
        frame.Body.With(
            DialogParts.Face(
                "Account",
                Portrait(account, 176),
                Theme.Cyan,
                Kit.Line($"Continue as {account.Name}", Theme.Heading with { Size = 38 }, WordsWidth).Plain(),
                Kit.Text(
                    "Compare scores, swap gifts and meet these friends in tournaments.",
                    Theme.Body,
                    WordsWidth,
                    96,
                    Theme.SoftText
                ),
                friends
            )
        );
        ServiceDialog.Ask(
            frame,
            Disclosure,
            new KitButton("Confirm", "Sign in", "icons/check", ButtonTone.Main, 320),
            onAnswer
        );
    }

    /// <summary>Shows the post as friends would see it, under the first line of its link's name.</summary>
    public static void Share(Person account, FeedPost post, Action<bool> onAnswer)
    {
        var frame = new DialogFrame("Post", "Share with friends", "icons/share", 920, 744);
        // Its width of 824 leaves 16 at either side of the 856 panel. Its height of 296 with 16
        // below leaves 112 of the panel's 424 above it, where the portrait takes 16 to 96.
        var picture = new Picture("backdrops/arena")
        {
            Size = new Vector2(824, 296),
            Fit = PictureFit.Cover,
            Radius = 12,
        };
        frame.Body.With(
            Kit.Panel(Theme.Raised, 856, 424)
                .Anchored(Anchors.Top)
                .With(
                    Portrait(account, 80).Anchored(Anchors.TopLeft, 16, -16),
                    Kit.Line(account.Name, Theme.Strong, 720, Theme.Cyan)
                        .Plain()
                        .Aligned(Anchors.Left)
                        .Anchored(Anchors.TopLeft, 112, -20),
                    Kit.Line(post.LinkName.Split('\n')[0], Theme.Body, 720)
                        .Plain()
                        .Aligned(Anchors.Left)
                        .Anchored(Anchors.TopLeft, 112, -56),
                    picture.Anchored(Anchors.Bottom, 0, 16).With(Kit.Picture("logo", 520, 188).Placed(0, 24))
                )
        );
        ServiceDialog.Ask(
            frame,
            Disclosure,
            new KitButton("Confirm", "Post", "icons/share", ButtonTone.Main, 320),
            onAnswer
        );
    }

    /// <summary>A person's picture in a light ring.</summary>
    public static Panel Portrait(Person person, float size) =>
        Kit.Panel(Theme.Solid(Theme.Text) with { Shadow = 8 }, size, size)
            .With(new Picture(person.Art) { Size = new Vector2(size * 0.93f), Radius = size / 2 });
}
