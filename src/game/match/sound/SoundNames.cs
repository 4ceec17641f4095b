/*
 * Holds the keys by which SoundManager asks Sounds to play or stop an item. Each constant's text
 * repeats its identifier, and the compiler checks only the identifier, so a wrong text still
 * builds.
 */
namespace Velotta.Game.Match;

/// <summary>The audio items that the game plays.</summary>
public static class SoundNames
{
    public const string Applause = "Applause";
    /// <summary>
    /// Ball1 and Ball2 are picked from the Bounces array and BallHit1 to BallHit3 from Hits, so a
    /// new variant is heard only once it is added to its array.
    /// </summary>
    public const string Ball1 = "Ball1";
    public const string Ball2 = "Ball2";
    public const string BallHighDrop = "BallHighDrop";
    public const string BallHit1 = "BallHit1";
    public const string BallHit2 = "BallHit2";
    public const string BallHit3 = "BallHit3";
    public const string BallHitTable = "BallHitTable";
    public const string BallSecondaryCounter = "BallSecondaryCounter";
    public const string BassySwipe = "BassySwipe";
    public const string BatSlider = "BatSlider";
    /// <summary>
    /// The text is the key, odd spelling included, so it can change only together with the item's
    /// own name.
    /// </summary>
    public const string BizzareBellDing = "BizzareBellDing";
    public const string ButtonClick = "ButtonClick";
    public const string ButtonEffect = "ButtonEffect";
    public const string Cheers = "Cheers";
    public const string CoinsCounter = "CoinsCounter";
    public const string CoinsSciFiBoom = "CoinsSciFiBoom";
    public const string ExhaustedLaserSound = "ExhaustedLaserSound";
    /// <summary>
    /// Four methods of SoundManager play this item, one of them together with WooshAiry.
    /// </summary>
    public const string MetalWoosh = "MetalWoosh";
    public const string PopIn = "PopIn";
    public const string PowerHit = "PowerHit";
    public const string PowerHitSlowMotion = "PowerHitSlowMotion";
    public const string PowerShotEchoes = "PowerShotEchoes";
    public const string PowershotGunge = "PowershotGunge";
    public const string SciFiTech = "SciFiTech";
    public const string ShortWhooshAiry = "ShortWhooshAiry";
    public const string SlowHeartBeat = "SlowHeartBeat";
    public const string SmallScifiWoosh = "SmallScifiWoosh";
    public const string Spinning = "Spinning";
    public const string Swirl = "Swirl";
    public const string TransPanelIn = "TransPanelIn";
    public const string TransPanelOut = "TransPanelOut";
    /// <summary>
    /// Used alone and in pairs by many screen sounds, so another text here changes panels, popups,
    /// the loader and the career screens at once.
    /// </summary>
    public const string WooshAiry = "WooshAiry";
}
