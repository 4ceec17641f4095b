/*
 * Builds five reward effects, each by mixing short synthesized signals and sending the mix through
 * a reverb. Recipes pairs each name with a method that takes the Random it draws from. Both
 * counters share Count, which spaces out ticks made by a delegate, while CoinBurst and the coin
 * counter share Coin.
 */
using static Velotta.SoundGenerator.Oscillator;

namespace Velotta.SoundGenerator;

/// <summary>Golden balls being won, counted and spent, and balloons bursting.</summary>
internal static class RewardSounds
{
    /// <summary>Longer than any count, which stops its sound. Not a loop, so an interrupted count can't leave it on.</summary>
    private const double CounterSeconds = 3;

    public static IEnumerable<Recipe> Recipes =>
        [
            Recipe.Effect("shimmer", Shimmer),
            Recipe.Effect("coin-burst", CoinBurst),
            Recipe.Effect("coin-counter", random => Count(40, () => Coin(random))),
            Recipe.Effect(
                "ball-counter",
                random => Count(20, () => BallSounds.OnTable(random.Between(0.8, 0.9), random))
            ),
            Recipe.Effect("balloon-pop", BalloonPop),
        ];

    private static Signal Coin(Random random) =>
        Resonator.Ring(
            random.Between(2250, 2750),
            contact: 0.0004,
            new(1, 1, 0.035),
            new(1.72, 0.5, 0.025),
            new(2.33, 0.3, 0.018),
            new(3.81, 0.1, 0.01)
        );

    private static Stereo Shimmer(Random random)
    {
        Signal metal = InterfaceSounds.Run(0.028, 0.1, "D6", "A6", "D7", "E7").Normalize().Delay(0.04);
        return (WhooshSounds.Air(1200, 4200, 0.06, 0.3, random) * 0.7 + metal).In(Reverb.Plate, 0.35);
    }

    private static Stereo CoinBurst(Random random)
    {
        const int coins = 16;
        const double scatterSeconds = 0.6;
        var burst = Stereo.Silence(1.5);
        burst.Place(Thump(190, 73, 0.08).Saturate(1.5).Pan(), 0);
        burst.Place(InterfaceSounds.Run(0.045, 0.14, "D5", "A5", "D6", "A6").Pan(), 0, 0.3);
        for (int coin = 0; coin < coins; coin++)
        {
            // One coin falls at random within each sixteenth of the scatter, so coins neither
            // bunch up nor keep strict time. Coin 8 with a draw of 0.5 has a share of 0.53, starts
            // at 0.32 s and plays at 0.11, as later coins are softer.
            double share = (coin + random.NextDouble()) / coins;
            burst.Place(Coin(random).Pan(random.Between(-0.8, 0.8)), share * scatterSeconds, 0.2 * (1.1 - share));
        }
        return burst.In(Reverb.Plate, 0.3);
    }

    /// <summary>
    /// Calls tick anew for each place, so every tick gets its own random draws. Forty ticks come
    /// 0.075 s apart and the last starts at 2.925 s, which leaves it room to ring in the 3.3 s
    /// buffer.
    /// </summary>
    private static Stereo Count(int ticks, Func<Signal> tick)
    {
        var count = Stereo.Silence(CounterSeconds + 0.3);
        for (int i = 0; i < ticks; i++)
            count.Place(tick().Pan(i % 2 == 0 ? -0.2 : 0.2), CounterSeconds * i / ticks, i % 2 == 0 ? 1 : 0.7);
        return count.In(Reverb.Room, 0.25);
    }

    private static Stereo BalloonPop(Random random)
    {
        Signal bang = Burst(1700, 0.009, random, 0.4) + Thump(420, 150, 0.016) * 0.8;
        // The flapping rubber is delayed by 12 ms below, so it follows the bang.
        Signal rubber = Burst(900, 0.025, random, 2) * Flutter(70, 0.9);
        return (bang + rubber.Delay(0.012) * 0.25).Saturate(2).In(Reverb.Room, 0.3);
    }
}
