/*
 * Turns the touch of a dancer into a coloured tile. The trigger callbacks settle which dancer
 * holds the tile and pass it to that dancer's StepOn, while ColorTile reports the change to the
 * board handler and lights the look. IniTileData must come before any colouring, since it supplies
 * the handler.
 */
namespace Tarvolo.Games.Disco;

/// <summary>Takes the colour of the dancer who steps on it. Of several, the first keeps it until stepping off.</summary>
internal sealed class DiscoTile(DiscoTileLook look, DiscoDancersColorSO discoDancersColor) : Component
{
    public static readonly Layers Layer = Layers.Named("DiscoTile");

    private DiscoBoardHandler _boardHandler = null!;
    private DiscoDancerController? _dancerThatTouchingTile;
    private DiscoStar? _starOnTile;

    public ColorType CurrentColorType { get; private set; }
    public Vector2 Position => Node.Position;
    /// <summary>
    /// A collected star no longer counts, so the reference may stay until the next star replaces
    /// it.
    /// </summary>
    public bool WithStar => _starOnTile is { IsCollected: false };

    public static DiscoTile Add(Node node, float size, DiscoDancersColorSO colors) => node
        .WithBoxTrigger(size, size).OnLayer(Layer, collidesWith: DiscoDancerController.Layer)
        .Attach(new DiscoTile(new DiscoTileLook(node, size), colors));

    public void IniTileData(DiscoBoardHandler boardHandler)
    {
        _boardHandler = boardHandler;
        ClearTile(collected: false);
    }

    public void Hold(DiscoStar star) => _starOnTile = star;

    /// <summary>
    /// Expects a player's colour: None has neither a list in the handler nor a seat index.
    /// </summary>
    public void ColorTile(ColorType type)
    {
        if (type == CurrentColorType)
            return;
        _boardHandler.ColorTile(this, CurrentColorType, type);
        CurrentColorType = type;
        var radiance = discoDancersColor.GetColorByTypeRadialTileGradient(type);
        look.Light(type - ColorType.Player1, discoDancersColor.GetColorByType(type), radiance);
    }

    /// <summary>
    /// Resets only the tile itself; taking it off its owner's list is up to the caller.
    /// </summary>
    public void ClearTile(bool collected)
    {
        CurrentColorType = ColorType.None;
        look.Clear(collected);
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Find<DiscoDancerController>() is not { } dancer)
            return;
        _dancerThatTouchingTile ??= dancer;
        // Checked in every step of the touch, so a dancer who still stands on a tile when it is
        // cleared takes it again.
        if (dancer == _dancerThatTouchingTile && CurrentColorType != dancer.PlayerColorType)
            dancer.StepOn(this);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Only the holder's leaving frees the tile. Another dancer still on it then claims it at
        // the next OnTriggerStay.
        if (other.Find<DiscoDancerController>() == _dancerThatTouchingTile)
            _dancerThatTouchingTile = null;
    }
}
