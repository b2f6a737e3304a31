/*
 * Carries the refusal's code into the failed outcome, with its name as message.
 */
namespace Tarvolo.PlatformServices;

public sealed class AuthException(AuthError code) : Exception(code.ToString())
{
    public AuthError Code => code;
}
