/*
 * Builds the look of a slot once and restyles it as the tournament moves on. The constructor makes
 * the nodes, the Game setter hands the slot's game to the icon filler, and ShowProgress compares
 * the slot's number with the next one to choose tick, halo, colours and size. Road places the node
 * and decides whether it shows.
 */
using Tarvolo.UI.Widgets;

namespace Tarvolo.UI.Screens;

/// <summary>One slot on the road: played, next or still to come.</summary>
internal sealed class RoadStop
{
    private const float Diameter = 164f;
    private const float NextScale = 1.08f;

    private static readonly Color PlayedColor = Color.Hex(0x8D84C9);

    private readonly int _slot;
    private readonly Node _halo;
    private readonly Slab _disc;
    private readonly Sprite _icon;
    private readonly ImageFillerIconByGameType _filler;
    private readonly Node _tick;

    public RoadStop(Node node, int slot)
    {
        (Node, _slot) = (node, slot);
        _halo = node.Add("Halo").WithSprite("tournament/halo", 228f).Pulsing(0.04f).With(new Spin(-24f));
        _disc = node.Add("Disc").Sized(Diameter + 6f, Diameter + 10f).Attach(new Slab(Palette.Cream, Shape.Round) { Lip = 12f });
        _icon = node.Add("Icon").At(0f, 7f).Attach(new Sprite(null) { Width = 112f });
        _filler = node.Attach(new ImageFillerIconByGameType(_icon));
        _tick = node.Add("Tick").At(-58f, 60f).WithSprite("tournament/tick", 66f);
        // The badge depends on the slot's number, not on its game, so it is settled here once.
        if (GameSystemRootPoint.CountsDouble(slot))
            AddDoubleBadge(node).At(68f, -56f);
    }

    public Node Node { get; }

    public GameType Game { set => _filler.GameType = value; }

    /// <summary>
    /// Returns the badge unplaced, because the caller sets its offset; the decider notice hangs the
    /// same badge on its trophy.
    /// </summary>
    public static Node AddDoubleBadge(Node parent) => parent.Add("Double").Sized(92f, 60f).Turned(8f)
        .WithShape(MenuColors.Gold, Shape.Round, Palette.Ink, Slab.Outline)
        .WithLabel("×2", TextStyles.Heading with { Size = 40f });

    /// <summary>
    /// With nextSlot 4, slots up to 3 are ticked and dimmed, slot 4 gets the halo and later ones
    /// stay cream.
    /// </summary>
    public void ShowProgress(int nextSlot)
    {
        var isPlayed = _slot < nextSlot;
        _tick.Active = isPlayed;
        _halo.Active = _slot == nextSlot;
        _icon.Alpha = isPlayed ? 0.6f : 1f;
        (_disc.Color, _disc.LipColor) = isPlayed ? (PlayedColor, PlayedColor.Darker()) : (Palette.Cream, MenuColors.CardLip);
        // Starts again from 0.6 on each call, and later slots take longer, 0.3 seconds for slot 1
        // and 0.45 for slot 4, so the road fills in order.
        Node.Scaled(0.6f).ScaleTo(_slot == nextSlot ? NextScale : 1f, seconds: 0.25f + 0.05f * _slot);
    }
}
