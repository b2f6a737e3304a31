/*
 * Reasons for refusing to link or unlink, each carried by an AuthException.
 */
namespace Tarvolo.PlatformServices;

public enum AuthError { NoSignedInUser, CredentialAlreadyInUse, ProviderAlreadyLinked, NoSuchProvider }
