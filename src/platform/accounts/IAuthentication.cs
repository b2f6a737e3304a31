namespace Tarvolo.PlatformServices;

/// <summary>Who is signed in. Answers and notices come later, on the game's thread.</summary>
public interface IAuthentication
{
    event Action? StateChanged;

    AuthUser? CurrentUser { get; }

    /// <summary>Looks for the user whom an earlier run left signed in.</summary>
    void RestoreUser();

    /// <summary>A credential that no user has yet makes a new one.</summary>
    void SignIn(Credential credential, Action<Outcome<AuthUser>> done);

    void Link(Credential credential, Action<Outcome<AuthUser>> done);

    void Unlink(string providerId, Action<Outcome<AuthUser>> done);
}
