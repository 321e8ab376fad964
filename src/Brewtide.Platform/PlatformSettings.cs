namespace Brewtide.Platform;

/// <summary>The maker's accounts and addresses. An empty link is one that has not been set.</summary>
public sealed record PlatformSettings
{
    public static PlatformSettings Current => Content.Load("config/platform.json", PlatformKinds.Strict.PlatformSettings);

    public required string BackendTitleId { get; init; }

    public required string SigningSecret { get; init; }

    public required string ProductIdPrefix { get; init; }

    public required string RewardedAdUnit { get; init; }

    public required string InterstitialAdUnit { get; init; }

    /// <summary>The identifier of this game in the stores.</summary>
    public required string ApplicationId { get; init; }

    /// <summary>Where house ads and other games keep their pictures; empty is the backend.</summary>
    public required string ContentHost { get; init; }

    public required LinkSettings Links { get; init; }
}
