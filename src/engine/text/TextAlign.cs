/*
 * Says where lines sit across their box; Center is the default value.
 */
namespace Tarvolo.Engine;

public enum TextAlign { Center, Left, Right }
