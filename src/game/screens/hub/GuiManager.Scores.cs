/*
 * Passes what happens in a match on to the score rows and the instruction banner. The points are
 * kept in Game, and SetScore compares them with the counters to find what has to flip, while set
 * counts come from the caller and flip without a comparison. The CpuRow side also stands for the
 * opponent in a Wi-Fi match. Flips and banner timeouts run on after the call that started them has
 * returned.
 */
namespace Velotta.Game.Screens;

// What the match reports while it runs: calls, points, sets and power.
public sealed partial class GuiManager
{
    private const float InstructionSeconds = 1.5f;
    private const float FaultSeconds = 4;
    private const float FlipSeconds = 1;

    public Label playerLable => gamePlayView.userLabel;
    public Label cpuLable => gamePlayView.cpuLabel;
    public Picture userFlag => UserRow.Flag;
    public Picture cpuFlag => CpuRow.Flag;

    private ScoreRow UserRow => gamePlayView.scoreAnimation.userRow;
    private ScoreRow CpuRow => gamePlayView.scoreAnimation.cpuRow;

    /// <summary>The picture of the flag of the country with that id.</summary>
    public static string FlagOf(int countryCode) =>
        GameManager.LoadCountryTextureFromResource(Data.GetCountryCode(countryCode));

    public void ShowInstruction(string message) => ShowBanner(message, InstructionSeconds, isFault: false);

    public void ShowFaultInstruction(string message) => ShowBanner(message, FaultSeconds, isFault: true);

    /// <summary>Flips each points counter that is out of date and brings the score panel in.</summary>
    public void SetScore()
    {
        // From 3:2 to 4:2 one counter flips; the other already matches and is left alone.
        SetPoints(CpuRow.Points, Game.aiPoints);
        SetPoints(UserRow.Points, Game.userPoints);
    }

    public void SetSetScore(bool isUserSet, int set) => Flip((isUserSet ? UserRow : CpuRow).Sets, set);

    public void ResetScores()
    {
        // Clears the stored points together with the counters; otherwise the next SetScore would
        // find them different and flip the old score back in.
        Game.aiPoints = Game.userPoints = 0;
        foreach (var counter in (ReadOnlySpan<FlipCounter>)[UserRow.Points, UserRow.Sets, CpuRow.Points, CpuRow.Sets])
            counter.Set(0);
    }

    /// <param name="val">The share of a full bar.</param>
    public void SetPowerStrengthProgress(HitTurn hitTurn, float val) =>
        (hitTurn == HitTurn.AI ? CpuRow : UserRow).Power.Value = val;

    /// <summary>
    /// The opponent's name is cut down by GetFirstName, while the player's own is passed on as
    /// given.
    /// </summary>
    public void SetWifiPlayersName(string playerName, string opponentName) =>
        gamePlayView.SetWifiPlayersName(playerName, Utility.GetFirstName(opponentName));

    public void SetWifiCountryFlag(int opponentFlagCode)
    {
        // Without a selected profile the player's flag falls back to country id 0.
        userFlag.Source = FlagOf(Game.currentSelectedProfile?.CountryCode ?? 0);
        cpuFlag.Source = FlagOf(opponentFlagCode);
    }

    /// <summary>Moves a slider to a value while its thumb rolls half a turn.</summary>
    public static Routine SliderAnimation(Slider slider, float targetVal, float time, Widget? thumb)
    {
        // Read once before the loop, because each step overwrites slider.Value. From 0.2 to 0.8,
        // the halfway value is 0.5 with the thumb turned to 90 degrees.
        float start = slider.Value;
        thumb?.Show();
        yield return Wait.Over(
            time,
            progress =>
            {
                slider.Value = Maths.Lerp(start, targetVal, progress);
                thumb?.LocalEuler = new Vector3(0, 180, 180 * progress);
            }
        );
        // The thumb is visible just for the move; a null thumb skips showing, rolling and hiding,
        // and the slider still moves.
        thumb?.Hide();
    }

    private void ShowBanner(string message, float seconds, bool isFault)
    {
        gameInstruction.Announce(message, isFault);
        After(Wait.Seconds(seconds), gameInstruction.Hide);
    }

    private void SetPoints(FlipCounter counter, int points)
    {
        // An unchanged score returns here, so it neither starts a flip nor brings the panel in.
        if (counter.Value == points)
            return;

        Flip(counter, points);
        gamePlayView.ForwardScoreAnimation();
    }

    private void Flip(FlipCounter counter, int value) => StartRoutine(counter.FlipTo(value, FlipSeconds));
}
