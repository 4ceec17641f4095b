/*
 * Keeps gift balances in the gifts table and pleas for gifts in gift_requests. Every public call
 * passes its work to Serve, which runs it through database.Atomically and posts the result or the
 * failure back to the caller. Sending, distributing and accepting all raise balances through
 * Credit. A request stays listed by OpenRequests while its is_open flag is set, and Accept clears
 * that flag before it pays the sender.
 */
using System.Globalization;
using Velotta.Game.Data;

namespace Velotta.Offline;

public sealed partial class OfflineCloud : IGiftService
{
    public void SendGift(
        string gift,
        string sender,
        IReadOnlyList<string> recipients,
        string message,
        CloudCallBack<CloudReceipt> callBack
    ) => Serve(callBack, () => Credit(gift, recipients, 1));

    public void DistributeGifts(
        string gift,
        IReadOnlyList<string> recipients,
        int count,
        CloudCallBack<CloudReceipt> callBack
    ) => Serve(callBack, () => Credit(gift, recipients, count));

    public void RequestGift(
        string gift,
        string sender,
        IReadOnlyList<string> recipients,
        string message,
        CloudCallBack<CloudReceipt> callBack
    ) =>
        Serve(
            callBack,
            () =>
            {
                foreach (string recipient in recipients)
                    AddRequest(gift, sender, recipient, message);
            }
        );

    public void GetGiftRequests(string gift, string recipient, CloudCallBack<IReadOnlyList<GiftRequest>> callBack) =>
        Serve(
            callBack,
            () =>
            {
                // Comes before the query, so that requests it may add for this recipient can
                // already be in the list returned here.
                LetFriendsAsk(recipient);
                return OpenRequests(gift, recipient, Now);
            }
        );

    public void AcceptGiftRequest(string requestId, string recipient, CloudCallBack<CloudReceipt> callBack) =>
        Serve(callBack, () => Accept(requestId, recipient));

    /// <summary>
    /// An owner without a row for this gift has a count of 0.
    /// </summary>
    public void GetGiftCount(string gift, string userName, CloudCallBack<int> callBack) =>
        Serve(
            callBack,
            () =>
                database.Query("SELECT count FROM gifts WHERE gift = $1 AND owner = $2", gift, userName)
                    is [[var count]]
                    ? int.Parse(count, CultureInfo.InvariantCulture)
                    : 0
        );

    /// <summary>
    /// The first credit inserts a row and later ones add to it: an owner who holds 2 and receives 3
    /// ends with 5. An owner listed twice is credited twice.
    /// </summary>
    private void Credit(string gift, IEnumerable<string> owners, int count)
    {
        foreach (string owner in owners)
            database.Execute(
                "INSERT INTO gifts VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET count = count + $3",
                gift,
                owner,
                count
            );
    }

    private void AddRequest(string gift, string sender, string recipient, string message) =>
        database.Execute(
            "INSERT INTO gift_requests (gift, sender, recipient, message, sent_at) VALUES ($1, $2, $3, $4, $5)",
            gift,
            sender,
            recipient,
            message,
            Now
        );

    private List<GiftRequest> OpenRequests(string gift, string recipient, long sentBy) =>
        [
            .. database
                .Query(
                    "SELECT id, sender, message FROM gift_requests WHERE gift = $1 AND recipient = $2 AND is_open AND sent_at <= $3 ORDER BY id",
                    gift,
                    recipient,
                    sentBy
                )
                .Select(row => new GiftRequest(row[0], row[1], recipient, row[2])),
        ];

    private void Accept(string requestId, string recipient)
    {
        // Tests, closes and reads the request in one statement. A repeated accept, or one by
        // another recipient, matches no row and so pays nothing.
        const string Close =
            "UPDATE gift_requests SET is_open = 0 WHERE id = $1 AND recipient = $2 AND is_open RETURNING gift, sender";
        if (database.Query(Close, requestId, recipient) is not [[var gift, var sender]])
            throw CloudException.NotFound("request");
        // The gift goes to the player who asked, not to the one who accepts.
        Credit(gift, [sender], 1);
    }
}
