/*
 * Adds pay for the board's own returns to the coins that CoinLevel gives for the player's, by the
 * colour of the panel that was hit.
 */
namespace Velotta.Game.Levels;

public sealed class LevelRallyModeSO : CoinLevelSO
{
    public override string Brief => "Rally against the board for coins. Red panels pay more.";
}

/// <summary>Rally against the return board, whose returns earn coins too.</summary>
public class LevelRallyMode : CoinLevel
{
    public override void StartLevel()
    {
        LevelGuider.Instance.Show(GuideLineType.CONSTRAINT_TIME, GuideLineType.CONSTRAINT_RALLY);
        base.StartLevel();
    }

    protected override void OnBallHitByRacket(LevelPlayerType player, BallRacketHitType hitType)
    {
        // The base pays only for the player's returns and the next lines only for the board's, so
        // no stroke is paid twice.
        base.OnBallHitByRacket(player, hitType);
        if (player == LevelPlayerType.RETURN_BOARD)
            Score(GetScoreForBoardHit());
    }

    private int GetScoreForBoardHit()
    {
        // The board must have noted its panel before this runs. A type other than BLACK pays as
        // red.
        var (coins, panel) =
            LevelReturnBoard.Instance.lastHitBoardType == BoardType.BLACK
                ? (Upgrade<BlackBoardUpgradeConfigs>().point, "Board Black")
                : (Upgrade<RedBoardUpgradeConfigs>().point, "Board Red");
        return Earn(coins, "Boards Coins", panel);
    }
}
