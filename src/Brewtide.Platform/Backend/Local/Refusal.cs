namespace Brewtide.Platform;

/// <summary>Ends a request with an error for the caller, and undoes what it had written.</summary>
internal sealed class Refusal(BackendErrorCode code, string message) : Exception(message)
{
    public BackendError Error { get; } = new(code, message);
}
