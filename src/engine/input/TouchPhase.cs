/*
 * Orders a press's phases so that comparing with Ended tells down from lifted.
 */
namespace Tarvolo.Engine;

public enum TouchPhase { Began, Held, Ended, Cancelled }
