namespace Velotta.Game.Data;

// Finding or creating the cloud user who owns the document. A run may end between any two calls, so each step looks at
// what exists and goes on from there, and nothing is deleted before its successor is in hand.
public sealed partial class AppWarpDatabaseManagerNew
{
    private const int FirstGuestNumber = 1000;

    /// <summary>The player's name on the social network; null while the user is the device's.</summary>
    private string? userName;
    private string userId = "";

    /// <summary>
    /// The move to the social account has been tried to its end. It is complete once the stored flag says so: the
    /// device's user is gone.
    /// </summary>
    public event Action? Linked;

    private static IUserService Users => AppWarpManager.Instance.userService;
    private bool IsSocialUser => userName is not null;

    /// <summary>Signs in to the social network and moves the record to that account's user.</summary>
    public void RegisterWithFacebook() => FacebookManager1.instance.LogIn(OnFacebookLoggedIn);

    /// <summary>Sets a user's display name and the document that the user owns.</summary>
    public void UpdateUserProfile(
        CloudUser user,
        string name,
        string docId,
        Action<CloudUser> onSuccess,
        Action<Exception> onException
    )
    {
        Log.Info($"{name}------------{docId}");
        CloudAccounts.SaveProfile(user, name, docId, onSuccess, onException);
    }

    protected override void OnFirstFrame()
    {
        if (Prefs.GetBool(SettingKeys.IsSocialLoggedIn))
            StartRoutine(HandleUserViaFacebook());
        else
            FindUser(AppWarpManager.Instance.DeviceId, socialName: null);
    }

    private Routine HandleUserViaFacebook()
    {
        yield return Wait.Until(() => FacebookManager1.instance.IsInitialized);
        yield return Wait.Frame;
        RegisterWithFacebook();
    }

    private void OnFacebookLoggedIn(FBUser? fbuser)
    {
        if (fbuser is { id: { Length: > 0 } id })
            FindUser(id, fbuser.name ?? "");
    }

    private void FindUser(string id, string? socialName)
    {
        (userId, userName) = (id, socialName);
        Users.GetUser(userId, new(OnGetUserSuccess, OnGetUserFail));
    }

    private void OnGetUserSuccess(CloudUser user)
    {
        if (user.LastName.Length == 0)
        {
            CompleteUser(user);
            return;
        }

        GetData(
            user.LastName,
            OnGetPlayerDataSuccess,
            error =>
            {
                if (error is CloudException { IsNotFound: true })
                    CompleteUser(user);
                else
                    OnFail(error);
            }
        );
    }

    private void OnGetUserFail(Exception error)
    {
        string domain = IsSocialUser ? CloudAccounts.SocialMailDomain : CloudAccounts.DeviceMailDomain;
        CloudAccounts.Create(userId, domain, CompleteUser, OnFail);
    }

    /// <summary>Gives a document to a user who has none. A new social user takes over the device's.</summary>
    private void CompleteUser(CloudUser user)
    {
        if (!IsSocialUser)
        {
            SaveProfile(user, $"Guest{Rng.Range(FirstGuestNumber, int.MaxValue)}");
            return;
        }

        Log.Info("FACEBOOK USER CREATED SUCCESS");
        AppWarpManager.Instance.appWarpGiftManager.DistributeGift(
            userId,
            _ => SaveProfile(user, userName!),
            error => Log.Warning($"Exception : {error.Message}")
        );
    }

    private void SaveProfile(CloudUser user, string name)
    {
        if (documentId.Length > 0)
        {
            UpdateUserProfile(user, name, documentId, OnUpdateUserProfileSuccess, OnFail);
            return;
        }

        AddData(
            Json.Write(Record),
            document =>
            {
                documentId = document.Id;
                SaveProfile(user, name);
            },
            OnFail
        );
    }

    private void OnUpdateUserProfileSuccess(CloudUser user)
    {
        if (IsSocialUser)
        {
            OnFbProfileUpdateSuccess();
            return;
        }

        AnnounceRecord();
        Log.Info("DEVICE USER CREATED SUCCESSFULLY");
    }

    private void OnGetPlayerDataSuccess(CloudDocument document)
    {
        if (!TryAdopt(document))
            return;

        string replaced = documentId;
        documentId = document.Id;
        if (replaced.Length > 0 && replaced != documentId)
            DeleteDeviceUserData(replaced);
        SetEnergyData();
        if (IsSocialUser)
            OnFbProfileUpdateSuccess();
    }

    /// <summary>The social account's record is in hand, whatever becomes of the energy that it is owed.</summary>
    private void OnFbProfileUpdateSuccess()
    {
        AnnounceRecord();
        RetireDeviceUser();
    }

    private static void DeleteDeviceUserData(string oldDocumentId) =>
        Storage.Delete(Levels, oldDocumentId, new(null, OnFail));

    /// <summary>
    /// Once the device's user is gone, the player is found through the social network from the next start on. Until
    /// then the device's user is still the way in, and each sign-in asks again.
    /// </summary>
    private void RetireDeviceUser() =>
        Users.DeleteUser(
            AppWarpManager.Instance.DeviceId,
            permanently: true,
            new(
                _ =>
                {
                    Prefs.SetBool(SettingKeys.IsSocialLoggedIn, true);
                    Log.Info("USER DELETED SUCCESS");
                    Linked?.Invoke();
                },
                error =>
                {
                    Log.Info($"APPWARP EXCEPTION :{error.Message}");
                    Linked?.Invoke();
                }
            )
        );
}
