/*
 * Names the first touch's phases; a cancelled touch counts as Up.
 */
namespace Tarvolo.Games.Shots;

public enum InputButtonState { None = 0, Down = 1, Pressed = 2, Up = 4 }
