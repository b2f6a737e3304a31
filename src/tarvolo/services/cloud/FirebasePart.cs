namespace TS;

/// <summary>A cloud manager. It sits beside <see cref="FirebaseManagersParent"/>, which initialises it once.</summary>
public abstract class FirebasePart : Component
{
    public abstract void Initialize(DependencyStatus status);
}
