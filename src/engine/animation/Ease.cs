/*
 * Names the curves that Easing.At computes; Smooth comes first and so is the default.
 */
namespace Tarvolo.Engine;

public enum Ease { Smooth, Linear, In, Out, Overshoot, Windup, Bounce, Spring, Step }
