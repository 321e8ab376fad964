/*
 * Numbers sign-in failures from 1000, so Canceled is 1001.
 */
namespace Brewtide.Platform;

public enum AuthorizationError
{
    Unknown = 1000,
    Canceled,
    InvalidResponse,
    NotHandled,
    Failed,
}
