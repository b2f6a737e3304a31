/*
 * Builds one desk per seat on the stage and then makes the quiz's results visible. AddContestant
 * puts up the desk with its contestant, score, lamps and cards, and returns the input component
 * that holds the three cards. It appends to the shared contestant list, and ShowBlunder and
 * ShowPoint look a contestant up by seat.Index, so a call out of seat order would move the wrong
 * one. The show methods touch only moods, marquee, camera and effects; the lamps follow the
 * observed score by themselves.
 */
namespace Tarvolo.Games.MathQuiz;

/// <summary>Seats the contestants at their desks, and makes a show of what they answer.</summary>
internal sealed class QuizStudio(Node stage, Marquee marquee, Camera camera, Effects effects)
{
    private const float UpperRow = 8f;
    private const float LowerRow = -10.4f;
    private const float WorldUnitsPerCanvasUnit = 1f / 60f;

    private readonly List<Contestant> _contestants = [];

    /// <summary>To be called in the order of the seats.</summary>
    public MathQuizPlayerInput AddContestant(Seat seat, ActiveGameData game, int roundsToWin)
    {
        // The seat counts itself, so 1 means that no other playing seat shares its row and the
        // desk may be wide.
        var isAlone = Seats.All.Take(game.PlayersCount).Count(other => other.Corner.Y == seat.Corner.Y) == 1;
        var (style, isBot) = (isAlone ? DeskStyle.Wide : DeskStyle.Narrow, game.IsBot(seat.Id));
        var (side, row) = (seat.Corner.X, seat.Corner.Y > 0f ? UpperRow : LowerRow);
        if (isAlone)
            stage.Add("Prop").At(-side * 6.9f, row + 0.7f).WithSprite(row > 0f ? "math-quiz/trophy" : "math-quiz/camera");

        var desk = stage.Add($"Desk{seat.Id}").At(side * style.Offset, row)
            .WithSprite($"math-quiz/desk-{style.Name}", paint: seat.Color);
        // The contestant stands on the seat's side of the desk and the score badge on the other:
        // 1.44 and 2.23 from its middle with the narrow pitch of 2.62.
        var figure = desk.Add("Contestant").At(side * style.CardPitch * 0.55f, 4.45f);
        _contestants.Add(figure.Attach(new Contestant(figure, seat, isBot)));

        var badge = desk.Add("Score").At(-side * style.CardPitch * 0.85f, 4.15f);
        var score = HudPieces.AddScore(badge, seat.Color, WorldUnitsPerCanvasUnit);
        score.Follow(game.GetTeamScore(seat.Id));
        AddPointLamps(desk, seat, score.Model!.Score, roundsToWin);

        Key[] keys = [seat.LeftKey, seat.DownKey, seat.RightKey];
        // A bot's cards get no key, so AddCard gives them neither a shortcut nor a key cap.
        MathQuizPlayerCard[] cards = [.. keys.Select((key, column) => AddCard(desk, seat, style, column, isBot ? null : key))];
        return desk.PopIn(seat.Index * 0.08f).Attach(new MathQuizPlayerInput(cards));
    }

    public void ShowQuestion()
    {
        marquee.Calm();
        _contestants.ForEach(contestant => contestant.Think());
    }

    public void ShowBlunder(Seat seat)
    {
        _contestants[seat.Index].Sulk();
        camera.Shake(0.12f);
    }

    public void ShowPoint(Seat seat, bool winsTheGame)
    {
        var scorer = _contestants[seat.Index];
        scorer.Cheer();
        marquee.Cheer(seat.Color);
        var overScore = scorer.Node.Position + new Vector2(-seat.Corner.X * 2.3f, 0.7f);
        effects.PopText(overScore, "+1", seat.Color.Lighter(0.3f), size: 1.8f);
        if (!winsTheGame)
            return;

        scorer.Crown();
        effects.Shockwave(scorer.Node.Position, 6f, seat.Color, seconds: 0.6f);
        effects.Stars(scorer.Node.Position, seat.Color, count: 30);
        foreach (var loser in _contestants.Where(contestant => contestant != scorer))
            loser.Sulk();
    }

    /// <summary>A socket for each point that wins the game, filled with the seat's mark as the points come.</summary>
    private static void AddPointLamps(Node desk, Seat seat, Observable<int> score, int count)
    {
        // Up to five lamps keep the full pitch of 1.15; beyond that they share a width of 6, so
        // ten stand 0.6 apart.
        var pitch = MathF.Min(1.15f, 6f / count);
        foreach (var index in Enumerable.Range(0, count))
        {
            var socket = desk.Add("Socket").At((index - (count - 1) / 2f) * pitch, -2.52f)
                .WithSprite(seat.Mark, pitch * 0.66f, tint: seat.Color.Darker(0.6f));
            var lamp = socket.Add("Lamp").Hidden().WithSprite(seat.Mark, pitch * 0.85f);
            socket.Attach(new Subscription<int>(score, points =>
            {
                // The lamp at index 0 lights at one point. One that is lit already is skipped, or
                // each new point would make it pop in again.
                if (points > index && !lamp.Active)
                    lamp.PopIn();
            }));
        }
    }

    private MathQuizPlayerCard AddCard(Node desk, Seat seat, DeskStyle style, int column, Key? key)
    {
        var slot = desk.Add($"Card{column}").At((column - 1) * style.CardPitch, 0.42f)
            .Sized(style.CardSize + new Vector2(0.1f, 1f));
        var look = new CardLook(slot, seat, style, effects);
        var button = slot.Attach(new HitArea());
        if (key is { } ownKey)
        {
            button.Keys = [ownKey];
            KeyCap.Add(slot, ownKey, 1.15f).At(0f, -1.45f).Ordered(2);
        }
        return slot.Attach(new MathQuizPlayerCard(button, look));
    }
}
