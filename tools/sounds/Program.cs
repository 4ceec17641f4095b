/*
 * Renders the recipes picked on the command line one by one, hands each clip to sox and prints its
 * length and loudest level. It returns 2 when nothing is selected and 1 on an IOException.
 */
using Velotta.SoundGenerator;

if (args is [] or ["--help" or "-h", ..])
{
    Console.WriteLine("Usage: sounds FOLDER [CLIP...]");
    Console.WriteLine("Synthesises every clip, or those whose file name starts with a CLIP, as Ogg files. Needs sox.");
    return args.Length == 0 ? 2 : 0;
}

string folder = args[0];
string[] wanted = args[1..];
Recipe[] recipes = [.. Recipe.All.Where(recipe => wanted.Length == 0 || wanted.Any(recipe.Name.StartsWith))];
if (recipes.Length == 0)
{
    Console.Error.WriteLine($"No clip's name starts with {string.Join(" or ", wanted)}.");
    return 2;
}

try
{
    // A failure ends the loop, but clips written before it stay in the folder.
    foreach (Recipe recipe in recipes)
    {
        Stereo clip = recipe.Render();
        OggWriter.Write(clip, Path.Combine(folder, recipe.File));
        Console.WriteLine($"{recipe.File, -36} {clip.Seconds, 6:F2} s {Loudness.Loudest(clip), 6:F1} dB");
    }
    return 0;
}
catch (IOException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
