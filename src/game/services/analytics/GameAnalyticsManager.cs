/*
 * Reports screens, matches, tutorial steps, purchases, adverts and equipment through
 * FlurryAnalyticsAndroid. The category serves as the event name, and the action, label and value
 * travel as its parameters. The tracking methods choose these and pass them to TrackEvent;
 * TrackPowerShotUsed goes round it and sends a dictionary built beforehand. Enum members are sent
 * by their names, so renaming one changes the reported text.
 */
namespace Velotta.Game.Services;

/// <summary>Records which screens are visited and what is earned and bought, as category, action, label and value.</summary>
public sealed class GameAnalyticsManager : Component
{
    private const string GamePlay = "GamePlay";
    private const string Tutorial = "Tutorial";
    private const string Economy = "Economy";
    private const string Adverts = "Adverts";
    private const string Equipment = "Equipment";

    /// <summary>Null until the first frame.</summary>
    public static GameAnalyticsManager Instance = null!;

    /// <summary>
    /// Sent as the label of the Tutorial events, so SpinReturn is reported under exactly that name.
    /// </summary>
    public enum TutorialStepsTrack
    {
        BatMove,
        Service,
        BasicReturn,
        SmashReturn,
        SpinReturn,
        PowerShot,
    }

    public enum EnergyProductsTrack
    {
        OrlaDrink,
        FastEnergyUpdate,
        BoostEnergyUpdate,
        TwoXEnergy,
        FourXEnergy,
        InfiniteEnergy,
    }

    public enum SocialSharingTrack
    {
        FBLogin,
        FBAppRequest,
        FBSimpleMatchFeed,
        FBTournamentStatusFeed,
    }

    public enum BatNameTrack
    {
        Smasher,
        Ruiner,
        Terminator,
    }

    public enum BatUpgradeCategoryTrack
    {
        Spin,
        Power,
        Control,
    }

    protected override void OnFirstFrame() => Instance = this;

    /// <summary>The power shot is readied in the middle of a rally, so its event's parameters are made once.</summary>
    private static readonly Dictionary<string, string> PowerShotParameters = Parameters("PowerShot", "", 0);

    /// <summary>
    /// Label and value are sent even when the caller leaves them out, as an empty text and 0, so
    /// the event keeps the same three keys.
    /// </summary>
    public void TrackEvent(string category, string eventAction, string eventLabel = "", long value = 0) =>
        FlurryAnalyticsAndroid.instance.FireEventWithData(category, Parameters(eventAction, eventLabel, value));

    public void TrackScreen(string screenName) => TrackEvent("Screen", screenName);

    /// <summary>
    /// Level LOCAL with index 3 gives the action Progress:LOCAL:3 and the label
    /// GamePlay:Career:Progress:LOCAL:3.
    /// </summary>
    public void TrackCareerProgress(PlayerLevel level, int matchIndex) =>
        TrackEvent(GamePlay, $"Progress:{level}:{matchIndex}", $"GamePlay:Career:Progress:{level}:{matchIndex}");

    /// <summary>
    /// LOCAL is reported as a Screen event with the action Career_LOCAL.
    /// </summary>
    public void TrackCareerLevelScreen(PlayerLevel level)
    {
        Log.Info($"Tracking Career Level : {level}");
        TrackScreen($"Career_{level}");
    }

    public void TrackScreenMatchWin() => TrackScreen("MatchWin");

    public void TrackCarrierGamePlay() => TrackEvent(GamePlay, "Career");

    public void TrackQuickGamePlay() => TrackEvent(GamePlay, "Quick");

    public void TrackHeadToHeadGamePlay() => TrackEvent(GamePlay, "HeadToHead");

    /// <summary>
    /// Sends the same dictionary instance each time, so nothing that receives it may change it.
    /// </summary>
    public void TrackPowerShotUsed() =>
        FlurryAnalyticsAndroid.instance.FireEventWithData(GamePlay, PowerShotParameters);

    /// <param name="isCreated">"Created" or "Joined".</param>
    public void TrackWifiMultiplayerRoom(int roomCoins, string isCreated) =>
        TrackEvent(GamePlay, $"Play Room {isCreated} : {roomCoins}");

    public void TrackTutorialPlay() => TrackEvent(Tutorial, "Replay");

    /// <summary>
    /// Shares category and label with TrackTutorialScreenActions; only the action, Tried or
    /// Finished, tells the two events of a step apart.
    /// </summary>
    public void TrackTutorialSteps(TutorialStepsTrack tutorialTrackSteps) =>
        TrackEvent(Tutorial, "Tried", $"{tutorialTrackSteps}");

    public void TrackTutorialScreenActions(TutorialStepsTrack tutorialTrackSteps)
    {
        Log.Info("Tracking");
        Log.Info($"{tutorialTrackSteps}");
        TrackEvent(Tutorial, "Finished", $"{tutorialTrackSteps}");
    }

    /// <summary>
    /// The product goes into the label and the amount into the value.
    /// </summary>
    public void TrackInAppPurchase(ProductType inAppProducts, int amount) =>
        TrackEvent(Economy, "Purchase", $"{inAppProducts}", amount);

    public void TrackEnergyProductPurchase(EnergyProductsTrack energyTrackProduct) =>
        TrackEvent(Economy, "Energy", $"{energyTrackProduct}");

    /// <summary>
    /// The flag only picks the label; the value is sent as given for both kinds.
    /// </summary>
    public void TrackVideoAds(bool forGoldenBall, long value) =>
        TrackEvent(Adverts, "Reward", forGoldenBall ? "GoldenBalls" : "Energy", value);

    public void TrackVideoAdForRandomRewardRequest() => TrackEvent(Adverts, "BonusRequested");

    public void TrackVideoAdForRandomRewardApplied() => TrackEvent(Adverts, "BonusApplied");

    public void TrackEnvironmentUsed(string environmentName) => TrackEvent(Equipment, "Room", environmentName);

    public void TrackBatUsed(BatNameTrack batNameTrack) => TrackEvent(Equipment, "Used", $"{batNameTrack}");

    /// <summary>
    /// Smasher, Spin and level 2 give the label Smasher:Spin and the value 2.
    /// </summary>
    public void TrackBatUpgrade(
        BatNameTrack batNameTrack,
        BatUpgradeCategoryTrack batUpgradeCategoryTrack,
        int toLevel
    ) => TrackEvent(Equipment, "Upgraded", $"{batNameTrack}:{batUpgradeCategoryTrack}", toLevel);

    /// <summary>
    /// The member's name is the action here, not the label as in the tutorial events.
    /// </summary>
    public void TrackSocialSharing(SocialSharingTrack socialSharingTrack) =>
        TrackEvent("Social", $"{socialSharingTrack}");

    /// <summary>
    /// Makes a new dictionary and turns the value into text, since the bridge takes only strings.
    /// </summary>
    private static Dictionary<string, string> Parameters(string action, string label, long value) =>
        new()
        {
            ["action"] = action,
            ["label"] = label,
            ["value"] = $"{value}",
        };
}
