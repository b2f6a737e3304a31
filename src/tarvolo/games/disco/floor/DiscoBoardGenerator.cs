/*
 * Builds the dance floor around its node and makes the lamps flash. Generate comes first: it sets
 * the pitch, from which the tiles, lamps, frame and stars take their sizes, and fills the list of
 * lamps that StartLights draws on. AddStar sizes a star from the same pitch and places it on its
 * tile.
 */
namespace Tarvolo.Games.Disco;

/// <summary>Lays the largest square tiles that fit the floor, and rings them with the lamps that keep the dancers in.</summary>
internal sealed class DiscoBoardGenerator(Vector2 floorSize, DiscoDancersColorSO colors) : Component
{
    /// <summary>The rest of a tile's place is the joint.</summary>
    private const float TileShare = 0.95f;

    private const float PitchPerLightSpacing = 1.25f;

    private readonly List<DiscoLight> _lights = [];
    private float _pitch;

    /// <summary>The tiled area.</summary>
    public Rect Bounds { get; private set; }

    public DiscoTile[,] Generate(GridPoint size)
    {
        // The tighter direction decides, so tiles stay square: a floor of 12 by 6 for 8 by 6 tiles
        // allows 1.5 and 1, and the pitch is 1.
        _pitch = MathF.Min(floorSize.X / size.X, floorSize.Y / size.Y);
        Bounds = Rect.Around(Node.Position, size.ToVector() * _pitch);
        // With a pitch of 1 the lamps stand 0.8 out from the middle of the edge tiles and are 0.6
        // wide, so their inner edge lies at 0.8 - 0.3 = 0.5, where the tile's place ends.
        var spacing = _pitch / PitchPerLightSpacing;

        // A lamp of this size reaches exactly to the edge of the tiles.
        var lightSize = 2f * spacing - _pitch;
        AddFrame(lightSize);
        var tiles = new DiscoTile[size.X, size.Y];
        foreach (var cell in size.Cells())
        {
            // Centres the grid on the node: five columns run from -2 to 2 pitches, four from -1.5
            // to 1.5.
            var position = (cell.ToVector() - (size.ToVector() - Vector2.One) / 2f) * _pitch;
            tiles[cell.X, cell.Y] = DiscoTile.Add(Node.Add($"Tile{cell.X},{cell.Y}").At(position), _pitch * TileShare, colors);

            var outward = new Vector2(Outward(cell.X, size.X), Outward(cell.Y, size.Y));
            if (outward.X != 0f)
                AddLight(position, outward with { Y = 0f });
            if (outward.Y != 0f)
                AddLight(position, outward with { X = 0f });
            // The product differs from zero only at a corner, which so gets three lamps: one for
            // each side and one on the diagonal.
            if (outward.X * outward.Y != 0f)
                AddLight(position, outward);
        }
        return tiles;

        void AddLight(Vector2 tile, Vector2 outward) =>
            _lights.Add(DiscoLight.Add(Node.Add("Light").At(tile + outward * spacing), lightSize, outward));
    }

    public void StartLights(DiscoSettings settings) => Run(Flash(settings));

    public DiscoStar AddStar(DiscoTile tile) => DiscoStar.Add(Node.Add("Star").At(tile.Node.LocalPosition), _pitch * TileShare);

    private static float Outward(int index, int count) => index == 0 ? -1f : index == count - 1 ? 1f : 0f;

    private void AddFrame(float width)
    {
        var outer = Bounds.Size + new Vector2(2f * width + 0.2f);
        var corner = width * 0.62f;
        var frame = Node.Add("Frame").Ordered(DiscoOrder.Frame);

        // Outlines, since filled layers under the whole floor are dear without a graphics card.
        frame.Add("Shadow").At(0.16f, -0.3f).Sized(outer).WithShape(Color.Clear, corner, Color.Hex(0x0E0B24, 0.5f), 0.5f);
        frame.Add("Rim").Sized(outer).WithShape(Color.Clear, corner, Color.Hex(0x5B4DB0), width + 0.1f)
            .WithShape(Color.Clear, corner, Palette.Ink, 0.1f);
        frame.Add("Neon").Sized(outer - new Vector2(width + 0.1f)).WithShape(Color.Clear, corner / 4f, Color.Hex(0x9D8CF0), 0.1f);
        frame.Add("Joints").Sized(Bounds.Size + new Vector2(0.2f)).WithShape(Color.Hex(0x17142E));
    }

    private IEnumerable<Wait> Flash(DiscoSettings settings)
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Decor.Within(settings.DelayBetweenLightGlare));
            // Range leaves out its upper bound, so the 1 lets the larger count come up too.
            var count = Rng.Decor.Range(settings.CountOfLightGlare.X, settings.CountOfLightGlare.Y + 1);
            // Shuffling and taking the first few keeps a lamp from being picked twice in one
            // round. Nothing else depends on the order of the list.
            Rng.Decor.Shuffle(_lights);
            for (var i = 0; i < Math.Min(count, _lights.Count); i++)
                _lights[i].Glare();
        }
    }
}
