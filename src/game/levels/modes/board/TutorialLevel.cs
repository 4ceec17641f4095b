namespace Velotta.Game.Levels;

/// <summary>A return-board level in which the coach speaks.</summary>
public abstract class TutorialLevel : LevelRallyMode
{
    protected static GuideLineMsg Msgs => LevelGuider.Instance.msgs;

    /// <summary>The coach does not speak over the pause menu, nor to a player who is leaving.</summary>
    protected static Wait Attention => Wait.Until(static () => Game is { isLevelPause: false, isLevelOver: false });

    /// <summary>The animated hand that is on show, which goes with the level at the latest.</summary>
    protected SceneObject? Hint
    {
        get;
        set
        {
            field?.Hide();
            (field = value)?.Show();
        }
    }

    /// <summary>What the level waits for, said at the top of the table while the coach is silent.</summary>
    protected static string? Task
    {
        set => GuiManager.instance.gamePlayLevelView.ShowTask(value);
    }

    /// <summary>Shows messages one after another, each until it is tapped.</summary>
    protected static Wait Say(params string[] messages) => Wait.For(Speak(messages));

    protected override void OnDisable()
    {
        base.OnDisable();
        Hint = null;
        Task = null;
    }

    private static Routine Speak(string[] messages)
    {
        foreach (string message in messages)
        {
            yield return Attention;
            bool isRead = false;
            GuiManager.instance.guideLineMsgView.ShowViewSimpleClick(message, () => isRead = true);
            yield return Wait.Until(() => isRead);
        }
    }
}
