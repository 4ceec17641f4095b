/*
 * Writes a saved game at a chosen stage into a data folder, so that someone can start the game
 * from that point. The parsed folder and stage go to Write, which hands the work to SavedGames and
 * then prints the line that starts the game there.
 */
namespace Velotta.Dev;

internal static class ProfileCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "A data folder that holds no saved game yet" };
        var stage = new Argument<string>("STAGE") { Description = "How far the player has come" };
        // The stages are offered in lower case, so the parse below has to ignore case.
        stage.AcceptOnlyFromAmong([.. Enum.GetNames<SavedStage>().Select(name => name.ToLowerInvariant())]);
        var command = new Command("profile", "Write a saved game for trying things by hand") { folder, stage };
        command.SetAction(given =>
            Write(
                given.GetRequiredValue(folder),
                Enum.Parse<SavedStage>(given.GetRequiredValue(stage), ignoreCase: true)
            )
        );
        return command;
    }

    private static int Write(DirectoryInfo folder, SavedStage stage)
    {
        // Checked before anything is written, so a profile already there stays as it was.
        if (File.Exists(Path.Combine(folder.FullName, Game.Data.DataManager.ProfileFile)))
        {
            Console.Error.WriteLine($"{folder.FullName} already holds a saved game. Choose another folder.");
            return 1;
        }

        SavedGames.Write(folder.FullName, stage);
        Console.WriteLine($"Start it with: ./play --data-dir {folder.FullName}");
        return 0;
    }
}
