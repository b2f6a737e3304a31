/*
 * Compared by value, which is how a change of user is noticed.
 */
namespace Tarvolo.PlatformServices;

public sealed record AuthUser(string UserId, string DisplayName);
