/*
 * Builds a key's picture from an ink base and a smaller cream face, then moves the face every
 * frame by whether the key is held. Add makes one cap, with a turned arrow for the arrow keys and
 * the key's name for others. AddCompass sets a cap for each of a seat's keys on a circle.
 */
namespace Tarvolo.UI.Controls;

/// <summary>The picture of a key, which sinks while the key is held.</summary>
public sealed class KeyCap : Component
{
    private const float Lip = 0.09f;

    private readonly Key _key;
    private readonly Node _face;

    private KeyCap(Key key, Node face) => (_key, _face) = (key, face);

    public static Node Add(Node parent, Key key, float size)
    {
        var cap = parent.Add($"Key{key}").Sized(size, size * (1f + Lip)).WithShape(Palette.Ink, size * 0.28f);
        var face = cap.Add("Face").Sized(size * 0.84f, size * 0.82f).WithShape(Palette.Cream, size * 0.2f);
        if (ArrowTurn(key) is { } turn)
            face.Add("Arrow").Turned(turn).WithSprite("hud/arrow", size * 0.62f);
        else
            face.Add("Letter").WithLabel(key.ToString(), new TextStyle(size * 0.64f, Palette.Ink));
        return cap.With(new KeyCap(key, face));
    }

    /// <summary>The seat's four keys around the parent's middle, each on the side that it stands for.</summary>
    public static Node AddCompass(Node parent, Seat seat, float radius, float size)
    {
        var compass = parent.Add("Keys");
        // The order of seat.Keys decides the sides: key 0 stands at the top, key 2 half a turn on
        // at the bottom.
        for (var i = 0; i < seat.Keys.Count; i++)
            Add(compass, seat.Keys[i], size).At(Vector2.Up.Rotated(90f * i) * radius);
        return compass;
    }

    /// <summary>
    /// On a cap 100 wide the face rests 5.4 above the middle and sinks to 4.5 below it.
    /// </summary>
    protected override void OnAnimate() => _face.At(0f, Node.Size.X * Lip * (Input.IsHeld(_key) ? -0.5f : 0.6f));

    private static float? ArrowTurn(Key key) => key switch
    {
        Key.Up => 0f,
        Key.Left => 90f,
        Key.Down => 180f,
        Key.Right => 270f,
        _ => null,
    };
}
