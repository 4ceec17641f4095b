namespace Velotta.Game.Data;

/// <summary>The names that the cloud's databases, documents and keys go by.</summary>
public static class Literals
{
    public const string name = "name";
    public const string id = "id";
    public const string playerPosition = "playerPosition";
    public const string totalAmountHave = "totalAmountHave";
    public const string hasDabbo = "hasDabbo";
    public const string DB_NAME = "TEST";
    public const string DB_COLLECTION = "RECORDS";
    public const string FB_ID = "FACEBOOK_ID";
    public const string USER_SCORE = "USER_SCORE";
    public const string FB_PHOTO_URL = "FB_PHOTO_URL";

    // The back end's key pair is a secret of each build, so it lives in the settings and never in the code.
    public static string API_KEY => Config.GetString(ConfigKeys.CloudApiKey);
    public static string SECRET_KEY => Config.GetString(ConfigKeys.CloudSecretKey);
}
