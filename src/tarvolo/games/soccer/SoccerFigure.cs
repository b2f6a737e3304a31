/*
 * Builds one footballer: the physical body, the layered picture, the two looping clips and the
 * SoccerPlayer that plays them. The face is chosen anew at each animation step from the mood and
 * the player's state. SoccerScene sets the mood with ReactToGoal after a goal and clears it with
 * CalmDown before the next kick-off.
 */
using Tarvolo.Games.Common;

namespace Tarvolo.Games.Soccer;

/// <summary>A footballer seen from above, whose face shows how the match is going.</summary>
internal sealed class SoccerFigure : Component
{
    private const float StrideSeconds = 0.26f;

    private readonly Node _figure;
    private readonly Node _calm;
    private readonly Sprite _grimace;
    /// <summary>
    /// Null outside a goal celebration, which leaves the face to the player's state.
    /// </summary>
    private string? _mood;

    public SoccerFigure(Scene scene, Seat seat, Effects effects)
    {
        Seat = seat;
        var body = scene.AddRunnerBody(seat, SoccerPitch.PlayerRadius);
        // SoccerPlayer enlarges this outer node for a big player, while CalmDown sets the scale of
        // the inner Figure back to 1. Kept apart, the reset cannot shrink a big player.
        var scaleRoot = body.Node.Add("Scale");
        Root = scaleRoot.Add("Look").With(this);
        _figure = Root.Add("Figure");
        var sway = _figure.Add("Sway");
        var (move, stay) = (new Clip().Looped(), new Clip().Looped());
        foreach (var side in (float[])[-1f, 1f])
        {
            var boot = sway.Add("Boot").At(side * 0.33f, -0.52f).WithSprite("soccer/boot", paint: seat.Color);
            var arm = sway.Add("Arm").At(side * 0.62f, -0.08f).Scaled(side, 1f)
                .WithSprite($"soccer/arm-{seat.Id}", paint: seat.Color);
            // The signs differ so that boot and arm of one side swing against each other: on the
            // left -0.26 goes with 0.2.
            move.Stride(boot, side * 0.26f, StrideSeconds).Stride(arm, side * -0.2f, StrideSeconds);
            stay.Stride(boot, side * 0.04f, 0.7f).Stride(arm, 0.03f, 0.7f);
        }
        sway.Add("Shirt").WithSprite("soccer/shirt", paint: seat.Color)
            .Add("Mark").At(0f, 0.42f).Ordered(1).With(new Upright()).WithSprite(seat.Mark, 0.38f);
        var head = sway.Add("Head").At(0f, -0.2f).With(new Upright()).WithSprite($"soccer/head-{seat.Id}", paint: seat.Color);
        _calm = head.Add("Calm").WithSprite("runners/face-calm").BlinkingUnder("runners/face-blink");
        _grimace = head.Attach(new Sprite(null));

        // Ends at the 6 degrees it began with, so the loop has no jump.
        move.Turn(sway, (0f, 6f), (StrideSeconds / 2f, -6f), (StrideSeconds, 6f));
        stay.Turn(sway, (0f, 0f));
        var animator = sway.Attach(new Animator { ["Move"] = move, ["Stay"] = stay });
        Player = body.Node.Attach(new SoccerPlayer(body, scaleRoot, animator));
        Root.Attach(
            new RunnerFeedback(Player, Root, _figure, seat, SoccerPitch.PlayerRadius, Color.Hex(0xD9F2B4, 0.7f), effects));
    }

    public Seat Seat { get; }
    public SoccerPlayer Player { get; }
    public Node Root { get; }

    public void ReactToGoal(bool isOurs)
    {
        _mood = isOurs ? "runners/face-happy" : "runners/face-sad";
        if (isOurs)
            _figure.Pulsing(0.14f, 0.4f);
        else
            _figure.Wiggle(18f, 1.2f);
    }

    public void CalmDown()
    {
        _mood = null;
        // The tweens must stop first, or a running pulse or wiggle would overwrite the scale and
        // turn set next.
        _figure.StopTweens();
        _figure.Scaled(1f).Turned(0f);
    }

    protected override void OnAnimate()
    {
        // The first that applies wins: goal mood, then stun, then running. A stunned player whose
        // team has just scored looks happy, not dizzy.
        var face = _mood ?? (Player.IsStunned ? "runners/face-dizzy" : Player.NeedRun ? "runners/face-fierce" : null);
        _calm.Active = face is null;
        if (_grimace.Art != face)
            _grimace.Art = face;
    }
}
