using Brewtide.Platform;

namespace Brewtide.Shell;

/// <summary>The pages outside the game to which its screens lead.</summary>
public static class Links
{
    private static LinkSettings Settings => PlatformSettings.Current.Links;

    public static void OpenTermsOfService() => Open(Settings.TermsOfService);

    public static void OpenPrivacyPolicy() => Open(Settings.Privacy);

    public static void OpenGamePage() => Open(Settings.GamePage);

    public static void OpenSiblingGamePage() => Open(Settings.SiblingGamePage);

    /// <summary>Starts a mail to the makers. Without an address it is a link that has not been set.</summary>
    public static void OpenFeedbackMail(string subject, string body) => Open(Settings.FeedbackAddress is ""
        ? ""
        : $"mailto:{Settings.FeedbackAddress}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    private static void Open(string address) => Services.Current.Links.Open(address);
}
