namespace Velotta.Game.Match;

// The two power-shot bars.
public sealed partial class GameManager
{
    public const float FullPower = 100;

    /// <summary>Steps that should add up to a full bar fall short of it by less than this in single precision.</summary>
    private const float PowerRounding = 0.001f;

    public float userPowerStrength;
    public float aiPowerStrength;

    /// <param name="incVal">What the opponent's bar grows by. The user's grows by a fixed step.</param>
    public void increasePowerStrength(HitTurn turn, float incVal) =>
        ChangePowerStrength(turn, turn == HitTurn.PLAYER ? GetPowerStrengthIncreaseValue() : incVal);

    public void decreasePowerStrength(HitTurn turn, float decVal) => ChangePowerStrength(turn, -decVal);

    public float GetPowerStrengthIncreaseValue()
    {
        var difficulty = matchMode switch
        {
            MatchMode.SIMPLE => difficultyLevel,
            MatchMode.CAREER => TableTennisAI.instance.gameDiffiConf.DifficultyLevel,
            _ => DifficultyLevel.NONE,
        };
        int stepsToFill = difficulty switch
        {
            DifficultyLevel.EASY => 13,
            DifficultyLevel.MEDIUM => 18,
            DifficultyLevel.HARD => 25,
            _ => 7,
        };
        return FullPower / stepsToFill;
    }

    private static float OnBar(float strength) =>
        strength > FullPower - PowerRounding ? FullPower : MathF.Max(0, strength);

    private void ChangePowerStrength(HitTurn turn, float change)
    {
        if (turn == HitTurn.AI)
        {
            aiPowerStrength = OnBar(aiPowerStrength + change);
            ShowPowerBars();
            return;
        }

        userPowerStrength = OnBar(userPowerStrength + change);
        ShowPowerBars();
        Hub.gamePlayView.powerShotView.SetProgress((int)userPowerStrength);
    }

    private void ShowPowerBars()
    {
        Hub.SetPowerStrengthProgress(HitTurn.PLAYER, userPowerStrength / FullPower);
        Hub.SetPowerStrengthProgress(HitTurn.AI, aiPowerStrength / FullPower);
    }
}
