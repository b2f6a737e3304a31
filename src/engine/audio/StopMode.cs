/*
 * Chooses between the event's own fade-out and the shortest one a voice allows.
 */
namespace Tarvolo.Engine;

public enum StopMode { AllowFadeOut, Immediate }
