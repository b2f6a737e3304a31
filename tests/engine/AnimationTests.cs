/*
 * Runs keyframe curves and animator clips and checks the values, node positions and callbacks they
 * produce. Curves are evaluated directly, while clips pose a node on Stage as the base class
 * helpers advance time. The last test compares random draws made before and after a second of
 * visual effects.
 */
using Newtonsoft.Json;

namespace Tarvolo.Tests;

public sealed class AnimationTests : EngineTest
{
    /// <summary>
    /// In the last row the keys are 2 apart, so the end tangent of 4 counts as 8: 4 * 0.5 - 8 *
    /// 0.125 = 1.
    /// </summary>
    [Theory]
    [InlineData("[[0, 2], [2, 6]]", -1f, 2f)]
    [InlineData("[[0, 2], [2, 6]]", 0.5f, 3f)]
    [InlineData("[[2, 6], [0, 2]]", 9f, 6f)]
    [InlineData("[[0, 0, 0, 0], [1, 1, 0, 0]]", 0.25f, 0.15625f)]
    [InlineData("[[0, 0, 0, 0], [2, 4, 4, 4]]", 1f, 1f)]
    public void Curves_follow_their_tangents_hold_their_ends_and_survive_json(string json, float time, float value)
    {
        var curve =
            JsonConvert.DeserializeObject<Curve>(JsonConvert.SerializeObject(JsonConvert.DeserializeObject<Curve>(json)))!;
        Assert.Equal(value, curve.Evaluate(time), 0.0001f);
    }

    [Fact]
    public void A_state_poses_at_once_raises_each_event_once_and_goes_on_to_the_next()
    {
        List<string> seen = [];
        var node = Stage.Add("Card");
        var animator = node.Attach(new Animator
        {
            ["Open"] = new Clip().X(node, (0f, 5f), (1f, 7f, Ease.Linear)).At(0.5f, () => seen.Add("half"))
                .At(0f, () => seen.Add("start")).Then("Idle"),
            ["Idle"] = new Clip().At(0.9f, () => seen.Add("tick")).Lasting(1f).Looped(),
        });

        animator.Play("Open");
        Assert.Equal(5f, node.Position.X);
        Seconds(0.75f);
        Assert.Equal(6.5f, node.Position.X, 0.01f);
        // Open ends at 1 s, so 3.25 s in all leave 2.25 s for the one-second Idle loop. Its event
        // at 0.9 s fires twice, and X keeps the 7 that Idle does not touch.
        Seconds(2.5f);

        Assert.Equal((7f, "Idle"), (node.Position.X, animator.State));
        Assert.Equal(["start", "half", "tick", "tick"], seen);
    }

    [Fact]
    public void Decoration_leaves_the_rules_random_source_alone()
    {
        // The comparison also relies on the stream starting the test just as Seed(1) leaves it.
        var expected = Rng.Rules.Value;
        Rng.Seed(1);
        Stage.AddCamera(16f, Color.Black).Shake(1f);
        Stage.Add("Smoke").Pulsing().Attach(new Particles(new ParticleStyle()) { Rate = 100f });

        Seconds(1f);

        Assert.Equal(expected, Rng.Rules.Value);
    }
}
