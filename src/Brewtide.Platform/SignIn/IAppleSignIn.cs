namespace Brewtide.Platform;

/// <summary>Sign in with Apple. It remembers nobody: the game stores the credential.</summary>
public interface IAppleSignIn
{
    bool IsSupported { get; }

    void LogIn(Action<AppleCredential> succeeded, Action<AuthorizationError> failed);

    /// <summary>Signs in without asking anything, where that is possible.</summary>
    void QuickLogIn(Action<AppleCredential> succeeded, Action<AuthorizationError> failed);

    void GetCredentialState(string userId, Action<CredentialState> answered, Action<AuthorizationError> failed);
}
