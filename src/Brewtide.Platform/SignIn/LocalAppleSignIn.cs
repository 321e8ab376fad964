/*
 * Asks for a name and turns it into a credential holding the profile's id and its token as UTF-8.
 * LogIn remembers the credential in memory, and QuickLogIn offers it again without a sheet. In a
 * new run QuickLogIn fails with NotHandled until LogIn has succeeded.
 */
using System.Text;

namespace Brewtide.Platform;

/// <summary>Sign-in with a local profile, which nobody can revoke.</summary>
internal sealed class LocalAppleSignIn(ISheets sheets) : IAppleSignIn
{
    private AppleCredential? last;

    public bool IsSupported => true;

    public void LogIn(Action<AppleCredential> succeeded, Action<AuthorizationError> failed) =>
        sheets.AskName(NameQuestion.AppleProfile, name =>
        {
            if (name is null)
            {
                failed(AuthorizationError.Canceled);
                return;
            }

            var profile = Identity.Profile(Identity.Apple, name);
            succeeded(last = new AppleCredential(profile.Id, Encoding.UTF8.GetBytes(profile.Token)));
        });

    public void QuickLogIn(Action<AppleCredential> succeeded, Action<AuthorizationError> failed) =>
        MainThread.Post(
            last is { } credential ? () => succeeded(credential) : () => failed(AuthorizationError.NotHandled));

    /// <summary>
    /// Looks only at whether the id is empty, so failed is never called.
    /// </summary>
    public void GetCredentialState(string userId, Action<CredentialState> answered, Action<AuthorizationError> failed) =>
        MainThread.Post(() => answered(userId.Length > 0 ? CredentialState.Authorized : CredentialState.NotFound));
}
