namespace Velotta.Game.Data;

// The rows of the world tables. Types and fields carry the names of the tables and their columns.

public sealed class Countries
{
    public int ID;
    public string NAME = "";

    /// <summary>The two letters that also name the country's flag picture.</summary>
    public string CODE = "";
    public string CONTINENT = "";
    public int CONTINENT_ID;
}

public sealed class Continents
{
    public int ID;
    public string NAME = "";
}

public sealed class Country_PlayerNames
{
    public int ID;
    public int COUNTRY_ID;
    public string NAME = "";
}

public sealed class Random_Clubs
{
    public int ID;
    public string NAME = "";
}

public sealed class Country_Clubs
{
    public int ID;
    public int COUNTRY_ID;
    public string NAME = "";
}

public sealed class Continental_Clubs
{
    public int ID;
    public int CONTINENT_ID;
    public string NAME = "";
}
