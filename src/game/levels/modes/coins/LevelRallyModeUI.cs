/*
 * Holds the widgets that CoinLevel fills, and shows each earning with a short pop of its total.
 */
namespace Velotta.Game.Levels;

/// <summary>The coin modes' part of the display: the super-shot meters, and what was last earned.</summary>
public sealed class LevelRallyModeUI : BaseLevelUI
{
    private const float PopSeconds = 0.2f;

    public required MeterBar sliderSuperSpeed { get; init; }
    public required MeterBar sliderSuperSpin { get; init; }
    public required Widget earning { get; init; }
    public required Label textDetail { get; init; }
    public required Label textTotalCoins { get; init; }

    public void ShowEarning(string detail, string total)
    {
        (textDetail.Text, textTotalCoins.Text, earning.Active) = (detail, total, true);
        // One line of detail gives a height of 106, three give 162.
        earning.Height = LevelRallyModeUILayout.HeightFor(detail.Split('\n').Length);
        // The key lets a new earning restart the pop, so that two tweens do not pull at one scale.
        RestartRoutine(
            Tween.Value(1.15f, 1, PopSeconds, Curve.EaseOut, scale => textTotalCoins.Scale = scale),
            nameof(earning)
        );
    }
}
