namespace Tarvolo.Engine;

/// <summary>
/// The back of something that lies over the game, such as a dialog. Besides blocking the areas beneath it, it hides
/// the fingers that land on it or on its children from <see cref="Input.FirstTouch"/>.
/// </summary>
public sealed class Cover : HitArea;
