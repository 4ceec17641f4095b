namespace Velotta.Game.Data;

/// <summary>Reads the back-end's clock once and counts it on. Everything timed in the challenge levels goes by it.</summary>
public sealed class ServerTimeHandler : Component
{
    /// <summary>Whole seconds since 1970; 0 until the clock has been read.</summary>
    public long currentTime;
    public bool isDataLoaded;

    /// <summary>As it was read. It is not counted on.</summary>
    public DateTime currentDateTime;

    protected override void OnFirstFrame() =>
        AppWarpManager.Instance.timerService.GetCurrentTime(new(OnGetTimeSuccess, null));

    private void OnGetTimeSuccess(DateTime time)
    {
        currentDateTime = time;
        currentTime = (long)(time - DateTime.UnixEpoch).TotalSeconds;
        StartRoutine(Count());
        isDataLoaded = true;
    }

    // Counting from the start, not wait by wait, keeps the clock from losing part of a frame each second.
    private Routine Count()
    {
        var (readAt, read) = (Time.RealNow, currentTime);
        while (true)
        {
            yield return Wait.Frame;
            currentTime = read + (long)(Time.RealNow - readAt);
        }
    }
}
