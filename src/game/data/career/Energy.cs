namespace Velotta.Game.Data;

/// <summary>The energy that matches against the computer cost. All times are UTC.</summary>
public sealed class Energy
{
    public const int Full = 100;
    public const int MatchCost = 10;
    public const int RefillStep = 10;
    public const int DefaultRefillMinutes = 60;

    private int totalEnergy;

    public Energy() { }

    public Energy(int totalEnergy, int singleEnergyMinutes, DateTime lastUpdateTime)
    {
        this.totalEnergy = totalEnergy;
        SingleEnergyMinutes = singleEnergyMinutes;
        LastUpdateTime = lastUpdateTime;
        EnergyMultiplier = 1;
    }

    public DateTime PackageLastActiveTime { get; set; }
    public int PackageActiveTimeInHrs { get; set; }

    /// <summary>A 24-hour package is running, and matches are free.</summary>
    public bool IsPackageActive { get; set; }

    /// <summary>
    /// From 0 to <see cref="Full"/>. The refill interval starts when it first drops below full. Whoever changes it saves
    /// the career, once, with the new amount and the interval's start together.
    /// </summary>
    public int TotalEnergy
    {
        get => totalEnergy;
        set
        {
            if (totalEnergy == Full && value < Full)
                LastUpdateTime = Time.UtcNow;

            totalEnergy = Math.Clamp(value, 0, Full);
            TableTennisCareerData.DelegateUpdate();
        }
    }

    /// <summary>How many steps one refill adds.</summary>
    public int EnergyMultiplier { get; set; }

    /// <summary>The minutes between refills; 0 while a package runs.</summary>
    public int SingleEnergyMinutes { get; set; }

    /// <summary>When the current refill interval began.</summary>
    public DateTime LastUpdateTime { get; set; }

    /// <summary>
    /// Takes a stamp that a clock running ahead left in the future as now, so that a clock put right neither holds the
    /// refills back nor lets a package outlast its day.
    /// </summary>
    /// <returns>Whether a stamp moved, and the career wants saving.</returns>
    internal bool SettleFutureStamps()
    {
        var now = Time.UtcNow;
        var (refill, package) = (LastUpdateTime, PackageLastActiveTime);
        (LastUpdateTime, PackageLastActiveTime) = (refill.NoLaterThan(now), package.NoLaterThan(now));
        return LastUpdateTime != refill || PackageLastActiveTime != package;
    }

    /// <summary>Adds the refills that are due, if any. The rest of an interval counts towards the next.</summary>
    /// <returns>Whether the energy or its stamps changed.</returns>
    internal bool CatchUp()
    {
        bool isSettled = SettleFutureStamps();
        if (SingleEnergyMinutes <= 0)
            return isSettled;
        var refills = (long)((Time.UtcNow - LastUpdateTime).TotalMinutes / SingleEnergyMinutes);
        if (refills <= 0)
            return isSettled;

        TotalEnergy += (int)Math.Min(Full, refills * EnergyMultiplier * RefillStep);
        LastUpdateTime = LastUpdateTime.PlusClamped(TimeSpan.FromMinutes(refills * SingleEnergyMinutes));
        return true;
    }
}
