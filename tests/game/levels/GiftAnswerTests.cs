/*
 * Checks how gift requests are answered and what an answer may change in the asker's document. The
 * tests drive the game through its screens or call the cloud managers directly, and read or alter
 * the offline cloud's SQLite file beside the running game. A user's row holds the id of that
 * user's document in last_name, and the document is JSON that lists the friends asked. Query,
 * Rows, Execute and Document each open a connection of their own, so they see what the game has
 * committed.
 */
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using Velotta.Driver;
using Velotta.Engine.Storage;
using Velotta.Game.Common;
using Velotta.Game.Data;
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
        SignIn();
        // The list is opened once so that the requests are in the database before their messages
        // are altered.
        Driver.Press("AnswerTab");
        Driver.Reach($"Send{Victim.Id}");
        Driver.Back();

        string victimDocument = Query($"SELECT last_name FROM users WHERE name = '{Victim.Id}'");
        // The message has three parts between asterisks, the last being the document to change.
        // Here the forger's request carries the victim's document instead of the forger's own.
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
        // The list is reloaded after an answer, so the check waits until the victim's entry can be
        // pressed; before that, any entry would be missing.
        Driver.WaitUntil(() => !Driver.IsVisible("Waiting") && Driver.CanPress($"Send{Victim.Id}"), "the list is back");
        Assert.False(Driver.IsVisible($"Send{Forger.Id}") || Driver.IsVisible($"Send{Garbler.Id}"));
        var victim = Document(victimDocument);
        // An answer takes the player off the list in the document that the message names. The
        // player still being on the victim's list shows that the forged request did not reach it.
        Assert.Contains(SocialCircle.Account.Id, victim["facebookFriendsId"]!.Values<string>());
    }

    [Fact]
    public void SendingToAllGivesEveryAskerTheGiftAndAnswersEachRequest()
    {
        OpenMap([1]);
        SignIn();
        Driver.Press("AnswerTab");
        Driver.Reach($"Send{Victim.Id}");
        string[] askers = [.. Rows("SELECT sender FROM gift_requests WHERE is_open ORDER BY sender")];
        // With a single asker, sending to all would prove no more than sending to one.
        Assert.True(askers.Length > 1);

        Driver.Press("GiftView/GiftAction");
        Driver.WaitForText("No Gift Requests");
        // Each asker holds the gift sent and the one that the accepted request brings.
        Assert.Equal(askers, Rows("SELECT owner FROM gifts WHERE gift = 'Oonk1' AND count = 2 ORDER BY owner"));
        Assert.Empty(Rows("SELECT id FROM gift_requests WHERE is_open"));
        foreach (string asker in askers)
        {
            var document = Document(Query($"SELECT last_name FROM users WHERE name = '{asker}'"));
            Assert.DoesNotContain(SocialCircle.Account.Id, document["facebookFriendsId"]!.Values<string>());
        }
    }

    /// <summary>
    /// The friend's game writes nothing of the asker's but its own name off the list, and the asker's copy of the
    /// list, stale from then on, is not what the asker's next whole write stores.
    /// </summary>
    [Fact]
    public void AnAnswerChangesOnlyTheListOfAskedFriendsAndOutlivesTheAskersNextWrite()
    {
        OpenMap([1]);
        var database = Cloud.appWarpDatabaseManager;
        string asker = database.documentId;
        Await("the ask", (done, fail) => database.AddAskedFriends([Victim.Id, Garbler.Id], done, fail));
        // This changes the stored document before the answer. If the answer wrote back an older
        // copy of the whole document, the 999 would be lost and the comparison below would fail.
        Await(
            "progress made since the friend looked",
            (done, fail) =>
                database.AddOrUpdateKeysJson(new Dictionary<string, object?> { ["PC"] = 999 }, _ => done(), fail)
        );
        var before = Document(asker);

        Await("the answer", (done, fail) => database.UpdateFriendData(Victim.Id, asker, _ => done(), fail));
        var answered = Document(asker);
        Assert.Equal([Garbler.Id], AskedOf(answered));
        Assert.True(JToken.DeepEquals(WithoutAsked(before), WithoutAsked(answered)));

        // The record in memory still lists the victim, so the next whole write would put the name
        // back if it stored the list as it stands here.
        Assert.Contains(Victim.Id, Record.facebookFriendsId);
        Record.CreditUnsaved(1, 0);
        Await("the whole record", (done, fail) => database.UpdatePlayerData(done, fail));
        var written = Document(asker);
        Assert.Equal([Garbler.Id], AskedOf(written));
        Assert.Equal(Record.PC, written["PC"]!.Value<int>());
        // The write also brings the record's own list up to date with the stored one.
        Assert.Equal([Garbler.Id], Record.facebookFriendsId);
    }

    [Fact]
    public void AProfileNamesTheSignedInPlayerAndTheGivenDocumentAndNeedsSomeoneSignedIn()
    {
        OpenMap([1]);
        var gifts = Cloud.appWarpGiftManager;
        var user = new CloudUser(SocialCircle.Account.Id);
        Exception? refused = null;
        gifts.UpdateUserProfile(user, "41", null, error => refused = error);
        // The refusal is read straight after the call, with no waiting, so it must arrive before
        // UpdateUserProfile returns.
        Assert.IsType<CloudException>(refused);

        SignIn();
        Await("the profile", (done, fail) => gifts.UpdateUserProfile(user, "41", _ => done(), fail));
        // The profile keeps the player's name as first_name and the document id as last_name,
        // which is where the other tests look the document up.
        Assert.Equal(
            $"{SocialCircle.Account.Name} 41",
            Query($"SELECT first_name || ' ' || last_name FROM users WHERE name = '{SocialCircle.Account.Id}'")
        );
    }

    private static string[] AskedOf(JObject document) =>
        [.. document[AppWarpDatabaseManagerNew.AskedFriendsKey]!.Values<string>().OfType<string>()];

    /// <summary>
    /// The copy is needed because Remove changes the object in place and the caller goes on using
    /// the document.
    /// </summary>
    private static JObject WithoutAsked(JObject document)
    {
        var copy = (JObject)document.DeepClone();
        copy.Remove(AppWarpDatabaseManagerNew.AskedFriendsKey);
        return copy;
    }

    /// <summary>
    /// The id goes into the SQL without quotes, so it must be numeric text. An unknown id gives
    /// empty text, on which the parse throws.
    /// </summary>
    private JObject Document(string id) => JObject.Parse(Query($"SELECT json FROM documents WHERE id = {id}"));

    /// <summary>
    /// Returns the first column of the first row as text, so a number 0 comes back as "0". No row,
    /// or a null value, gives an empty string.
    /// </summary>
    private string Query(string sql)
    {
        using var connection = Open();
        using var command = new SqliteCommand(sql, connection);
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture)!;
    }

    private List<string> Rows(string sql)
    {
        using var connection = Open();
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
            rows.Add(reader.GetString(0));
        return rows;
    }

    /// <summary>
    /// Expects exactly one changed row, so a sender without a request, or with two, fails here and
    /// not later in the test.
    /// </summary>
    private void Execute(string sql)
    {
        using var connection = Open();
        using var command = new SqliteCommand(sql, connection);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    /// <summary>
    /// Opens the database in the driver's data folder; the caller disposes of the connection. The
    /// game must have created the file already, because SQLite would otherwise make an empty one
    /// without tables.
    /// </summary>
    private SqliteConnection Open()
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(Driver.DataFolder, OfflineCloud.FileName)}");
        connection.Open();
        return connection;
    }
}
