namespace Tarvolo.UI.Controls;

/// <summary>Says that a value of a stick has changed; the handler reads it from the stick.</summary>
public delegate void VirtualJoystickEvent();
