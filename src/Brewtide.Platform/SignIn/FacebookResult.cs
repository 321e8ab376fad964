using System.Text.Json.Nodes;

namespace Brewtide.Platform;

/// <summary>The answer to any request of <see cref="IFacebook"/>; each fills what it has.</summary>
public sealed record FacebookResult
{
    public string Error { get; init; } = "";

    public bool Cancelled { get; init; }

    public JsonObject ResultDictionary { get; init; } = [];

    /// <summary>The ids in an answer that lists people.</summary>
    public IReadOnlyList<string> ResultList { get; init; } = [];

    /// <summary>Whom an app request went to.</summary>
    public IReadOnlyList<string> To { get; init; } = [];

    /// <summary>A picture, as PNG.</summary>
    public byte[]? Picture { get; init; }

    public string RawResult => ResultDictionary.ToJsonString();
}
