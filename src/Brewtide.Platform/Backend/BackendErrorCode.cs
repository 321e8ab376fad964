/*
 * Numbers the ways a backend request can fail; each value is explicit, so reordering the names
 * changes no number.
 */
namespace Brewtide.Platform;

public enum BackendErrorCode
{
    ConnectionError = 2,
    InvalidParams = 1000,
    AccountNotFound = 1001,
    InvalidTitleId = 1004,
    AccountAlreadyLinked = 1011,
    LinkedAccountAlreadyClaimed = 1012,
    InvalidFacebookToken = 1013,
    AccountNotLinked = 1014,
    NotAuthenticated = 1074,
    NotAuthorized = 1089,
    ServiceUnavailable = 1123,
    LinkedIdentifierAlreadyClaimed = 1184,
}
