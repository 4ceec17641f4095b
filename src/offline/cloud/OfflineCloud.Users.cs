/*
 * Keeps player accounts in the users table, found by name. The public calls run their work through
 * Serve, and the private methods turn the number of rows found or changed into a user or a
 * CloudException. A locked account keeps its row but is hidden from FindUser.
 */
using Velotta.Game.Data;

namespace Velotta.Offline;

public sealed partial class OfflineCloud : IUserService
{
    public void GetUser(string userName, CloudCallBack<CloudUser> callBack) =>
        Serve(callBack, () => FindUser(userName) ?? throw CloudException.NotFound("user"));

    /// <summary>Nobody ever signs in with the password, so it is not kept.</summary>
    public void CreateUser(string userName, string password, string email, CloudCallBack<CloudUser> callBack) =>
        Serve(callBack, () => AddUser(userName, email));

    public void CreateOrUpdateProfile(CloudUser user, CloudCallBack<CloudUser> callBack) =>
        Serve(callBack, () => SaveProfile(user));

    public void DeleteUser(string userName, bool permanently, CloudCallBack<CloudReceipt> callBack) =>
        Serve(
            callBack,
            () =>
            {
                // Without permanently the row survives with is_locked set, so its name stays taken
                // for AddUser.
                string sql = permanently
                    ? "DELETE FROM users WHERE name = $1"
                    : "UPDATE users SET is_locked = 1 WHERE name = $1";
                if (database.Execute(sql, userName) == 0)
                    throw CloudException.NotFound("user");
            }
        );

    /// <summary>
    /// Gives null both for an unknown name and for a locked account, which GetUser reports alike as
    /// not found.
    /// </summary>
    private CloudUser? FindUser(string name) =>
        database.Query("SELECT first_name, last_name FROM users WHERE name = $1 AND NOT is_locked", name)
            is [[var first, var last]]
            ? new CloudUser(name, first, last)
            : null;

    /// <summary>
    /// OR IGNORE turns a name clash into zero inserted rows, which is how a taken name is
    /// recognised.
    /// </summary>
    private CloudUser AddUser(string name, string email) =>
        database.Execute("INSERT OR IGNORE INTO users (name, email) VALUES ($1, $2)", name, email) == 1
            ? new CloudUser(name)
            : throw new CloudException("The user name is taken.");

    private CloudUser SaveProfile(CloudUser user) =>
        database.Execute(
            "UPDATE users SET first_name = $2, last_name = $3 WHERE name = $1",
            user.UserName,
            user.FirstName,
            user.LastName
        ) == 1
            ? user
            : throw CloudException.NotFound("user");
}
