/*
 * Builds the widgets of one level button and hands them to a LevelSelectionButton, which shows,
 * hides and tints them later. The racket gets no picture here, since SetLevelConfig picks it; the
 * caller must therefore call that after Build.
 */
namespace Velotta.Game.Levels;

public static class LevelSelectionButtonLayout
{
    private const float BladeY = 62;

    public static LevelSelectionButton Build(Level level)
    {
        int number = level.globalLevelIndex + 1;
        var racket = Kit.Picture(null, 120, 160).Placed(0, 42);
        // The label is placed relative to the racket, which itself sits at 42, so 62 - 42 = 20
        // puts the number at the blade's height.
        racket.With(Kit.Line($"{number}", Theme.Display with { Size = 52 }, 88).Placed(-2, BladeY - 42));
        var (leftWing, rightWing) = (Wing(), Wing());
        // Both wings use the same art; a scale of -1 mirrors this one to face left.
        leftWing.LocalScale = new Vector3(-1, 1, 1);
        var ticket = Kit.Icon(Art.Ticket, 64);
        ticket.Looping(2, progress => ticket.At = new Vector2(60, 104 + 6 * Curve.Pulse.Evaluate(progress)));
        var padlock = Kit.Icon(Art.Lock, 48).Placed(44, 20);
        var beacon = Kit.Box(0, 0).Placed(0, BladeY).With(Kit.Glow(300, Theme.Gold), Kit.Rays(300, Color.White));
        var starPlate = Kit.Panel(Theme.Pill, 124, 42).With(LevelKit.Stars(level.subLevels.Length, 36, out var stars));

        // The road meets the foot of the racket, which is below the middle of the button.
        var button = new TileButton($"Level{number}", 150, 190, 48)
        {
            Anchor = Anchors.Left,
            Origin = new Vector2(0.5f, 0.3f),
        };
        // Earlier children lie beneath later ones, so the beacon shines behind the racket. It
        // stands outside the box that is lowered by 18, hence its own BladeY - 18 = 44 to stay
        // level with the blade.
        button.Showing(
            Kit.Picture("levels/map/pad", 150, 76).Placed(0, -44),
            beacon.Placed(0, BladeY - 18),
            Kit.Box(0, 0)
                .Placed(0, -18)
                .With(
                    Kit.Box(196, 0)
                        .Placed(0, BladeY + 10)
                        .With(leftWing.Anchored(Anchors.Left), rightWing.Anchored(Anchors.Right)),
                    racket,
                    ticket,
                    padlock
                ),
            starPlate.Placed(0, -84)
        );
        var view = button.Add(
            new LevelSelectionButton
            {
                level = level,
                rect = button,
                backgroundImage = racket,
                wing1 = leftWing,
                wing2 = rightWing,
                ticket = ticket,
                padlock = padlock,
                beacon = beacon,
                stars = stars,
            }
        );
        button.Clicked += view.OnLevelButtonClicked;
        return view;
    }

    private static Picture Wing() => Kit.Icon("levels/map/wing", 68);
}
