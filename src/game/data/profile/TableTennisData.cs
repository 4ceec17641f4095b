namespace Velotta.Game.Data;

/// <summary>What the player owns outside the career. Members are saved in the order in which they stand here.</summary>
public sealed class TableTennisData
{
    private const int StartingBalance = 500;
    private const int RacketSlots = 9;
    private const int RoomSlots = 4;

    /// <summary>The one-time analytics events are sent only for a record that was born with this set.</summary>
    public bool isNewUser;

    private long totalPoints;

    public TableTennisData() { }

    /// <summary>The record of a first run.</summary>
    public TableTennisData(MainWorldTables world)
    {
        isNewUser = true;
        totalPoints = StartingBalance;
        RacketLockStatus = AllLockedButFirst(RacketSlots);
        RoomLockStatus = AllLockedButFirst(RoomSlots);
        Countries =
        [
            .. world.countries.Select(row => new Country
            {
                CountryCode = row.ID,
                CountryName = row.NAME,
                Code = row.CODE,
            }),
        ];
        TournamentPlayers = TournamentPlayer.LoadDefaults(world);
    }

    public bool HasPurchasedStarterPack { get; set; }
    public int AddCounter { get; set; }
    public int PowerShotGuideCounter { get; set; }
    public bool IsInAppPurchased { get; set; }

    /// <summary>The progress of each racket, by racket id.</summary>
    public BatUpgrade[] BatUpgrades { get; set; } = [];
    public bool IsPracticeCompleted { get; set; }
    public bool HasProfileCreated { get; set; }
    public bool IsFirstMatch { get; set; } = true;
    public int SelectedBatID { get; set; }
    public bool[] RacketLockStatus { get; set; } = [];
    public bool[] RoomLockStatus { get; set; } = [];

    /// <summary>The golden balls. Setting them also updates the labels that show them and the upgrade notice.</summary>
    public long TotalPoints
    {
        get => totalPoints;
        set
        {
            if (value == totalPoints)
                GuiManager.instance?.topBarView.ShowBalance(value);
            else
                GuiManager.instance?.topBarView.AnimateGoldCoins(totalPoints, value);
            bool hasGrown = value > totalPoints;
            totalPoints = value;
            GuiManager.instance?.CheckForUpgrade(hasGrown);
        }
    }

    public string? SelectedProfile { get; set; }
    public List<Country> Countries { get; set; } = [];

    /// <summary>The opponents of quick tournaments.</summary>
    public List<TournamentPlayer> TournamentPlayers { get; set; } = [];
    public List<PlayerProfile> PlayerProfiles { get; set; } = [];

    /// <summary>Adds golden balls without touching the screens, for callers that animate the gain themselves.</summary>
    public void SetGB(int gb) => totalPoints += gb;

    /// <summary>Shows the present balance on the labels and checks what it can buy.</summary>
    public void RefreshBalance() => TotalPoints = totalPoints;

    public PlayerProfile? GetSelectionProfile() => PlayerProfiles.Find(IsSelected);

    /// <summary>The number of profiles when none is selected.</summary>
    public int GetSelectionProfileIndex() => PlayerProfiles.TakeWhile(profile => !IsSelected(profile)).Count();

    /// <summary>The name and country behind an id in a tournament's schedule; null for an unknown quick opponent.</summary>
    public TournamentPlayer? GetPlayer(int playerId, bool isCareerMode, Tournament? tournament)
    {
        if (!isCareerMode)
            return TournamentPlayers.Find(player => player.PlayerId == playerId);

        var data = DataManager.instance;
        var players = data.mainScriptable.country_PlayerNames;
        var (name, country) = tournament is { IsTournamentWithFBFriends: true, FBFriendsNames: { } friends }
            ? (friends[playerId - 1], data.CurrentProfile?.CountryCode ?? 0)
            : (data.GetDataPlayerNameId(players, playerId), data.GetDataPlayerCoIdId(players, playerId));
        return new TournamentPlayer
        {
            PlayerId = playerId,
            PlayerName = name,
            ContryCode = country,
        };
    }

    private static bool[] AllLockedButFirst(int count) => [false, .. Enumerable.Repeat(true, count - 1)];

    private bool IsSelected(PlayerProfile profile) =>
        string.Equals(profile.UserProfileName, SelectedProfile, StringComparison.OrdinalIgnoreCase);
}
