/*
 * Turns game events into effects, banners, camera shakes and faces. Dress must come first: it
 * stores the game and creates the team ends and disc looks that the other methods work on. It also
 * subscribes to each piece's Bumped event, so hard contacts arrive by themselves, while turns,
 * kicks and goals are passed in by calls.
 */
using Tarvolo.Games.Football;
using Tarvolo.Games.Shots;

namespace Tarvolo.Games.SoccerPool;

/// <summary>What the toy does for the eye. Nothing here touches the rules.</summary>
internal sealed class SoccerPoolShow(Scene scene, Camera camera, SeatHud hud)
{
    /// <summary>Closing speeds, in units a second.</summary>
    private const float HardContact = 9f, CrashingContact = 28f;

    /// <summary>
    /// The last kicks are counted down on the pitch from this number.
    /// </summary>
    private const int CountedKicks = 3;

    private static readonly Color Scuff = Palette.Cream.WithAlpha(0.85f);

    private readonly Effects _effects = new(scene);
    private readonly GoalBanner _banner = new(hud);
    private SoccerPoolGameCoreLogic _game = null!;

    /// <summary>What a seat has done wrong, and what it costs them.</summary>
    public PenaltyNotice Penalty { get; } = new(hud);
    private DiscLook[] _discs = [];
    private TeamEnd[] _ends = [];

    /// <summary>Gives the pieces and the two ends their looks, once it is known who plays.</summary>
    public void Dress(SoccerPoolGameCoreLogic game)
    {
        _game = game;
        var playersCount = game.GameData.PlayersCount;
        // Goal looks ends up by team number less one, so the gates must come in team order,
        // starting with team 1.
        _ends = [.. game.Gates.Select(gate => new TeamEnd(scene, gate.TeamId, playersCount, game.Settings.ScoreToWin))];
        foreach (var gate in game.Gates)
            TeamScore.Share(hud.Scores[Teams.LastSeatOf(gate.TeamId, playersCount) - 1], gate.TeamId, playersCount);
        // The spread runs the query once, so each player gets a single look, which is both stored
        // on the player and kept here.
        _discs = [.. game.AllPlayers.Select((player, index) => player.Look = new DiscLook(player, game, index))];
        foreach (var disc in _discs)
            ShowHardContacts(disc.Player, disc.Wince);
        ShowHardContacts(game.Ball, new BallLook(game.Ball, game.Settings.Ball.RadiusForLogic).Bounce);
    }

    public void LineUp() => Array.ForEach(_discs, static disc => disc.CalmDown());

    public void Turn(int playerId) => Array.ForEach(_ends, end => end.ShowTurn(playerId));

    public void Kick(Vector2 position, float forceShare)
    {
        // From 2 puffs for no force to 8 for full; a share of 0.5 gives 5.
        _effects.Dust(position, Scuff, 2 + (int)(forceShare * 6f));
        camera.Shake(forceShare * 0.06f);
    }

    /// <summary>
    /// Four or more kicks show nothing, three to one pop up as a number, and zero or less ends the
    /// match.
    /// </summary>
    public void KicksLeft(int kicks)
    {
        if (kicks is > 0 and <= CountedKicks)
            _effects.PopText(new Vector2(0f, SoccerPoolPitch.GoalLineY + 0.6f), $"{kicks}", Palette.Orange, 2.4f);
        if (kicks > 0)
            return;
        _banner.ShowFullTime();
        // The comparison includes equality, so after a draw both teams are glad.
        foreach (var disc in _discs)
            disc.React(isGlad: _game.ScoreOf(disc.Player.TeamId) >= _game.ScoreOf(Teams.OpponentOf(disc.Player.TeamId)));
    }

    /// <summary>
    /// Takes the scoring team. The score must already be counted, since ShowScore picks the bead
    /// from it.
    /// </summary>
    public void Goal(int teamId)
    {
        _banner.ShowGoal(teamId, _game.GameData.PlayersCount);
        foreach (var disc in _discs)
            disc.React(isGlad: disc.Player.TeamId == teamId);
        _ends[teamId - 1].ShowScore(_game.ScoreOf(teamId));
        _ends[Teams.OpponentOf(teamId) - 1].Concede();
        foreach (var seat in _game.PlayingSeats.Where(seat => Teams.Of(seat.Id) == teamId))
            _effects.Stars(_game.Ball.Position, seat.Color, 30);
        _effects.Shockwave(_game.Ball.Position, 5f, Palette.Cream, 0.5f);
        camera.Shake(0.3f);
    }

    /// <summary>The kicker's shot has gone into its own team's goal.</summary>
    public void OwnGoal(int playerId) => Penalty.Show(playerId, "SoccerPool_OwnGoal", "SoccerPool_GoalForThem");

    /// <summary>
    /// A contact at exactly 9 already reacts, while the shake needs more than 28. The caller's
    /// react runs along with the sparks.
    /// </summary>
    private void ShowHardContacts(SoccerPoolPiece piece, Action react) => piece.Bumped += (point, closingSpeed) =>
    {
        if (closingSpeed < HardContact)
            return;
        react();
        _effects.Sparks(point, 3);
        if (closingSpeed > CrashingContact)
            camera.Shake(0.12f);
    };
}
