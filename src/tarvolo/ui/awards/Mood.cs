/*
 * Names the moods of a Mascot, whose clips are keyed by these names.
 */
namespace Tarvolo.UI.Awards;

public enum Mood { Calm, Happy, Sad }
