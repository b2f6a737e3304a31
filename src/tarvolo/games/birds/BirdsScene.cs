/*
 * Assembles the whole game in one call to Build: backdrop, spike rows, end zones, birds, logic and
 * walls. The order matters, as the logic needs the rows and birds, and the walls need the logic.
 * The zones around the field are placed by Beyond, whose reach sets how far each extends inward,
 * and so which one a bird meets first.
 */
using static Tarvolo.Games.Birds.BirdsKillZone;

namespace Tarvolo.Games.Birds;

/// <summary>An evening sky between two spiked walls, with more spikes above and below.</summary>
internal static class BirdsScene
{
    public const float BirdRadius = 0.68f;

    /// <summary>Between the faces of the walls, the floor and the ceiling.</summary>
    public static readonly Rect Field = Rect.Around(Vector2.Zero, new Vector2(16f, 22.8f));

    private const int Slots = 11;
    /// <summary>
    /// Eleven slots take up 19.8 of the field's 22.8, leaving 1.5 free at each end.
    /// </summary>
    private const float SlotPitch = 1.8f;
    private const float ZoneDepth = 6f;
    private const float EndSpikesLength = 0.6f;
    private const float WarningDistance = 0.45f;

    /// <summary>How deep a bird may be shoved into a wall before it meets stone.</summary>
    private const float WallGive = 0.25f;

    /// <summary>Just clear of the countdown.</summary>
    private static readonly Vector2 Start = new(3.6f, 3.4f);

    public static void Build(Scene scene)
    {
        scene.AddStage("birds/evening");
        var effects = new Effects(scene);
        var inside = scene.Add("Field").Sized(Field.Size).Ordered(-10);
        // Clipping hides whatever lies beyond the field, such as spikes that the intro moves into
        // the wall.
        inside.Clips = true;
        AddCloud(inside, -3.5f, 6.5f, 5.4f);
        AddCloud(inside, 4.2f, 2.2f, 4.2f);
        AddCloud(inside, -4.8f, -1.6f, 3.2f);
        var right = AddSpikes(inside, Vector2.Right, KillZonePositioning.Right);
        var left = AddSpikes(inside, Vector2.Left, KillZonePositioning.Left);
        AddEnd(scene, Vector2.Up, KillZonePositioning.Top);
        AddEnd(scene, Vector2.Down, KillZonePositioning.Bottom);

        BirdPlayer[] birds = [.. Seats.All.Select(seat => AddBird(scene, seat, effects))];
        var hud = SeatHud.Build(scene, SeatControl.PressButton, showsScores: false);
        hud.AddHint("Birds_Hint", y: 570f);
        var logic = scene.Add("Logic").Attach(
            new BirdsGameCoreLogic(hud, right, left) { Players = birds, Crown = WinnerCrown.Build(scene, effects) });
        AddWall(scene, Vector2.Right, logic);
        AddWall(scene, Vector2.Left, logic);
    }

    private static BirdPlayer AddBird(Scene scene, Seat seat, Effects effects)
    {
        // Birds seated at the top are turned upside down, and BirdPlayer reverses their gravity to
        // match.
        var mirrored = seat.Corner.Y > 0f;
        // The corner's signs mirror the start point: a corner of (-1, 1) starts at (-3.6, 3.4).
        var bird = scene.Add($"Bird{seat.Id}").Hidden().At(seat.Corner * Start).Turned(mirrored ? 180f : 0f);
        var body = bird.Attach(new Body { FreezeRotation = true });
        // The collider has a node of its own, so it can be switched off while the dead bird stays
        // visible and moving.
        var collider = bird.Add("Collider").Attach(new CircleCollider(BirdRadius));
        return bird.Attach(new BirdPlayer(seat, mirrored, body, collider, new BirdLook(bird, seat, effects)));
    }

    /// <summary>
    /// Drift and period both grow with the width, so clouds of different sizes move at the same
    /// average pace.
    /// </summary>
    private static void AddCloud(Node sky, float x, float y, float width) =>
        sky.Add("Cloud").At(x, y).WithSprite("birds/cloud", width).Bobbing(Vector2.Right * width / 3f, period: 7f * width);

    private static SpikeRow AddSpikes(Node field, Vector2 outward, KillZonePositioning side)
    {
        var row = field.Add($"{side}Spikes").At(outward * Field.Extents);
        SpikeZone[] zones = [.. Enumerable.Range(0, Slots).Select(number =>
        {
            // Slots are centred on the wall: number 0 lies at -9, 5 at 0 and 10 at 9. Each is
            // turned to face the field.
            var slot = row.Add("Slot").At(0f, (number - (Slots - 1) / 2f) * SlotPitch).Turned((-outward).Heading);
            return slot.Attach(new SpikeZone(slot, new BirdsKillZone(side, number)));
        })];
        return row.Attach(new SpikeRow(zones, outward));
    }

    private static void AddWall(Scene scene, Vector2 outward, BirdsGameCoreLogic logic)
    {
        // The walls run on past the floor and ceiling by a zone's depth, so they also turn back
        // birds falling out of the field.
        var height = Field.Size.Y + 2f * ZoneDepth;
        // The trigger begins at the wall's face and the solid box 0.25 behind it, so a bird is
        // turned before it can hit stone.
        Beyond(scene, "Wall", outward, 0f).WithBoxTrigger(height, ZoneDepth).With(new BirdsWall(logic, isVertical: true));
        Beyond(scene, "Stone", outward, -WallGive).WithBox(height, ZoneDepth);
    }

    private static void AddEnd(Scene scene, Vector2 outward, KillZonePositioning side)
    {
        // Collects the seats whose birds fall toward this end; the exact comparison relies on
        // corner heights of 1 and -1.
        int[] fallingHere = [.. Seats.All.Where(seat => seat.Corner.Y == outward.Y).Select(seat => seat.Id)];
        var width = Field.Size.X;
        Beyond(scene, "Spikes", outward, EndSpikesLength).WithBoxTrigger(width, ZoneDepth).With(new BirdsKillZone(side));
        // Reaches 1.05 into the field against the spikes' 0.6, so a bot is warned 0.45 before the
        // deadly edge.
        Beyond(scene, "Danger", outward, EndSpikesLength + WarningDistance).WithBoxTrigger(width, ZoneDepth)
            .With(new BirdsDangerSignalZone());
        // Starts at the field's edge, behind the spikes' front, so a bird falling in normally dies
        // before it gets here.
        Beyond(scene, "Garbage", outward, 0f).WithBoxTrigger(width, ZoneDepth).With(new BirdsGarbageCollectZone(fallingHere));
    }

    /// <summary>The middle of a zone outside one side of the field, whose near face reaches some way in.</summary>
    private static Node Beyond(Scene scene, string name, Vector2 outward, float reach) =>
        scene.Add(name).At(outward * (Field.Extents + new Vector2(ZoneDepth / 2f - reach))).Turned(outward.Heading);
}
