/*
 * Plays a hundred matches in one game and compares its state after the last with that after the
 * tenth. Each round goes from a quick match through the result back to the home screen, so both
 * snapshots are taken at the same place. A Snapshot counts the objects in the world, the handlers
 * on static events and the managed memory.
 */
using System.Reflection;
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Game;
using Velotta.Game.Data;

namespace Velotta.Tests.Game;

/// <summary>One game that plays match after match must not pile up objects, subscriptions or memory.</summary>
public sealed class LongRunTests
{
    private const int Matches = 100;
    /// <summary>
    /// The baseline is taken after this many matches, so that what is loaded or cached in the first
    /// ones does not count as growth. It must not exceed Matches, or no baseline would exist.
    /// </summary>
    private const int Settled = 10;

    /// <summary>Managed memory may wander with caches and the collector's mood, but not grow with every match.</summary>
    private const double MemoryGrowth = 1.25;

    [Fact]
    public void AHundredMatchesLeaveObjectsSubscriptionsAndMemoryFlat()
    {
        using var game = new GameDriver();
        // Full energy and an active package keep the matches from being held up by spent energy.
        game.LaySavedGame(SavedStage.Unlocked, data => LastForever(data.Career.UserEnergy, game.Clock.GetUtcNow()));
        game.Start();

        Snapshot? settled = null;
        for (int match = 1; match <= Matches; match++)
        {
            game.StartQuickMatch();
            game.WinMatch();
            game.LeaveResult();
            game.ReachHome();
            if (match == Settled)
                settled = Snapshot.Take(game.World);
        }

        var last = Snapshot.Take(game.World);
        // Objects and handlers must be equal to the last one, since a single leak in each match
        // would add 90; only memory is given some room.
        Assert.Equal(settled!.Objects, last.Objects);
        Assert.Equal(settled.Subscriptions, last.Subscriptions);
        Assert.InRange(last.Bytes, 0, settled.Bytes * MemoryGrowth);
    }

    private static void LastForever(Energy energy, DateTimeOffset now)
    {
        (energy.IsPackageActive, energy.PackageLastActiveTime) = (true, now.UtcDateTime);
        energy.TotalEnergy = Energy.Full;
    }

    private sealed record Snapshot(int Objects, int Subscriptions, long Bytes)
    {
        public static Snapshot Take(World world)
        {
            // The first collection finds objects with finalizers, the wait lets these run, and the
            // second collection frees what they held.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return new Snapshot(
                world.Root.Descendants().Count(),
                StaticSubscriptions(),
                GC.GetTotalMemory(forceFullCollection: true)
            );
        }

        /// <summary>Handlers on the static events through which the managers talk.</summary>
        private static int StaticSubscriptions() =>
            typeof(VelottaGame)
                .Assembly.GetTypes()
                .Where(type => !type.ContainsGenericParameters)
                .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                .Where(field => typeof(Delegate).IsAssignableFrom(field.FieldType))
                .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);
    }
}
