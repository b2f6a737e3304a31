namespace Tarvolo.UI;

/// <summary>A place at the screen, with everything by which its player knows it.</summary>
/// <param name="Id">The player id, 1 to 4.</param>
/// <param name="Corner">The seat's corner as signs: (1, -1) is the bottom right.</param>
/// <param name="Keys">Up, left, down, right.</param>
public sealed record Seat(int Id, Color Color, Vector2 Corner, IReadOnlyList<Key> Keys)
{
    public int Index => Id - 1;

    /// <summary>The seat's shape: white with an ink outline, and paintable as <see cref="PaintedMark"/>.</summary>
    public string Mark { get; } = $"seats/mark-{Id}";

    public string PaintedMark { get; } = $"seats/painted-mark-{Id}";

    /// <summary>The corner as an anchor of a box.</summary>
    public Vector2 Anchor => (Corner + Vector2.One) / 2f;

    public Key UpKey => Keys[0];
    public Key LeftKey => Keys[1];
    public Key DownKey => Keys[2];
    public Key RightKey => Keys[3];
}
