/*
 * Pairs a user id with an optional token as bytes.
 */
namespace Brewtide.Platform;

public sealed record AppleCredential(string User, byte[]? IdentityToken);
