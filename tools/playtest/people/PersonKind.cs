/*
 * Decides whether a match's people play with purpose or at random.
 */
namespace Tarvolo.Playtest;

internal enum PersonKind { Pilot, Monkey }
