namespace Velotta.Game.Screens;

/// <summary>The sites of a map and the strips between them, which light up as far as the player has come.</summary>
public sealed class MapTrail
{
    private const float SecondsBeforeStrips = 0.75f;
    private const float SingleSliderTime = 0.25f;

    private readonly Stroke[] mapSliders;

    public MapTrail(CareerMap map, Func<int, string> nameOf)
    {
        mapSliders = [.. Enumerable.Range(1, map.Sites.Length - 1).Select(site => Strip(map, site))];
        Markers = [.. map.Sites.Select((_, site) => new MapMarker(nameOf(site)) { At = map.PlaceOf(site) })];
        SliderParent = Kit.Layer("Strips").With(mapSliders);
        Sheet = new MapSheet(map).With([SliderParent, .. Markers]);
    }

    public MapSheet Sheet { get; }
    public Widget SliderParent { get; }
    public MapMarker[] Markers { get; }

    /// <summary>The maps are rebuilt behind the chart and the loading screen, where they should not be heard.</summary>
    public static bool IsInView =>
        !GuiManager.instance.tournamentGui.panelTournament.IsShown && !GuiManager.instance.fadeController.IsShown;

    /// <summary>Highlights one site, or none.</summary>
    public void ActivateActiveMapParticle(int selectedIndex, bool active)
    {
        foreach (var (index, marker) in Markers.Index())
            marker.Highlight.Active = active && index == selectedIndex;
    }

    public void Clear()
    {
        ActivateActiveMapParticle(0, active: false);
        Array.ForEach(mapSliders, strip => strip.FillAmount = 0);
    }

    /// <summary>Lights the way to a site, strip by strip, and highlights it.</summary>
    public Routine AnimateSliders(int fillSliders)
    {
        yield return Wait.Seconds(SecondsBeforeStrips);
        foreach (var strip in mapSliders.Take(fillSliders))
        {
            if (IsInView)
                SoundManager.instance.PlayCareerStripSound();
            yield return Wait.Over(SingleSliderTime, progress => strip.FillAmount = progress);
        }

        if (IsInView)
            SoundManager.instance.PlayBubbleHighlightSound();
        ActivateActiveMapParticle(fillSliders, active: true);
    }

    private static Stroke Strip(CareerMap map, int site) =>
        new()
        {
            Points = [map.PlaceOf(site - 1), map.PlaceOf(site)],
            Thickness = 10,
            Color = Theme.Gold,
            FillAmount = 0,
        };
}
