/*
 * Ranks the finger's distance from the stick's middle; None means no touch.
 */
namespace Tarvolo.UI.Controls;

public enum StickZoneState { None, Tap, Dead, Free }
