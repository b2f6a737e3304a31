/*
 * Builds the node tree of one wrestler and switches it between standing, running, pushing, fallen
 * and winning. The parts hang under one swaying node, which the animator scales and turns, so a
 * clip moves whichever body is visible. Each public Show method picks a body through the private
 * Show, and all but ShowAttack then hold a clip. Look and clip are thus separate choices.
 */
using Tarvolo.Games.Common;

namespace Tarvolo.Games.Sumo;

/// <summary>The looks of a wrestler, of which one is shown at a time.</summary>
internal sealed class SumoFigure
{
    private const float StrideSeconds = 0.3f;
    private const int StandingOrderStep = 10;
    private const int StarsInAWave = 4;

    private static readonly Vector2 HeadPosition = new(0f, -0.3f);

    private readonly ChangeSortingOrderTool _orderTool;
    private readonly Animator _animator;
    private readonly Particles _winParticles;
    /// <summary>
    /// Trunk, feet, back and head shared by the three poses. The fallen and winner figures bring
    /// complete art of their own, so Show hides this node for them.
    /// </summary>
    private readonly Node _colorForNoDead;
    private readonly Node _rotationBody;
    private readonly Node _runBody;
    private readonly Node _pushBody;
    private readonly Node _deadBody;
    private readonly Node _winnerBody;
    private readonly Node _fear;
    private readonly Node[] _eyeRoots;
    /// <summary>
    /// Show activates one of these and deactivates the rest, so a new body has to be listed here or
    /// it will not be switched.
    /// </summary>
    private readonly Node[] _allBodies;

    public SumoFigure(Node body, Seat seat)
    {
        Root = body.Add("Look");
        Figure = Root.Add("Figure");
        _orderTool = Root.Attach(new ChangeSortingOrderTool(StandingOrderStep, Figure));
        var sway = Figure.Add("Sway");

        _colorForNoDead = sway.Add("Trunk").Ordered(1);
        Node[] feet = [_colorForNoDead.Add("Foot").At(-0.42f, 0.5f), _colorForNoDead.Add("Foot").At(0.42f, 0.5f).Scaled(-1f, 1f)];
        Array.ForEach(feet, foot => foot.WithSprite("sumo/foot"));
        _colorForNoDead.Add("Back").WithSprite("sumo/back", paint: seat.Color)
            .Add("Mark").At(0f, 0.38f).With(new Upright()).WithSprite(seat.Mark, 0.4f);
        _colorForNoDead.Add("Head").At(HeadPosition).With(new Upright()).WithSprite("sumo/head", paint: seat.Color);

        _rotationBody = AddPose(sway, seat, "sumo/arms-ready", "runners/face-calm");
        // AddPose adds the face as the pose's child, so index 0 is the face. A child added ahead
        // of it there would blink instead.
        _rotationBody.Children[0].BlinkingUnder("runners/face-blink");
        _runBody = AddPose(sway, seat, "sumo/arms-run", "runners/face-fierce");
        _pushBody = AddPose(sway, seat, "sumo/arms-push", "runners/face-shout");
        // Ordered above the faces, which have 2, because it lies at the same head position and
        // goes over whichever face is active.
        _fear = sway.Add("Fear").At(HeadPosition).With(new Upright()).Ordered(3).WithSprite("sumo/fear");
        _eyeRoots = [_fear.Add("Eye").At(-0.2f, -0.04f), _fear.Add("Eye").At(0.2f, -0.04f)];
        Array.ForEach(_eyeRoots, eye => eye.WithSprite("sumo/eye"));

        _deadBody = AddWholeFigure(sway, seat, "sumo/fallen");
        _deadBody.Add("Stars").At(0f, 0.75f).Scaled(1f, 0.45f)
            .Add("Orbit").WithSprite("sumo/dizzy").With(new RotateController(240f));
        _winnerBody = AddWholeFigure(sway, seat, "sumo/winner");
        _winnerBody.AddCrown(lift: 1.2f, width: 0.7f).Swaying(8f, 0.88f);
        _allBodies = [_rotationBody, _runBody, _pushBody, _deadBody, _winnerBody];

        _winParticles = Root.Add("Stars").Attach(new Particles(new ParticleStyle
        {
            Art = "fx/star",
            Colors = [seat.Color, Palette.Cream],
            Speed = new(8f, 11f),
            Width = new(0.45f, 0.7f),
            Spin = 240f,
        }));
        // Looped clips end on the values they start with, so they repeat without a jump: Run leans
        // 7 degrees, -7 at 0.15 s and 7 again at 0.3 s. The feet get opposite strides so that they
        // alternate. Idle and Run both write the sway's scale and turn, which replaces what the
        // other clip left there. Fall is not looped and turns the body to 375 degrees, one full
        // turn and 15 more.
        _animator = sway.Attach(new Animator
        {
            ["Idle"] = new Clip().Scale(sway, (0f, 1f), (0.45f, 1.04f), (0.9f, 1f)).Turn(sway, (0f, 0f))
                .Stride(feet[0], 0.04f, 0.9f).Stride(feet[1], -0.04f, 0.9f).Looped(),
            ["Run"] = new Clip().Scale(sway, (0f, 1f)).Turn(sway, (0f, 7f), (StrideSeconds / 2f, -7f), (StrideSeconds, 7f))
                .Stride(feet[0], 0.18f, StrideSeconds).Stride(feet[1], -0.18f, StrideSeconds).Looped(),
            ["Win"] = new Clip().Scale(sway, (0f, 1.1f), (0.22f, 1.4f, Ease.Out), (0.44f, 1.1f, Ease.In)).Looped(),
            ["Fall"] = new Clip().Scale(sway, (0f, 1f), (0.15f, 1.4f, Ease.Out), (0.6f, 0.92f, Ease.Bounce))
                .Track(angle => _deadBody.Rotation = angle, (0f, 0f), (0.55f, 375f, Ease.Out)),
        });
    }

    public Node Root { get; }

    /// <summary>Without what lies on the ground.</summary>
    public Node Figure { get; }

    /// <param name="feared">Who has just run into him, if anybody.</param>
    public void ShowStance(bool isRunning, Node? feared)
    {
        Show(isRunning ? _runBody : _rotationBody, isAfraid: feared is not null);
        _animator.Hold(isRunning ? "Run" : "Idle");
        if (feared is null)
            return;
        // Each eye is aimed from its own position, so the two converge on a close opponent instead
        // of staying parallel.
        foreach (var eye in _eyeRoots)
            eye.Up = feared.Position - eye.Position;
    }

    /// <summary>
    /// Leaves the animator alone, so the clip held before goes on under the pushing arms.
    /// </summary>
    public void ShowAttack() => Show(_pushBody);

    public void ShowDead()
    {
        Show(_deadBody);
        _animator.Hold("Fall");
    }

    public void ShowWinner()
    {
        Show(_winnerBody);
        _animator.Hold("Win");
        _winnerBody.Rotation = 0f;
        // A new wave waits until no particle is left. Without this check, repeated calls would
        // each add four more stars.
        if (_winParticles.Count == 0)
            _winParticles.Burst(StarsInAWave);
    }

    private static Node AddPose(Node parent, Seat seat, string arms, string face)
    {
        // Poses start hidden, and Show later activates the one that is wanted.
        var pose = parent.Add("Pose").Hidden().WithSprite(arms, paint: seat.Color);
        pose.Add("Face").At(HeadPosition).With(new Upright()).Ordered(2).WithSprite(face);
        return pose;
    }

    private static Node AddWholeFigure(Node parent, Seat seat, string art)
    {
        var figure = parent.Add("Whole").Hidden().WithSprite(art, paint: seat.Color);
        figure.Add("Mark").At(0f, -0.14f).WithSprite(seat.Mark, 0.42f);
        return figure;
    }

    /// <summary>
    /// The look must be one of _allBodies, or no body stays visible. Callers that leave out
    /// isAfraid also clear the fear shown by an earlier stance.
    /// </summary>
    private void Show(Node look, bool isAfraid = false)
    {
        foreach (var body in _allBodies)
            body.Active = body == look;
        _colorForNoDead.Active = look != _deadBody && look != _winnerBody;
        _fear.Active = isAfraid;
        // Only the fallen look drops to 0 steps; the other four keep 1.
        _orderTool.DiffSteps = look == _deadBody ? 0 : 1;
    }
}
