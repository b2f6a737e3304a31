/*
 * Gives the physics tests their shared tools: elastic balls, a rack of them, stepping, comparison
 * of vectors and a recorder of contact notices. Tests place nodes on the stage, call Steps to
 * advance the simulation, then read bodies or the Witness string.
 */
namespace Tarvolo.Tests;

public abstract class PhysicsTest : EngineTest
{
    protected const float BallRadius = 0.4f;
    protected const float CueThreshold = 0.001f;

    protected static Body Ball(Vector2 position, Vector2 velocity = default, Scene? scene = null)
    {
        // Without a scene the ball lands on the shared Stage. It has no gravity scale set here, so
        // tests that need falling bodies build their own.
        var node = (scene ?? Stage).Add("Ball").At(position).WithCircle(BallRadius, PhysicsMaterial.Elastic);
        return node.Attach(new Body { Velocity = velocity });
    }

    /// <summary>Fifteen balls in a triangle whose tip points down at the origin.</summary>
    protected static List<Body> Rack(float gap, Scene? scene = null) =>
    [
        .. from row in Enumerable.Range(0, 5)
           from place in Enumerable.Range(0, row + 1)
           select Ball(new Vector2(place - row / 2f, row * MathF.Sqrt(0.75f)) * (2f * BallRadius + gap), scene: scene),
    ];

    /// <summary>
    /// Advances by whole fixed steps, one call per step, so a test can count on exact distances:
    /// speed 5 for one step is 0.1.
    /// </summary>
    protected static void Steps(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step(Time.FixedStep);
    }

    protected static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>Writes the notices down: E, S and X for collisions, e, s and x for triggers.</summary>
    protected sealed class Witness : Component
    {
        public string Heard { get; private set; } = "";
        /// <summary>
        /// Holds the latest collision enter only; trigger enters leave it unchanged.
        /// </summary>
        public Collision Entered { get; private set; }
        public Action? OnEnter { get; init; }

        protected override void OnCollisionEnter(in Collision collision)
        {
            (Heard, Entered) = (Heard + "E", collision);
            // Runs after the letter is written, so a handler that throws or removes a collider
            // still leaves its enter on record.
            OnEnter?.Invoke();
        }

        protected override void OnTriggerEnter(Collider other)
        {
            Heard += "e";
            OnEnter?.Invoke();
        }

        protected override void OnCollisionStay(in Collision collision) => Heard += "S";

        protected override void OnCollisionExit(in Collision collision) => Heard += "X";

        protected override void OnTriggerStay(Collider other) => Heard += "s";

        protected override void OnTriggerExit(Collider other) => Heard += "x";
    }
}
