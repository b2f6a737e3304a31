namespace Tarvolo.PlatformServices;

/// <summary>Whether the cloud backend can be used on this device.</summary>
public enum DependencyStatus { Available, UpdateRequired, UnavailableOther }
