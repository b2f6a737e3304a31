using Tarvolo.Games.Shots;

namespace Tarvolo.Playtest;

/// <summary>A player of any aim-and-shoot minigame: waits for the turn, picks a shot, drags back and lets go.</summary>
internal abstract class ShotPilot<TLogic> : Pilot<TLogic> where TLogic : class, IShotGame
{
    /// <summary>No shot, with all the pauses after it, takes this many seconds.</summary>
    private const float LongestShot = 15f;

    /// <summary>Longer than the listener remembers at 30 frames a second, so that the shot goes where the finger rests.</summary>
    private const float SteadyingSeconds = 0.75f;

    private float? _lastWaitingTime;

    public override bool IsWorthAPicture =>
        Logic.Indicator is { ContactCentre: not null, IsContactLawful: not false } && Logic.InputListener.InputForce > 0.3f;

    private bool IsMyTurn => Logic.IsKickWaiting && Logic.CurrentPlayerId == Seat.Id;

    public override string? FindFault()
    {
        if (Logic.IsKickWaiting || _lastWaitingTime is null)
            _lastWaitingTime = Time.Now;
        if (Time.Now - _lastWaitingTime > LongestShot)
            return "The shot does not end";
        for (var i = 0; i < Logic.Pieces.Count; i++)
        {
            if (Logic.Pieces[i] is { IsLive: true } piece && !IsOnTable(piece.Position))
                return $"{piece.Node} is off the table at {piece.Position}";
        }
        return null;
    }

    /// <summary>The shot as this player's hand will make it, slips included.</summary>
    protected abstract Shot ChooseShot();

    protected abstract bool IsOnTable(Vector2 point);

    /// <summary>What comes before aiming, such as sliding the striker.</summary>
    protected virtual IEnumerable<Wait> Prepare() => [];

    protected sealed override IEnumerable<Wait> Play()
    {
        while (true)
        {
            yield return Wait.Until(() => IsMyTurn);
            yield return Think(0.5f, 1.3f);
            yield return Wait.For(Prepare());
            var shot = ChooseShot();
            var pull = shot.Direction.Normalized * shot.Strength * Logic.InputListener.VectorLengthForMaxForce;
            yield return Hands.Drag(
                shot.Grip, Spot.OnScreen(shot.Grip.ScreenPoint - pull), Random.Range(0.3f, 0.6f), SteadyingSeconds);
        }
    }

    /// <param name="Grip">Where the finger comes down.</param>
    /// <param name="Direction">Where the piece is to go.</param>
    /// <param name="Strength">The share of a full drag.</param>
    protected readonly record struct Shot(Spot Grip, Vector2 Direction, float Strength);
}
