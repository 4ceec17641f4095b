namespace Velotta.Game.Data;

/// <summary>Puts the achievements list at its top once, after its rows have first been laid out.</summary>
public sealed class AchievementScrollProblem(ScrollView bar) : Component
{
    protected override void OnFirstFrame() =>
        After(
            Wait.EndOfFrame,
            () =>
            {
                bar.Offset = 0;
                Enabled = false;
            }
        );
}
