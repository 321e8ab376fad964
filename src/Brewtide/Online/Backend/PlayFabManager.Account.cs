/*
 * Asks PlayFab about the account, such as when it first checked in or logged in, and runs cloud
 * scripts. The check-in calls go through RunScript, which turns a script's answer into either a
 * JSON object or a message, while the account requests go straight to Send. Results come later
 * through callbacks, and some also through events for listeners that did not ask themselves. The
 * fetches of the two first times refuse at once when nobody is logged in.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brewtide.Platform;
using DateHelper;

namespace Vexlore.PlayFab;

// The account's own facts, and the cloud scripts that keep them.
public sealed partial class PlayFabManager
{
    /// <summary>Whether this is the account's first check-in, and the days since that one.</summary>
    public event Action<bool, int>? CheckedIn;

    public event Action<string>? FailedToCheckIn;

    public event Answer<AccountInfo>? FetchedAccountInfo;

    public void CheckIn(Action<bool>? resultCallback = null, Action<string>? errorCallback = null)
    {
        RunScript("CheckIn", [], "Failed to check in", Read, Fail);

        void Read(JsonObject? answer)
        {
            // Tested by kind because the cast below throws on anything but a JSON true or false. A
            // missing answer or field fails here too.
            if (answer?["isFirstTime"]?.GetValueKind() is not (JsonValueKind.True or JsonValueKind.False))
            {
                Fail("Failed to determine if first time check in or not");
                return;
            }

            var isFirstTime = (bool)answer["isFirstTime"]!;
            // Read through its text, so the number 3 and the string "3" both give 3, while a
            // missing or unreadable count gives 0 and does not fail the check-in.
            var days = int.TryParse($"{answer["daysSinceFirstCheckIn"]}", CultureInfo.InvariantCulture, out var count)
                ? count
                : 0;
            Print($"Checked in player: {PlayFabId} first time: {isFirstTime} days since first: {days}");
            resultCallback?.Invoke(isFirstTime);
            CheckedIn?.Invoke(isFirstTime, days);
        }

        // Serves a failed script and an unusable answer alike. The caller's callback runs before
        // the event's listeners, and either may be null.
        void Fail(string message)
        {
            Print(message);
            (errorCallback + FailedToCheckIn)?.Invoke(message);
        }
    }

    public void FetchFirstCheckInTime(Action<DateTime>? resultCallback, Action<string>? errorCallback)
    {
        if (!IsLoggedIn)
        {
            errorCallback?.Invoke(NotLoggedIn);
            return;
        }

        // Print is part of the sum, so fail can be called without a null test even when
        // errorCallback is null.
        var fail = Print + errorCallback;
        RunScript("FetchFirstCheckInTime", [], "Failed to fetch check in time", Read, fail);

        void Read(JsonObject? answer)
        {
            // A time without a zone is taken as UTC, and one with an offset is converted:
            // 12:00+02:00 becomes 10:00.
            const DateTimeStyles InUtc = DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal;
            if (answer?["first_check_in"]?.ToString() is not { } text)
            {
                fail("Failed to determine first check in time");
            }
            else if (DateTimeHelper.TryParse(text, out var time, InUtc))
            {
                resultCallback?.Invoke(time);
            }
            else
            {
                fail("Failed to parse check in time from string: " + text);
            }
        }
    }

    /// <summary>
    /// The event is read when the answer comes, so listeners added in the meantime hear it too.
    /// They are called before resultCallback.
    /// </summary>
    public void FetchAccountInfo(string playFabId, Answer<AccountInfo>? resultCallback, Failure? errorCallback) => Send(
        new GetAccountInfo(playFabId),
        info => (FetchedAccountInfo + resultCallback)?.Invoke(this, info),
        Report("Failed to fetch account info", errorCallback));

    /// <summary>Answers in UTC.</summary>
    public void FetchFirstLoginTime(Action<DateTime>? resultCallback, Action<string>? errorCallback)
    {
        if (!IsLoggedIn)
        {
            errorCallback?.Invoke(NotLoggedIn);
            return;
        }

        Send(
            new GetAccountInfo(),
            info =>
            {
                // An answer without a first login time counts as a failure, so the caller gets a
                // message and not a default time.
                if (info.FirstLogin is { } time)
                {
                    resultCallback?.Invoke(time);
                }
                else
                {
                    (Print + errorCallback)("Failed to fetch first login time");
                }
            },
            Report("Failed to fetch account info", (_, message) => errorCallback?.Invoke(message)));
    }

    public void AddGenericID(string serviceName, string userId) =>
        Send(new AddGenericID(serviceName, userId), _ => { }, _ => { });

    /// <summary>
    /// Runs a cloud script with the game's version added to its parameters. An answer that is no object arrives as
    /// null; an error of the script or of the request arrives as a message that begins with <paramref name="failure"/>.
    /// </summary>
    public void RunScript(
        string name, JsonObject parameters, string failure, Action<JsonObject?> answered, Action<string> failed)
    {
        // The version goes into the caller's own object, and Insert throws on a key that is
        // already there, so each call needs a fresh object.
        parameters.Insert(0, "version", App.Version);
        Send(
            new ExecuteCloudScript(name, parameters, GeneratePlayStreamEvent: true),
            result =>
            {
                // A request can succeed while the script it ran fails. That error lies in the
                // result, while an error of the request itself reaches the last handler.
                if (result.Error is { } error)
                {
                    failed($"{failure}: [{error.Error}] {error.Message}");
                }
                else
                {
                    answered(result.FunctionResult as JsonObject);
                }
            },
            error => failed($"{failure}: {error}"));
    }
}
