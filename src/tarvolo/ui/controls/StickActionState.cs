/*
 * Tap and Release last only until the stick resets to None.
 */
namespace Tarvolo.UI.Controls;

public enum StickActionState { None, Tap, Hold, Release }
