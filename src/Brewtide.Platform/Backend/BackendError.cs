/*
 * Pairs a failure's code with its message and prints both.
 */
namespace Brewtide.Platform;

public sealed record BackendError(BackendErrorCode Code, string Message)
{
    public override string ToString() => $"[{Code}] {Message}";
}
