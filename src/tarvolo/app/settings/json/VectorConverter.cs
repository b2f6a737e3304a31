/*
 * Maps a two-part vector to the JSON members x and y, in that order.
 */
namespace Tarvolo.Configuration;

internal sealed class VectorConverter() : ChannelsConverter<Vector2>("x", "y")
{
    protected override float[] Split(Vector2 value) => [value.X, value.Y];

    protected override Vector2 Join(float[] channels) => new(channels);
}
