/*
 * Builds the daily reward dialog and hands its parts to a DailyRewardView. Build loads the week,
 * makes one leaf per reward through Leaf, sets all but the last in a grid with the larger last one
 * beside it, and joins the claim and close buttons to the view. The leaves stay in day order,
 * because the view takes a leaf's index as its day. Titles, amounts and advice start empty and are
 * filled in when the view opens.
 */
namespace Velotta.Game.Levels;

public static class DailyRewardLayout
{
    /// <summary>
    /// Has to leave room for today's leaf, which is scaled by 1.06: a leaf of 248 grows by about 7
    /// on each side.
    /// </summary>
    private const float Gap = 24;
    private const int Columns = 3;

    private static readonly Vector2 LeafSize = new(248, 248);
    private static readonly PanelStyle Paper = new(Color.White, Color.Hex(0xD5DDF0))
    {
        Radius = Theme.Corner,
        Shadow = 12,
    };
    private static readonly PanelStyle Binding = new(Color.White, Color.Hex(0xD0D0D0)) { Radius = 12 };

    /// <summary>In the orange of the claim button, which is what takes it.</summary>
    private static readonly PanelStyle Ribbon = new(Color.Hex(0xFF9440), Theme.Orange)
    {
        Radius = 18,
        Edge = Color.White.WithAlpha(0.7f),
        EdgeWidth = 2,
        Shadow = 8,
    };

    public static DailyRewardView Build()
    {
        var frame = LevelKit.Dialog("DailyReward", "Daily Reward", "icons/calendar", 1200, 800);
        var week = Rewards.LoadWeek();
        // As high as two grid rows and the gap between them, 2 * 248 + 24 = 520, to match the two
        // rows of the first six days.
        var lastLeaf = new Vector2(320, 2 * LeafSize.Y + Gap);
        // ToList builds each leaf once; a lazy query would make new ones for the grid, the row and
        // the view.
        var leaves = week.Select((reward, day) => Leaf(day, reward, day == week.Count - 1 ? lastLeaf : LeafSize))
            .ToList();
        var firstDays = new Grid
        {
            Columns = Columns,
            CellSize = LeafSize,
            Spacing = Gap,
        }.With(leaves[..^1].Select(leaf => leaf.Owner));
        var advice = Kit.Text("", Theme.Body, 740, 72, Theme.SoftText).Aligned(Anchors.Left);
        var claim = new KitButton("Claim", "Claim", "icons/gift", ButtonTone.Main, 320, 88);
        frame.Body.With(
            Kit.Row(Gap, firstDays, leaves[^1].Owner).Anchored(Anchors.Top, 0, -12),
            advice.Anchored(Anchors.BottomLeft, 8, 8),
            claim.Anchored(Anchors.BottomRight)
        );

        var view = frame.Add(
            new DailyRewardView
            {
                dailyRewards = leaves,
                panelLoading = frame.AddChild(LevelKit.WaitCover()),
                closeButton = frame.CloseButton,
                advice = advice,
            }
        );
        claim.Clicked += view.OnClaim;
        frame.CloseButton.Clicked += view.Hide;
        return view;
    }

    private static DailyRewardItem Leaf(int day, Rewards reward, Vector2 size)
    {
        bool isLarge = size.Y > LeafSize.Y;
        var amountStyle = Theme.Heading with { Size = isLarge ? 40 : 28 };
        var title = Kit.Line("", Theme.Heading, 160).Placed(0, -3);
        // The two amounts share the width without overlap: on a leaf of 248, coins take 12 to 128
        // and gems 128 to 236.
        var coins = Kit.Line("", amountStyle, size.X / 2 - 8, Theme.Ground)
            .Anchored(Anchors.BottomLeft, 12, isLarge ? 32 : 10);
        var gems = Kit.Line("", amountStyle, size.X / 2 - 16, Theme.Ground)
            .Anchored(Anchors.BottomRight, -12, isLarge ? 32 : 10);
        var header = Kit.Panel(Binding, size.X - 12, 56).Anchored(Anchors.Top, 0, -6).With(title);
        // The index counts from 0, but names and pictures from 1: index 6 is Day7 and uses
        // levels/daily/day-7.
        var paper = Kit.Panel(Paper, size.X, size.Y).Named($"Day{day + 1}");
        var today = new Panel(
            new PanelStyle(Theme.Gold.WithAlpha(0))
            {
                Radius = 20,
                Edge = Theme.Gold,
                EdgeWidth = 5,
            }
        ).Filling(-5).With(Kit.Glow(size.X * 1.3f, Theme.Gold.WithAlpha(0.35f)), Kit.Rays(size.X - 24, Theme.Gold.WithAlpha(0.55f)).Placed(0, -8), Kit.Twinkle(size.X, size.Y, Theme.Gold));
        var ribbon = Kit.Panel(Ribbon, 128, 36)
            .Named("Today")
            .With(Kit.Line("Today", Theme.Overline, 112, Color.White));
        (ribbon.Anchor, ribbon.Origin, ribbon.At) = (Anchors.Top, Anchors.Center, new Vector2(0, 8));
        var claimed = new Panel(new PanelStyle(Theme.Ground.WithAlpha(0.55f)) { Radius = Theme.Corner })
            .Filling()
            .With(Kit.Panel(Theme.Solid(Theme.Energy), 88, 88).With(Kit.Icon("icons/check", 60, Theme.Ground)));
        paper.With(
            today,
            header,
            Ring(-0.36f * size.X),
            Ring(0.36f * size.X),
            Kit.Picture($"levels/daily/day-{day + 1}", isLarge ? 300 : 176, isLarge ? 300 : 132).Placed(0, -6),
            coins,
            gems,
            ribbon,
            claimed
        );
        // The paper is the parent of the other parts, so scaling it as the background lifts the
        // whole leaf.
        return paper.Add(
            new DailyRewardItem
            {
                reward = reward,
                textTitle = title,
                textPC = coins,
                textSC = gems,
                colorChangeImageHeader = header,
                colorChangeImageBackground = paper,
                todayImage = today,
                todayRibbon = ribbon,
                claimedMark = claimed,
            }
        );
    }

    /// <summary>
    /// x counts from the middle of the top edge. At 0.36 of 248 a ring stands 89 off centre, and
    /// its inner side at 82 clears the title, which reaches 80.
    /// </summary>
    private static Panel Ring(float x) =>
        Kit.Panel(Theme.Solid(Theme.SoftText) with { Edge = Theme.Ground, EdgeWidth = 2 }, 14, 40)
            .Anchored(Anchors.Top, x, 14);
}
