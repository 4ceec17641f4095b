/*
 * Holds the texts of the hints and tutorials as one object filled from a JSON table, which the
 * guide lines reach through LevelGuider.msgs. Required.Always makes Json.NET reject a table in
 * which an entry is missing or null, so a field added here needs its entry there too.
 */
using Newtonsoft.Json;

namespace Velotta.Game.Levels;

/// <summary>What the hints and the tutorials of the challenge levels say.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class GuideLineMsg
{
    public string welcomeMsg = "";
    public string playLevel1 = "";
    public string moveBat = "";
    public string moveBatFeedback = "";
    public string moveBatProperly = "";
    public string moveBatAgain = "";
    public string moveBatAgainFeedback = "";
    public string serveBall = "";
    public string tutorialComplete = "";
    public string fastShot = "";
    public string fastShotTip = "";
    public string fastShotTipShown = "";
    public string boostDoublePoint = "";
    public string boostDoubleTime = "";
    public string constraintTime = "";
    public string constraintRally = "";
    public string replayLevel = "";

    public static GuideLineMsg Load() => Content.Load<GuideLineMsg>("tables/levels/guide-texts.json");
}
