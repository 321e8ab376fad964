/*
 * Lists the answers to a credential check, with Revoked as the zero value.
 */
namespace Brewtide.Platform;

public enum CredentialState
{
    Revoked,
    Authorized,
    NotFound,
    Transferred,
}
