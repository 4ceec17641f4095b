namespace Velotta.Game.Levels;

/// <summary>The one-time hints. Each remembers that it was shown in a stored setting of its name.</summary>
public enum GuideLineType
{
    FORCE_PLAY,
    UPGRADE_SPEED,
    UPGRADE_SPIN,
    UPGRADE_CONTROL,
    BOOST_POINT,
    BOOST_TIME,
    CONSTRAINT_TIME,
    CONSTRAINT_RALLY,
    REPLAY_LEVEL,
}
