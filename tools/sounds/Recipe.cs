namespace Velotta.SoundGenerator;

/// <summary>How one clip is made. Clips come out near full level; <c>items.json</c> balances them.</summary>
internal sealed record Recipe(string Folder, string Name, Func<Random, Stereo> Synthesise)
{
    private const double EffectPeak = 0.8;

    public static IEnumerable<Recipe> All =>
        [
            .. BallSounds.Recipes,
            .. PowerSounds.Recipes,
            .. CrowdSounds.Recipes,
            .. WhooshSounds.Recipes,
            .. InterfaceSounds.Recipes,
            .. RewardSounds.Recipes,
            new("music", "menu", MenuTheme.Render),
            new("music", "career", CareerTheme.Render),
            new("music", "shop", ShopTheme.Render),
            new("music", "match", MatchTheme.Render),
        ];

    public string File => $"{Folder}/{Name}.ogg";

    /// <summary>A sound that plays once: its silent tail is cut off.</summary>
    public static Recipe Effect(string name, Func<Random, Stereo> synthesise) =>
        new("effects", name, random => synthesise(random).Normalize(EffectPeak).TrimTail());

    /// <summary>A sound that repeats: whatever rings past its length is heard over its start.</summary>
    public static Recipe Loop(string name, double seconds, Func<Random, Stereo> synthesise) =>
        new("effects", name, random => synthesise(random).Wrap(seconds).Normalize(EffectPeak));

    /// <summary>Seeded by the name alone, so that changing one clip changes no other.</summary>
    public Stereo Render() => Synthesise(new Random(Name.Aggregate(17, (hash, letter) => hash * 31 + letter)));
}
