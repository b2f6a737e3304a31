/*
 * Holds the music and sound volumes, both checked to lie within 0 to 1.
 */
namespace Tarvolo.Configuration;

public sealed class SoundsSettings
{
    [Limits(0, 1)] public float MusicVolume = 1f;
    [Limits(0, 1)] public float SoundsVolume = 1f;
}
