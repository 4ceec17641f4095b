namespace Velotta.Game.Match;

/// <summary>The one place through which the game plays sounds and music.</summary>
public sealed partial class SoundManager : Component
{
    public static SoundManager instance = null!;

    /// <summary>Each plays its music while it is shown: main menu, career, shop, match.</summary>
    public required SceneObject[] musicsObjects { get; init; }

    private static GameManager Game => GameManager.instance;

    public bool IsEnable() => Prefs.GetInt(SettingKeys.Sound) != 0;

    public void PlayMainMenuMusic() => PlayMusic(0);

    public void PlayCareerSelectionMusic() => PlayMusic(1);

    public void PlayShopMusic() => PlayMusic(2);

    public void PlayGamePlayMusic() => PlayMusic(3);

    public void StopMusic() => ShowOnly(null);

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => TableTennisAI.onAIHits += OnAIHits;

    protected override void OnDisable() => TableTennisAI.onAIHits -= OnAIHits;

    private void PlayMusic(int index)
    {
        if (Game.isMusicEnabled)
            ShowOnly(musicsObjects[index]);
    }

    // Music that is already playing goes on, so that moving between two menus does not restart it.
    private void ShowOnly(SceneObject? chosen)
    {
        foreach (var music in musicsObjects)
            music.Active = music == chosen;
    }

    private void Play(params ReadOnlySpan<string> items) => PlayIf(true, items);

    private void PlayIf(bool condition, params ReadOnlySpan<string> items)
    {
        if (!condition || !IsEnable())
            return;

        foreach (string item in items)
            Sounds.Play(item);
    }
}
