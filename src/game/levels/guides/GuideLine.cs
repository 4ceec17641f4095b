namespace Velotta.Game.Levels;

/// <summary>A hint that is given once. Hints of one type share their flag.</summary>
public abstract class GuideLine(GuideLineType type) : Component
{
    public readonly GuideLineType type = type;

    /// <summary>Set only at the end of a hint, so that a player who leaves half-way gets it again.</summary>
    public new bool IsShown
    {
        get => Prefs.GetBool(type.ToString());
        set => Prefs.SetBool(type.ToString(), value);
    }

    protected static GuideLineMsg Msgs => LevelGuider.Instance.msgs;
    protected static GuideLineMsgView Overlay => GuiManager.instance.guideLineMsgView;
    protected static GamePlayLevelInfoView InfoPopup => GuiManager.instance.gamePlayLevelInfoView;

    /// <summary>Starts the hint if this is its moment, and tells whether it did.</summary>
    public new abstract bool Show();
}
