namespace Tarvolo.Engine;

/// <summary>A finger, or the mouse with its button down, as of this frame. The position is a screen point.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase);
