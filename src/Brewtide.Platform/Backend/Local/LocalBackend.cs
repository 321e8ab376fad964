/*
 * Answers backend requests from a local database, either during Send or one after another on a
 * worker. Send notes the ticket and the time, Serve has Answer do the work within a transaction,
 * and the outcome goes back through the main thread's queue. The session ticket changes only in
 * those queued callbacks, while the database is opened by the first request that needs it and used
 * by one request at a time. Dispose lets the queued work finish before it closes the file.
 */
using System.Threading.Tasks;

namespace Brewtide.Platform;

/// <summary>
/// The backend as one SQLite file, which several running games may share. Each request is one transaction.
/// </summary>
internal sealed class LocalBackend(string path, DesktopOptions options) : IBackend, IDisposable
{
    /// <summary>How long quitting waits for the last requests. One that is cut off is undone whole.</summary>
    private static readonly TimeSpan LastWait = TimeSpan.FromSeconds(5);

    private readonly MainThread mainThread = Runtime.Current.MainThread;
    private Task work = Task.CompletedTask;
    private CloudFile? file;
    private string? sessionTicket;
    private string? titleId;

    public bool IsLoggedIn => sessionTicket is not null;

    public void Send<T>(BackendRequest<T> request, Action<T> answered, Action<BackendError> failed)
    {
        titleId ??= PlatformSettings.Current.BackendTitleId;
        // Both are taken at sending, so a wait in the queue does not shift the time. A request
        // sent before a login's answer has arrived still carries the old ticket.
        var (ticket, now) = (sessionTicket, Clock.UtcNow);
        if (options.BackendOnWorker)
        {
            // Each request continues the one before, so they are served in the order sent and
            // never share the connection at the same moment.
            work = work.ContinueWith(_ => Serve(), TaskScheduler.Default);
        }
        else
        {
            Serve();
        }

        void Serve()
        {
            try
            {
                // The cast unboxes, so Answer must return exactly the type the request names: a
                // uint for UpdateUserData, not an int. By this point the transaction is committed.
                var answer = (T)Answer(request, ticket, now);
                mainThread.Enqueue(() =>
                {
                    // The ticket is set before the callback, which can therefore send requests as
                    // the logged-in player. Answers other than a login leave it alone.
                    sessionTicket = (answer as LoginResult)?.SessionTicket ?? sessionTicket;
                    answered(answer);
                });
            }
            catch (Exception exception)
            {
                // Whatever a damaged file makes of a request, the game must hear back.
                var error = (exception as Refusal)?.Error ?? new(BackendErrorCode.ServiceUnavailable, exception.Message);
                mainThread.Enqueue(() =>
                {
                    // Only a refused ticket ends the session; being offline or failing to open the
                    // file does not.
                    sessionTicket = error.Code == BackendErrorCode.NotAuthenticated ? null : sessionTicket;
                    failed(error);
                });
            }
        }
    }

    public void Dispose()
    {
        // If the wait runs out, the worker may still be using the connection, so it is left open.
        if (work.Wait(LastWait))
        {
            file?.Dispose();
        }
    }

    private object Answer(object request, string? ticket, DateTime now)
    {
        if (options.Offline)
        {
            throw new Refusal(BackendErrorCode.ConnectionError, "The game is offline.");
        }

        // When opening fails the field stays null, and the next request tries again.
        file ??= new CloudFile(path);
        // Any exception below skips the commit, and disposing the transaction then undoes the
        // request's writes.
        using var transaction = file.Begin();
        var accounts = new Accounts(file, now);
        // The cases named here need no session. For the rest the ticket is checked before
        // AnswerPlayer runs, so even an unknown request is first refused as NotAuthenticated when
        // nobody is logged in.
        var answer = request switch
        {
            Ping when file.IsSound => new Done(),
            Ping => throw new Refusal(BackendErrorCode.ServiceUnavailable, "It is damaged."),
            GetFacebookProfiles => accounts.FacebookProfiles(),
            Login login when login.TitleId == titleId => accounts.LogIn(login),
            Login => throw new Refusal(BackendErrorCode.InvalidTitleId, "No such title."),
            _ => AnswerPlayer(request, file, accounts, accounts.OfSession(ticket), now),
        };
        transaction.Commit();
        return answer;
    }

    private static object AnswerPlayer(object request, CloudFile file, Accounts accounts, string player, DateTime now) =>
        request switch
        {
            LinkFacebookAccount link => accounts.LinkFacebook(player, link.AccessToken),
            LinkApple link => accounts.LinkApple(player, link.IdentityToken),
            UnlinkAndroidDeviceID unlink => accounts.UnlinkDevice(player, unlink.AndroidDeviceId),
            UnlinkIOSDeviceID unlink => accounts.UnlinkDevice(player, unlink.DeviceId),
            AddGenericID add => accounts.AddGenericId(player, add),
            GetAccountInfo get => accounts.Info(get.PlayFabId ?? player),
            GetFriendsList => accounts.FriendsOf(player),
            GetUserData get when get.PlayFabId == player => UserRecords.Read(file, player, get.IfChangedFromDataVersion),
            GetUserData => throw new Refusal(BackendErrorCode.NotAuthorized, "That data is another player's."),
            UpdateUserData update => UserRecords.Write(file, player, update.Data, now),
            ExecuteCloudScript script => new CloudScripts(file, player, now).Run(script),
            GetTime => now,
            GetTitleData get => TitleContent.Data(file, get.Keys),
            GetTitleNews get => TitleContent.News(file, get.Count),
            GetContentDownloadUrl get => TitleContent.Address(file, get.Key),
            GetLeaderboard get => new Leaderboards(file, accounts, player).From(get),
            GetLeaderboardAroundPlayer get => new Leaderboards(file, accounts, player).Around(get),
            UpdatePlayerStatistics update => new Leaderboards(file, accounts, player).Submit(update),
            _ => throw new Refusal(BackendErrorCode.InvalidParams, $"{request} is not offered."),
        };
}
