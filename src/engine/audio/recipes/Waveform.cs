/*
 * Lists the sources of sound; a layer's verb is parsed into one, ignoring case.
 */
namespace Tarvolo.Engine;

internal enum Waveform { Sine, Triangle, Saw, Square, Fm, Noise, Modes, Pluck, Voice }
