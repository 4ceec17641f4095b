using Velotta.Driver;
using Velotta.Game.Data;

namespace Velotta.Tests.Game;

public sealed class SaveWarningTests : IDisposable
{
    private const string Warning = "could not save your progress: the disk is full";

    private readonly GameDriver game = new();

    private static TableTennisData Record => DataManager.instance.tableTennisData;
    private static Energy Energy => DataManager.instance.Career.UserEnergy;

    public void Dispose() => game.Dispose();

    /// <summary>The system's full device stands in for a full disk under the two files that a purchase saves.</summary>
    [Fact]
    public void A_purchase_on_a_full_disk_says_so_once_and_lands_when_the_disk_takes_it_again()
    {
        game.LaySavedGame(SavedStage.Unlocked, data => data.Career.UserEnergy.TotalEnergy = Energy.MatchCost);
        game.Start();
        game.ReachHome();
        FillDisk();

        game.Press("TopBar/Energy");
        game.Go("EnergyShop/Orla Drink", "Message/Close");
        game.WaitUntil(() => game.Sees(Warning), "the warning that the purchase was not saved");
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.new"));

        // A second failure in the same spell is not told again.
        game.Press("SaveWarning/CloseSaveWarning");
        FillDisk();
        DataManager.instance.WriteDataInApp();
        game.Wait(1);
        Assert.False(game.Sees(Warning));

        // The disk has room again when the game ends, and what it could not save goes out then.
        game.Restart();
        Assert.Equal((Energy.Full, SavedGames.UnlockedBalance - 5_000), (Energy.TotalEnergy, Record.TotalPoints));
    }

    private void FillDisk()
    {
        foreach (var file in new[] { DataManager.ProfileFile, DataManager.CareerFile })
            File.CreateSymbolicLink(Path.Combine(game.DataFolder, file + ".new"), "/dev/full");
    }
}
