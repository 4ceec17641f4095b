using Orla.LocalNetwork.Peer2Peer;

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

    /// <summary>
    /// In a Wi-Fi match, the other copy keeps the opponent's bar and reports it; both copies then show the same two
    /// bars, each from its own end.
    /// </summary>
    public void ShowOpponentPower(float strength)
    {
        if (matchMode != MatchMode.MULTIPLAYER)
            return;
        aiPowerStrength = OnBar(strength);
        ShowPowerBars();
    }

    /// <summary>The player's stroke landed on the far half, as the copy that referees it reported.</summary>
    public void EarnPowerForStroke()
    {
        if (matchMode == MatchMode.MULTIPLAYER && !isGameOver)
            increasePowerStrength(HitTurn.PLAYER, 0);
    }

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
        if (matchMode == MatchMode.MULTIPLAYER)
            NetworkManager.Instance?.SendPowerBar(userPowerStrength);
        ShowPowerBars();
        Hub.gamePlayView.powerShotView.SetProgress((int)userPowerStrength);
    }

    private void ShowPowerBars()
    {
        Hub.SetPowerStrengthProgress(HitTurn.PLAYER, userPowerStrength / FullPower);
        Hub.SetPowerStrengthProgress(HitTurn.AI, aiPowerStrength / FullPower);
    }
}
