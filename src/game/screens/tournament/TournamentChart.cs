namespace Velotta.Game.Screens;

/// <summary>The bracket of sixteen: two wings that meet in the final, under the champion's place.</summary>
public sealed class TournamentChart : Widget
{
    private const int Final = (int)MatchType.FINAL;
    private const float PairPitch = 158;
    private const float PairSpread = 34;
    private const float ChampionY = 96;

    private static readonly float[] ColumnX = [676, 440, 214, 110];
    private static readonly string[] RoundNames = ["Qualifier", "Quarter-final", "Semi-final", "Final"];

    /// <summary>
    /// The first-round pairs in the order in which they stand, down the left wing and then down the right. The user's
    /// semi-final is against the winner of the third quarter-final, so that one shares the user's wing.
    /// </summary>
    private static readonly int[] PairOrder = [0, 1, 4, 5, 2, 3, 6, 7];

    /// <summary>By round, and last the champion's; within a round in the order of its schedule, the user first.</summary>
    private readonly ChartSlot[][] slots;

    /// <summary>The lines that lead the user out of each round.</summary>
    private readonly Stroke[] userLines = new Stroke[Tournament.RoundCount];

    public TournamentChart()
        : base("Bracket")
    {
        var lines = AddChild(Kit.Layer());
        slots = [.. Enumerable.Range(0, Tournament.RoundCount + 1).Select(BuildColumn)];
        for (int round = 0; round <= Final; round++)
        {
            for (int slot = slots[round].Length - 1; slot >= 0; slot--)
                userLines[round] = lines.AddChild(Line(round, slot));
        }

        foreach (int side in (int[])[-1, 1])
        {
            for (int round = 0; round < Final; round++)
                AddChild(Caption(RoundNames[round]).Placed(side * ColumnX[round], PlaceOf(round, 0).Y + 50));
        }
        AddChild(Caption(RoundNames[Final]).Placed(0, -54));
    }

    public static string NameOf(MatchType round) => RoundNames[(int)round];

    /// <summary>Shows the rounds that have been drawn.</summary>
    /// <returns>The furthest place that the user has reached.</returns>
    public ChartSlot Draw(Tournament tournament, Func<int, TournamentPlayer?> playerOf)
    {
        int reached = tournament.IsDecided ? Tournament.RoundCount : (int)tournament.PlayerCurrentMatchType;
        for (int round = 0; round < slots.Length; round++)
        {
            Array.ForEach(slots[round], slot => slot.Clear());
            foreach (var (slot, id) in slots[round].Zip(PlayersIn(round)))
            {
                var player = playerOf(id);
                bool isBeaten = round < reached && !PlayersIn(round + 1).Contains(id);
                slot.Fill(player?.PlayerName ?? "", player?.ContryCode ?? 0, id == Tournament.UserId, isBeaten);
            }
        }

        foreach (var (round, line) in userLines.Index())
            (line.Color, line.Thickness) = round < reached ? (Theme.Gold, 5) : (Theme.SoftText.Darker(0.35f), 3);
        return slots[reached][0];

        IEnumerable<int> PlayersIn(int round) =>
            round > reached ? []
            : round > Final ? [Tournament.UserId]
            : tournament.ScheduleOf((MatchType)round)?.Values.SelectMany(pair => pair) ?? [];
    }

    private ChartSlot[] BuildColumn(int round) =>
        [
            .. Enumerable
                .Range(0, (Tournament.OpponentCount + 1) >> round)
                .Select(slot =>
                    AddChild(new ChartSlot($"Round{round + 1}Slot{slot + 1}") { At = PlaceOf(round, slot) })
                ),
        ];

    /// <summary>The place in the next round that the winner of a slot's match takes.</summary>
    private static int NextSlot(int round, int slot) =>
        (round, slot / 2) switch
        {
            ((int)MatchType.QUATERFINAL, 1) => 2,
            ((int)MatchType.QUATERFINAL, 2) => 1,
            var (_, pair) => pair,
        };

    private static Vector2 PlaceOf(int round, int slot)
    {
        if (round > Final)
            return new Vector2(0, ChampionY);
        if (round == 0)
        {
            var (wing, row) = Math.DivRem(Array.IndexOf(PairOrder, slot / 2), PairOrder.Length / 2);
            float y = (1.5f - row) * PairPitch + (slot % 2 == 0 ? PairSpread : -PairSpread);
            return new Vector2(wing == 0 ? -ColumnX[0] : ColumnX[0], y);
        }

        int first = Enumerable
            .Range(0, Tournament.OpponentCount)
            .First(earlier => NextSlot(round - 1, earlier) == slot);
        var middle = (PlaceOf(round - 1, first) + PlaceOf(round - 1, first + 1)) / 2;
        return middle with { X = MathF.CopySign(ColumnX[round], middle.X) };
    }

    private static Stroke Line(int round, int slot)
    {
        var (from, to) = (PlaceOf(round, slot), PlaceOf(round + 1, NextSlot(round, slot)));
        float bend = round switch
        {
            Final => 0,
            Final - 1 => from.X + MathF.CopySign(ChartSlot.SlotWidth / 4, from.X),
            _ => (from.X + to.X) / 2,
        };
        return new Stroke
        {
            Points = [from, new(bend, from.Y), new(bend, to.Y), to],
            Radius = 8,
            Color = Theme.SoftText.Darker(0.35f),
        };
    }

    private static Label Caption(string text) => Kit.Line(text, Theme.Overline, ChartSlot.SlotWidth, Theme.SoftText);
}
