namespace Velotta.Game.Data;

public sealed partial class DataManager
{
    /// <summary>The career, for code that can only run once the player has a profile.</summary>
    public TableTennisCareerData Career =>
        careerData ?? throw new InvalidOperationException("There is no career before a profile is selected.");

    public CareerLevel GetCareerLevel(PlayerLevel mapLevel) => Career[mapLevel];

    public void UpdateCareerLevel(CareerLevel level)
    {
        Career[level.Level] = level;
        WriteCareerData();
    }

    /// <summary>Takes the energy of one match, which is free while a package runs.</summary>
    public void DecreaseEnergy()
    {
        if (careerData?.UserEnergy is not { IsPackageActive: false } energy)
            return;
        energy.TotalEnergy -= Energy.MatchCost;
        WriteCareerData();
    }

    /// <summary>Adds the energy that was earned while the game was closed.</summary>
    public void UpdateEnergy()
    {
        if (careerData?.UserEnergy.CatchUp() == true)
            WriteCareerData();
    }
}
