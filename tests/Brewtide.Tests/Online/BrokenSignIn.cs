/*
 * Stands in for both sign-in services when a test needs a stored sign-in that cannot be resumed at
 * start-up. Init and GetCredentialState reply through MainThread.Post, so the caller has returned
 * before its callback runs, while the other methods throw and thereby expose any call a resumed
 * start should not make.
 */
using Brewtide.Platform;

namespace Brewtide.Tests.Online;

/// <summary>A Facebook that never gets started, and an Apple whose credentials have all been transferred.</summary>
internal sealed class BrokenSignIn(bool answers) : IFacebook, IAppleSignIn
{
    /// <summary>
    /// Stays false even after Init has called back, so a completed start is still a failed one.
    /// </summary>
    public bool IsInitialized => false;

    public bool IsLoggedIn => false;

    public AccessToken? CurrentAccessToken => null;

    public bool IsSupported { get; init; } = true;

    /// <summary>
    /// Without answers the callback is dropped, and the caller waits until it gives up by itself.
    /// </summary>
    public void Init(Action completed)
    {
        if (answers)
        {
            MainThread.Post(completed);
        }
    }

    public void GetCredentialState(
        string userId, Action<CredentialState> answered, Action<AuthorizationError> failed) =>
        MainThread.Post(() => answered(CredentialState.Transferred));

    public void ActivateApp() => throw new NotSupportedException();

    public void LogIn(IReadOnlyList<string> permissions, Action<FacebookResult?> answered) =>
        throw new NotSupportedException();

    public void LogOut() => throw new NotSupportedException();

    public void RefreshAccessToken(Action<FacebookResult?> answered) => throw new NotSupportedException();

    public void Get(string path, Action<FacebookResult> answered, IReadOnlyDictionary<string, string>? form = null) =>
        throw new NotSupportedException();

    public void AppRequest(
        string message, IReadOnlyList<string> filters, string title, Action<FacebookResult> answered) =>
        throw new NotSupportedException();

    public void LogIn(Action<AppleCredential> succeeded, Action<AuthorizationError> failed) =>
        throw new NotSupportedException();

    public void QuickLogIn(Action<AppleCredential> succeeded, Action<AuthorizationError> failed) =>
        throw new NotSupportedException();
}
