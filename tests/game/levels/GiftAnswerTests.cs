using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using Velotta.Driver;
using Velotta.Engine.Storage;
using Velotta.Game.Common;
using Velotta.Offline;

namespace Velotta.Tests.Game;

public sealed class GiftAnswerTests : LevelTest
{
    private static readonly Person Forger = SocialCircle.Friends[0];
    private static readonly Person Victim = SocialCircle.Friends[1];
    private static readonly Person Garbler = SocialCircle.Friends[2];

    [Fact]
    public void ARequestThatNamesAnotherDocumentIsClosedUnansweredAndAGarbledOneIsNotListed()
    {
        OpenMap([1]);
        Driver.Press("LevelMap/Gifts");
        Driver.Press("GiftView/SignIn");
        Driver.Press("SignIn/Confirm");
        Driver.WaitUntil(() => Prefs.GetBool(SettingKeys.IsSocialLoggedIn), "the record has moved to the account");
        Driver.Press("AnswerTab");
        Driver.Reach($"Send{Victim.Id}");
        Driver.Back();

        string victimDocument = Query($"SELECT last_name FROM users WHERE name = '{Victim.Id}'");
        Execute(
            $"UPDATE gift_requests SET message = '{Forger.Name}*Orla*{victimDocument}' WHERE sender = '{Forger.Id}'"
        );
        Execute($"UPDATE gift_requests SET message = 'no marker here' WHERE sender = '{Garbler.Id}'");

        Driver.Press("LevelMap/Gifts");
        Driver.Press("AnswerTab");
        Driver.Press($"Send{Forger.Id}");
        Driver.WaitUntil(
            () => Query($"SELECT is_open FROM gift_requests WHERE sender = '{Forger.Id}'") == "0",
            "the forged request is closed"
        );
        Driver.WaitUntil(() => !Driver.IsVisible("Waiting") && Driver.CanPress($"Send{Victim.Id}"), "the list is back");
        Assert.False(Driver.IsVisible($"Send{Forger.Id}") || Driver.IsVisible($"Send{Garbler.Id}"));
        var victim = JObject.Parse(Query($"SELECT json FROM documents WHERE id = {victimDocument}"));
        Assert.Contains(SocialCircle.Account.Id, victim["facebookFriendsId"]!.Values<string>());
    }

    private string Query(string sql)
    {
        using var connection = Open();
        using var command = new SqliteCommand(sql, connection);
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture)!;
    }

    private void Execute(string sql)
    {
        using var connection = Open();
        using var command = new SqliteCommand(sql, connection);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(Driver.DataFolder, OfflineCloud.FileName)}");
        connection.Open();
        return connection;
    }
}
