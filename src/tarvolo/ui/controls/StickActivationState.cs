/*
 * Active lasts from pointer down until the stick resets its states.
 */
namespace Tarvolo.UI.Controls;

public enum StickActivationState { Inactive, Active }
