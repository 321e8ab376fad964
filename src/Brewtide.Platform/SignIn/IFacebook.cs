namespace Brewtide.Platform;

/// <summary>The social network's kit: sign-in, friends, pictures and invitations. It keeps the session itself.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    AccessToken? CurrentAccessToken { get; }

    /// <summary>Calls back also when it has failed; <see cref="IsInitialized"/> tells.</summary>
    void Init(Action completed);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> permissions, Action<FacebookResult?> answered);

    void LogOut();

    void RefreshAccessToken(Action<FacebookResult?> answered);

    /// <summary>A Graph request, such as "/me/friends".</summary>
    void Get(string path, Action<FacebookResult> answered, IReadOnlyDictionary<string, string>? form = null);

    void AppRequest(string message, IReadOnlyList<string> filters, string title, Action<FacebookResult> answered);
}
