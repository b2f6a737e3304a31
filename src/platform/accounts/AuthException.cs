namespace Tarvolo.PlatformServices;

public enum AuthError { NoSignedInUser, CredentialAlreadyInUse, ProviderAlreadyLinked, NoSuchProvider }

public sealed class AuthException(AuthError code) : Exception(code.ToString())
{
    public AuthError Code => code;
}
