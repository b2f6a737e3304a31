/*
 * Initialises its node's sign-in parts at start, looping over a snapshot of them.
 */
namespace Managers;

public sealed class SignInManagersParent : Component
{
    protected override void OnStarted()
    {
        foreach (var part in Node.Components.OfType<SignInPart>().ToArray())
            part.Initialize();
    }
}
