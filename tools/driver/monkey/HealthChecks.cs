/*
 * Judges the state of the running game; the monkey calls CheckHealth after each antic and again
 * after its last restart. The checks move from the balances in memory to the saves on disk and
 * then to the poses in the scene tree, and each breach goes to Expect with what was found.
 */
using Velotta.Engine.Storage;

namespace Velotta.Driver;

/// <summary>What must hold at every moment of every game, whatever the player has done.</summary>
public static class HealthChecks
{
    public static void CheckHealth(this GameDriver game)
    {
        var data = DataManager.instance;
        game.Expect(data.tableTennisData.TotalPoints >= 0, "the balance is not negative");
        game.Expect(
            data.careerData is null or { UserEnergy.TotalEnergy: >= 0 and <= Energy.Full },
            "the energy is between empty and full"
        );
        game.Expect(data.levelPlayerData is { PC: >= 0, SC: >= 0, energy: >= 0 }, "no level currency is negative");
        if (SaveChecks.FindFault(game.DataFolder) is { } fault)
            game.Expect(false, $"the saves hold sound numbers, unlike {fault}");

        if (FindLost(game.World.Root) is { } lost)
            game.Expect(false, $"'{lost}' has a finite pose");
        if (Directory.EnumerateFiles(game.DataFolder, $"*{AtomicFile.DamagedSuffix}*").FirstOrDefault() is { } damaged)
            game.Expect(false, $"every save can be read, {Path.GetFileName(damaged)} too");
    }

    private static SceneObject? FindLost(SceneObject node)
    {
        // One sum tests seven numbers, since a NaN or an infinity in any term leaves the total
        // non-finite. Of the rotation only W is read.
        if (!float.IsFinite(Vector3.Sum(node.LocalPosition + node.LocalScale) + node.LocalRotation.W))
            return node;

        foreach (var child in node.Children)
        {
            // An inactive child is skipped together with everything below it.
            if (child.Active && FindLost(child) is { } lost)
                return lost;
        }
        return null;
    }
}
