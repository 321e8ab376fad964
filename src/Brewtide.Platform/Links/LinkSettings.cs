namespace Brewtide.Platform;

/// <summary>Where the game's links lead, by role.</summary>
public sealed record LinkSettings(
    string GamePage,
    string SiblingGamePage,
    string Website,
    string TermsOfService,
    string Privacy,
    string FacebookPageId,
    string FacebookPage,
    string TwitterHandle,
    string TwitterPage,
    string FeedbackAddress);
