/*
 * Plays the visual answers to what the game logic reports, and decides nothing about the rules.
 * ShowTurn and Crown set a target colour that OnUpdate blends the border towards. Judge, Award and
 * Crown wait for the card animations through CardLook's times, so their delays must keep matching
 * its clips. Award also records a chip for each card taken, and Crown goes through these chips to
 * set the winners' apart.
 */
namespace Tarvolo.Games.MemoryCards;

/// <summary>The table's answer to the play: whose turn it is, who took which pair, and who has won.</summary>
internal sealed class MemoryCardsShow(SeatHud hud, Shape turnBorder, Effects effects) : Component
{
    private const int Nobody = 0;
    private const float BorderBlendRate = 12f;
    private const float ChipWidth = 2.6f;
    private const float WinnerWidth = 7f;
    private const float WinnersRowWidth = 15f;
    private const float LoserOpacity = 0.3f;

    private readonly List<(Seat Seat, Node Node)> _chips = [];
    private Color _turnColor = Palette.Cream;

    public void ShowTurn(Seat seat)
    {
        hud.ShowTurn(seat.Id);
        _turnColor = seat.Color;
    }

    public void Touch(MemoryCard card, Seat seat)
    {
        card.Look.Claim(seat);
        // The radius follows the board's scale: a card scaled to 0.5 gets 4 * 0.5 * 0.8 = 1.6.
        effects.Shockwave(card.Node.Position, MemoryCard.Size.X * card.Node.Scale * 0.8f, seat.Color, seconds: 0.3f);
    }

    /// <summary>The two cards react once the second can be seen.</summary>
    public void Judge(MemoryCard first, MemoryCard second) => After(CardLook.FlipSeconds, () =>
    {
        foreach (var card in new[] { first, second })
        {
            if (first.IsPartnerOf(second))
            {
                card.Look.Cheer();
                effects.Sparks(card.Node.Position, count: 10, Palette.Cream);
            }
            else
            {
                card.Look.ShakeHead();
            }
        }
    });

    /// <summary>Sends a pair to its finder's score and leaves the finder's chips in its places.</summary>
    public void Award(MemoryCard first, MemoryCard second, Seat seat)
    {
        // At equal X, as in one column, the first card counts as left, so the two still lean to
        // opposite sides.
        var (left, right) = first.Node.Position.X <= second.Node.Position.X ? (first, second) : (second, first);

        // Drawn towards the middle, so that a pair from the edge stays in view.
        var meetingPoint = (left.Node.Position + right.Node.Position) / 2f * 0.5f;
        var goal = hud.ScoreInWorld(seat.Id);
        // Sets the course only; the logic starts the flight by collecting the cards afterwards.
        left.Look.Aim(meetingPoint, goal, side: -1f);
        right.Look.Aim(meetingPoint, goal, side: 1f);
        AddChip(left, seat);
        AddChip(right, seat);

        After(CardLook.MeetSeconds, () =>
        {
            effects.Stars(meetingPoint, seat.Color, count: 20);
            effects.PopText(meetingPoint + Vector2.Up * MemoryCard.Size.Y * left.Node.Scale * 0.7f, "+1", Color.White, size: 2f);
        });
        After(CardLook.ArriveSeconds, () => effects.Stars(goal, seat.Color, count: 8));
    }

    /// <summary>
    /// Waits until the last pair has reached the score. With several leaders the HUD is given
    /// Nobody and the border turns cream.
    /// </summary>
    public void Crown(IReadOnlyList<Seat> leaders, ActiveGameData game) => After(CardLook.ArriveSeconds, () =>
    {
        // The last finder's light would pass for the winner's.
        hud.ShowTurn(leaders is [var only] ? only.Id : Nobody);
        _turnColor = leaders.Count == 1 ? leaders[0].Color : Palette.Cream;

        foreach (var (seat, chip) in _chips)
        {
            if (leaders.Contains(seat))
                chip.Pulsing(0.1f, period: 0.5f);
            else
                chip.FadeTo(LoserOpacity, 0.3f);
        }

        // One or two winners are 7 wide; three share the row at 5 each and four at 3.75.
        var width = MathF.Min(WinnerWidth, WinnersRowWidth / leaders.Count);
        foreach (var (index, seat) in leaders.Index())
        {
            // Centres the row: two winners stand at -3.5 and 3.5.
            var winner = Node.Add("Winner").At((index - (leaders.Count - 1) / 2f) * width, 0f)
                .Ordered(GameStage.EffectsOrder - 1);
            winner.Add("Glow").WithSprite("fx/glow", width * 2f, tint: Palette.Cream.WithAlpha(0.7f));
            winner.Add("Mascot").WithWinner(seat, game.IsBot(seat.Id), width);
            winner.PopIn().Swaying(7f, period: 0.8f);
            effects.Stars(winner.Position, seat.Color, count: 30);
        }
    });

    /// <summary>
    /// Starts from the colour now shown, so a turn that changes in mid-blend causes no jump.
    /// </summary>
    protected override void OnUpdate() =>
        turnBorder.OutlineColor = Color.Lerp(turnBorder.OutlineColor, _turnColor, Maths.Approach(BorderBlendRate, Time.Delta));

    private void AddChip(MemoryCard card, Seat seat)
    {
        card.Node.Add("Place").Ordered(-2).WithSprite("memory-cards/place", MemoryCard.Size.X);
        var chip = card.Node.Add("Chip").Ordered(-1).WithSprite("memory-cards/chip", ChipWidth, seat.Color);
        chip.Add("Mark").At(-0.03f, 0.1f).WithSprite(seat.Mark, ChipWidth * 0.4f);
        // The chip appears when the cards have met and left the place free.
        _chips.Add((seat, chip.PopIn(delay: CardLook.MeetSeconds)));
    }
}
