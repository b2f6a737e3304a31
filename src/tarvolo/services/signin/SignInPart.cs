namespace Managers;

/// <summary>One way to sign in. It sits beside <see cref="SignInManagersParent"/>, which initialises it.</summary>
public abstract class SignInPart : Component
{
    public abstract void Initialize();
}
