/*
 * Draws one tile from stacked sprites and switches between its dark and its lit state. Light hides
 * the dark pane and shows the radiant in the owner's colour; Clear does the reverse and, for a
 * scored tile, also plays the rising point. Both states share the flash, which each of the two
 * animators fades in its own clip.
 */
namespace Tarvolo.Games.Disco;

/// <summary>A pane of glass: dark, or lit from below with a seat's colour and shape.</summary>
internal sealed class DiscoTileLook
{
    private const float AdditionalElementPercent = 0.22f;

    private static readonly Color[] DefaultTileColors =
        [Color.Hex(0x3D3577), Color.Hex(0x463C88), Color.Hex(0x373070), Color.Hex(0x4A3A80)];
    /// <summary>
    /// Light looks these up by seat index, so they must keep the order of the seats.
    /// </summary>
    private static readonly string[] Radiants = [.. Seats.All.Select(seat => $"disco/radiant-{seat.Id}")];

    private readonly Sprite _pane;
    private readonly Sprite _tileRadiant;
    private readonly Sprite _additionalElement;
    private readonly Sprite _flash;
    private readonly Sprite _point;
    private readonly Animator _animator;
    private readonly Animator _reward;

    public DiscoTileLook(Node tile, float size)
    {
        // The glass is a child so that the bounce of the Light clip scales only the picture, not
        // the tile's node with its trigger box.
        var glass = tile.Add("Glass").Ordered(DiscoOrder.Tiles);
        var dark = DefaultTileColors[Rng.Decor.Range(0, DefaultTileColors.Length)];
        _pane = glass.Attach(new Sprite("disco/tile") { Width = size, Tint = dark });
        _additionalElement = glass.Attach(new Sprite("disco/tile-glitter") { Width = size });
        _tileRadiant = glass.Attach(new Sprite(null) { Width = size });
        var flash = glass.Add("Flash").Faded(0f);
        _flash = flash.Attach(new Sprite("disco/tile") { Width = size });
        _animator = glass.Attach(new Animator
        {
            ["Light"] = new Clip().Scale(glass, (0f, 0.78f), (0.28f, 1f, Ease.Overshoot)).Fade(flash, (0f, 0.7f), (0.2f, 0f)),
        });

        // A clip of its own, since the tile may be lit again while its point still rises.
        var point = tile.Add("Point").Ordered(DiscoOrder.FloorLight).Faded(0f);
        _point = point.Attach(new Sprite("disco/plus-one") { Width = size * 0.72f });
        // The flash is gone after 0.4 seconds, while the point climbs by 0.3 of the tile's size
        // until 0.7 and starts to fade at 0.45.
        _reward = point.Attach(new Animator
        {
            ["Collected"] = new Clip()
                .Fade(flash, (0f, 1f), (0.4f, 0f, Ease.Out))
                .Scale(point, (0f, 0.3f), (0.25f, 1f, Ease.Overshoot))
                .Y(point, (0f, 0f), (0.7f, size * 0.3f, Ease.Out))
                .Fade(point, (0.45f, 1f), (0.7f, 0f)),
        });
    }

    /// <summary>
    /// The old art is taken off before the paint changes and the new art set last, so a former
    /// owner's shape is never paired with the new colour.
    /// </summary>
    public void Light(int seatIndex, Color color, Color radiance)
    {
        (_tileRadiant.Art, _flash.Tint) = (null, radiance);
        (_tileRadiant.Paint, _tileRadiant.Art) = (color, Radiants[seatIndex]);
        (_pane.Enabled, _tileRadiant.Enabled, _additionalElement.Enabled) = (false, true, false);
        _animator.Play("Light");
    }

    public void Clear(bool collected)
    {
        if (collected)
        {
            // Hiding the radiant leaves its paint in place, so the point shows the colour of the
            // player who scored; a tile that was never lit falls back on its dark tint.
            _point.Tint = _tileRadiant.Paint ?? _pane.Tint;
            _reward.Play("Collected");
        }
        _pane.Enabled = true;
        (_tileRadiant.Enabled, _additionalElement.Enabled) = (false, Rng.Decor.Chance(AdditionalElementPercent));
    }
}
