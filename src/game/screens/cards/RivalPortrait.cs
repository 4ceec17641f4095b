namespace Velotta.Game.Screens;

/// <summary>
/// Every opponent's face, picked by name from a drawn set, so that a name wears the same one wherever it plays: a
/// woman's name among the women's portraits, any other among the men's. The pick hashes the letters themselves, which
/// gives the same answer in every run, on every machine.
/// </summary>
public static class RivalPortrait
{
    public const int WomenCount = 8;
    public const int MenCount = 8;

    private const string NamesTable = "tables/women-first-names.json";
    private const int FewestNames = 100;

    private static HashSet<string>? womenFirstNames;

    private static HashSet<string> WomenFirstNames =>
        womenFirstNames ??= new(
            Content.Load<string[]>(NamesTable, (names, check) => check.AtLeast(names, FewestNames, "names")),
            StringComparer.OrdinalIgnoreCase
        );

    public static string For(string? name)
    {
        string trimmed = name?.Trim() ?? "";
        uint hash = Hash(trimmed);
        return IsWoman(trimmed) ? $"rivals/woman-{hash % WomenCount + 1}" : $"rivals/man-{hash % MenCount + 1}";
    }

    public static bool IsWoman(string name) => WomenFirstNames.Contains(Utility.GetFirstName(name));

    /// <summary>FNV-1a over the name's characters: string hashes change from run to run.</summary>
    private static uint Hash(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return hash;
    }
}
