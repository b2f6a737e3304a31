/*
 * Steers one snake's head and keeps its body, face and kill triggers in step with it. Init must
 * run before anything else, since settings, sounds and the path all come from it. While the snake
 * lives, OnUpdate adds a missing segment, turns and advances the head, and lets SnakePath string
 * the parts along the way it came. A SnakeKillTrigger ends this by calling MarkAsDead, which
 * recolors the parts, schedules their fading and reports to SnakeGameCoreLogic.
 */
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Snake;

/// <summary>A head that always curves one way or the other, and the body that follows it.</summary>
internal sealed class SnakePlayer(Seat seat) : Survivor(seat)
{
    private const float LongestStep = 0.2f;

    /// <summary>A head that went farther in one frame could pass the fence without ever touching it.</summary>
    private const float LongestStride = 0.6f;
    private const int RattlePercent = 20;

    private static readonly string SlideSound = SoundLibrary.Event(SnakeSound.Slide);

    private readonly List<SnakeBodyPart> _bodyParts = [];
    private SnakeGameCoreLogic _logic = null!;
    private SnakePath _path = null!;
    private float _eyeSize = 1f;

    public enum SnakeMoveState { TurnRight, TurnLeft }

    /// <summary>Its up axis is the direction of travel.</summary>
    public required Node Head { get; init; }

    public required Node BodyConnectionPoint { get; init; }
    public required SnakeBodyPart HeadBodyPart { get; init; }
    public required SnakeBodyPart Tail { get; init; }

    /// <summary>Makes the segment of an index, counted from the head.</summary>
    public required Func<int, SnakeBodyPart> SegmentTemplate { get; init; }

    /// <summary>
    /// A distance between neighboring parts, which SnakePath converts into a number of frames.
    /// </summary>
    public required float NeedDistanceGap { get; init; }
    public required Collider RightCheckZone { get; init; }
    public required Collider LeftCheckZone { get; init; }
    public required Collider CenterCheckZone { get; init; }
    public required SnakeFace Face { get; init; }
    public required bool TirnLeftOnStart { get; init; }
    public required (Color First, Color Second) MainColors { get; init; }
    public required (Color First, Color Second) DeadColors { get; init; }

    /// <summary>How many segments the snake should have; they appear one to a frame.</summary>
    public int BodyPartsAmount { get; set; }

    public SnakeMoveState MoveState { get; private set; }
    public IReadOnlyList<SnakeBodyPart> BodyParts => _bodyParts;
    public override Vector2 ShownPosition => Head.Position;

    /// <summary>1 while it curves counter-clockwise, else -1.</summary>
    public float TurnSign => MoveState == SnakeMoveState.TurnLeft ? 1f : -1f;

    private SnakeSettings.SnakeUnitSettings Settings => _logic.Settings.Snake;
    /// <summary>
    /// Relies on player_0 to player_3 being consecutive: seat index 2 gives player_2.
    /// </summary>
    private SnakeKillTrigger.AnalyticType AnalyticType => SnakeKillTrigger.AnalyticType.player_0 + Seat.Index;

    public void Init(SnakeGameCoreLogic logic)
    {
        // Comes first because Settings reads through it.
        _logic = logic;
        _path = new SnakePath(BodyConnectionPoint);
        BodyPartsAmount = Settings.StartSegments;
        // One segment exists from the start; the others follow in OnUpdate once the snake is alive
        // and moving.
        CreateBodyPart();
        foreach (var end in (SnakeBodyPart[])[HeadBodyPart, Tail])
        {
            end.Init(MainColors.First);
            end.Trigger.SetOwnerId(PlayerId, AnalyticType);
        }
        MoveState = TirnLeftOnStart ? SnakeMoveState.TurnLeft : SnakeMoveState.TurnRight;
        Face.LookTo(TurnSign);
    }

    public void Turn()
    {
        MoveState = MoveState == SnakeMoveState.TurnRight ? SnakeMoveState.TurnLeft : SnakeMoveState.TurnRight;
        // The rattle accompanies about one in five turns to the right and none to the left.
        if (MoveState == SnakeMoveState.TurnRight && Rng.Rules.Range(0, 100) < RattlePercent)
            Play(SnakeSound.Rattle);
        _logic.Sounds.PlayEvent(SlideSound);
        // A dead snake's face stays as ShowDead left it.
        if (IsAlive)
            Face.LookTo(TurnSign);
    }

    public override void MarkAsAlive()
    {
        IsAlive = true;
        Face.ShowAlive(keepsArrow: !_logic.GameData.IsBot(PlayerId));
    }

    /// <summary>The body fades from the tail toward the head.</summary>
    public void MarkAsDead(SnakeKillTrigger obstacle)
    {
        // A head can touch several triggers; only the first one kills and is reported.
        if (!IsAlive)
            return;
        IsAlive = false;
        var count = _bodyParts.Count;
        // The argument counts the parts that fade earlier. With 5 segments the tail waits 0 steps,
        // the last segment 1, the first segment 5 and the head 6, each on top of the common delay.
        Tail.Kill(DeadColors.First, FadeDelay(0));
        foreach (var (index, part) in _bodyParts.Index())
            part.Kill(ColorOf(index, DeadColors), FadeDelay(count - index));
        HeadBodyPart.Kill(DeadColors.First, FadeDelay(count + 1));
        Face.ShowDead();
        _logic.RegisterSnakeDead(this, obstacle);
    }

    public Collider GetCheckZoneThisWay() => MoveState == SnakeMoveState.TurnLeft ? LeftCheckZone : RightCheckZone;

    public Collider GetCheckZoneOtherWay() => MoveState == SnakeMoveState.TurnLeft ? RightCheckZone : LeftCheckZone;

    public Node GetHead() => Head;

    public void AnimateTongue()
    {
        Play(SnakeSound.Hiss);
        Face.FlickTongue();
    }

    protected override void OnUpdate()
    {
        // The spacing is counted in frames, so a frame in which the snake cannot move must leave no trace.
        if (Time.Delta <= 0f)
            return;
        // Recorded even while the snake waits or is dead, so the average frame time is up to date
        // when it starts to move.
        _path.RecordFrameTime(Time.Delta);
        if (IsAlive && Settings.GetFakeTimeScale(_logic.GameTimer) is > 0f and var pace)
        {
            if (_bodyParts.Count < BodyPartsAmount)
                CreateBodyPart();
            // The gaps must be known before MoveParts uses them, and the head must move before its
            // new connection point is recorded.
            _path.RecalculateFrameGaps(NeedDistanceGap, Settings.MoveSpeed * pace);
            // The frame time is capped first, then the stride. With a MoveSpeed of 4, a pace of
            // 1.5 and a frame of 0.25 s, the first cap gives 0.2 * 1.5 = 0.3 s, the second 0.6 / 4
            // = 0.15 s, and the head travels exactly 0.6.
            MoveHead(MathF.Min(MathF.Min(Time.Delta, LongestStep) * pace, LongestStride / Settings.MoveSpeed));
            _path.MoveParts(BodyConnectionPoint.Position, _bodyParts, Tail);
        }
        EyeSizeUpdate();
    }

    /// <summary>
    /// Index 0 takes the second color because the head before it wears the first, so the stripes
    /// alternate from the head on.
    /// </summary>
    private static Color ColorOf(int index, (Color First, Color Second) colors) => index % 2 == 0 ? colors.Second : colors.First;

    private float FadeDelay(int partsBefore) => Settings.HideAfterDeathDelay + Settings.DeathAnimationElementDelay * partsBefore;

    private void Play(SnakeSound sound) => _logic.Sounds.PlayEvent(SoundLibrary.Event(sound));

    private void MoveHead(float seconds)
    {
        // Turning and travel use the same seconds, so the pace changes how fast the curve is run
        // through but not how wide it is.
        Head.Rotation += TurnSign * Settings.RotationSpeed * seconds;
        Head.Position += Head.Up * Settings.MoveSpeed * seconds;
    }

    private void CreateBodyPart()
    {
        var index = _bodyParts.Count;
        var part = SegmentTemplate(index);
        // A new segment starts on top of the last one, or at the neck if it is the first, and
        // MoveParts draws it out from there.
        var model = index > 0 ? _bodyParts[^1].Node : BodyConnectionPoint;
        (part.Node.Position, part.Node.Rotation) = (model.Position, model.Rotation);
        part.Init(index, ColorOf(index, MainColors));
        _bodyParts.Add(part);
        part.Node.Name = $"BodyPart_{_bodyParts.Count}";
        // Segments near the head carry the snake's own id, or its head would die on its own neck.
        // With StartSegments at 3, indices 0 to 3 are harmless to it; from 4 on they have no owner
        // and kill any snake whose PlayerId is not NoOwner. The analytic type still names whose
        // body it was.
        part.Trigger.SetOwnerId(index <= Settings.StartSegments ? PlayerId : SnakeKillTrigger.NoOwner, AnalyticType);
    }

    private void EyeSizeUpdate()
    {
        // LeastDistance gives float.MaxValue when nothing is ahead. Then, as after death, the eyes
        // ease back to size 1; near a barrier the curve sets their size directly.
        _eyeSize = IsAlive && SnakeKillTrigger.LeastDistance(Head, CenterCheckZone) is < float.MaxValue and var distance
            ? Settings.EyeSizeByDistanceToBarrier.Evaluate(distance)
            : Maths.MoveTowards(_eyeSize, 1f, Time.Delta * Settings.EyeDecrasingSpeed);
        Face.SetEyeSize(_eyeSize);
    }
}
