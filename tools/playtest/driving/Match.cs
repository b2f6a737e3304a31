/*
 * Puts a pilot or a monkey in each seat that a person takes, and steps the game until the match is
 * finished, left or cut off. A match must be made once the minigame's scene is current, because
 * the people are attached to that scene and the frame count starts there. A change of the first
 * team's place marks the end. Callers either play it out or step it themselves, and dismiss it to
 * stop early.
 */
using System.Reflection;
using Tarvolo.Games;

namespace Tarvolo.Playtest;

/// <summary>Seats people at the minigame that has just started, and follows it to its end.</summary>
internal sealed class Match
{
    /// <summary>
    /// Twenty minutes of game time, turned into frames by IsRunning.
    /// </summary>
    private const int LongestSeconds = 20 * 60;

    /// <summary>
    /// Built once by reflection. One pilot type may play several games, but two types for the same
    /// game make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<GameType, Type> PilotTypes = typeof(Pilot).Assembly.GetTypes()
        .SelectMany(type => type.GetCustomAttribute<PlaysAttribute>()?.Games.Select(game => (game, type)) ?? [])
        .ToDictionary();

    private readonly GameRun _run;
    /// <summary>
    /// Hidden until all are seated, so that nobody starts to play before the others. It goes when
    /// its scene goes, which is how IsRunning notices a match that was left.
    /// </summary>
    private readonly Node _people = Scenes.Current.Add("People").Hidden();
    private readonly float _startedAt = Time.Now;
    private readonly long _firstFrame = Time.Frame;
    private readonly Pilot? _referee;
    private readonly string _placeSubscription;
    private bool _faulted;

    public Match(GameRun run, PersonKind kind = PersonKind.Pilot)
    {
        _run = run;
        run.Matches++;
        // Against bots there is one person, in the first seat.
        foreach (var seat in Seats.All.Take(Game.IsThisGameVsBots ? 1 : Game.PlayersCount))
        {
            var pilot = SeatPilot(seat);
            // The first pilot also looks for faults. It is kept even when a monkey plays in its
            // seat; it is then only disabled and can still be asked.
            _referee ??= pilot;
            if (pilot is null || kind == PersonKind.Monkey)
            {
                pilot?.Enabled = false;
                Seated(new Monkey(), seat);
            }
        }
        _people.Active = true;
        // Places are given out before the minigame clears up, so nobody looks at it afterwards.
        _placeSubscription = Game.PlaceTeam1.SubscribeWithUnsubHash(place =>
        {
            // A place of 0 means none yet, and anything reported in the frame the match was made
            // is not its end.
            if (place > 0 && Frames > 0 && !IsFinished)
                Finish();
        });
    }

    public ActiveGameData Game { get; } = GameRun.Data.ActiveGameData;
    public bool IsFinished { get; private set; }

    /// <summary>Not finished, left or cut off.</summary>
    public bool IsRunning => _people.IsLive && Frames < (long)LongestSeconds * _run.Options.Fps;

    /// <summary>Game time.</summary>
    public float Seconds { get; private set; }

    public long Frames => Time.Frame - _firstFrame;
    public bool IsWorthAPicture => _referee?.IsWorthAPicture ?? true;
    public IEnumerable<int> Scores => PerSeat(id => Game.GetTeamScore(id).Value);
    public IEnumerable<int> Places => PerSeat(id => Game.GetTeamPlace(id).Value);

    public void Step()
    {
        _run.Step();
        Seconds = Time.Now - _startedAt;
        // Only the first fault of a match is logged, or a lasting one would be repeated on each
        // frame.
        if (!_faulted && IsRunning && _referee?.FindFault() is { } fault)
        {
            _faulted = true;
            Log.Error($"{Game.GameType}, seed {_run.Options.Seed}, after {Seconds:0.00} s: {fault}");
        }
    }

    /// <summary>Plays on until the victory screen offers its way on, or the match is cut off.</summary>
    public void PlayOut()
    {
        while (IsRunning)
            Step();
        // A match that was cut off or left has no victory screen to wait for.
        if (IsFinished)
            _run.Until(() => (Finger.Reachable("Replay") ?? Finger.Reachable("Continue")) is not null, "the victory screen");
    }

    /// <summary>Everyone lets go and stops playing.</summary>
    public void Dismiss()
    {
        _people.Active = false;
        Game.PlaceTeam1.UnSubscribe(_placeSubscription);
    }

    private void Finish()
    {
        IsFinished = true;
        _people.Active = false;
    }

    private IEnumerable<int> PerSeat(Func<int, int> value) => Enumerable.Range(1, Game.PlayersCount).Select(value);

    private Pilot? SeatPilot(Seat seat)
    {
        // Games without a pilot are legal: the seat then goes to a monkey.
        if (!PilotTypes.TryGetValue(Game.GameType, out var type))
            return null;
        var pilot = (Pilot)Activator.CreateInstance(type)!;
        pilot.Watch(MinigameDiContainer.Resolve<IGameCoreLogic>(), Game);
        return Seated(pilot, seat);
    }

    private T Seated<T>(T person, Seat seat) where T : Person
    {
        // The same run seed, seat and match number give the same luck, while another seat or a
        // later match gets its own. Matches was already raised in the constructor, so the first
        // match counts as 1.
        person.Sit(seat, Luck.SeedFor(_run.Options.Seed, seat.Id, _run.Matches));
        return _people.Attach(person);
    }
}
