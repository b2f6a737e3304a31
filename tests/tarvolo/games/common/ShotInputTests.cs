/*
 * Feeds simulated touches to a pool shot listener and checks where a drag may begin, when a
 * release shoots, how the aim follows the finger and what calls a drag off. A test queues a touch
 * and then calls Read, which advances a frame and lets the listener poll. MoveTo repeats that for
 * a number of frames, because how long the finger rests affects the outcome.
 */
using Tarvolo.Games.Pool;
using Tarvolo.Games.Shots;

namespace Tarvolo.Tests;

/// <summary>On a screen 1000 wide, where a full drag is 400 pixels and the slow zone's radius 40.</summary>
public sealed class ShotInputTests : EngineTest
{
    private static readonly Vector2 Start = new(500f, 900f);

    /// <summary>
    /// The straight curve makes force equal to the share of a full drag, so a pull of 100 out of
    /// 400 pixels gives 0.25.
    /// </summary>
    private readonly ShotInputListener _listener = new PoolInputListener(new PoolSettings
    {
        Kick = { ForceCurve = Curve.Through((0f, 0f), (1f, 1f)) },
        Input = { PercentOfScreenWigthForMaxKickPower = 0.4f, PercentOfScreenWigthForReset = 0.04f },
    });

    public ShotInputTests() => Display.Resize(1000, 1800);

    /// <summary>
    /// The border is 50 pixels wide and its inner edge still belongs to it: x = 50 and x = 950 are
    /// refused, 51 and 949 accepted. The same goes for y = 1750 on a height of 1800.
    /// </summary>
    [Theory]
    [InlineData(50, 900, false)]
    [InlineData(51, 51, true)]
    [InlineData(950, 900, false)]
    [InlineData(500, 1750, false)]
    [InlineData(949, 1749, true)]
    public void A_pool_drag_begins_only_clear_of_the_edges(float x, float y, bool begins)
    {
        Input.FingerDown(0, new Vector2(x, y));
        Read();
        Assert.Equal(begins ? InputState.InProgress : InputState.None, _listener.State);
    }

    /// <summary>
    /// A pull of 24 pixels gives 24 / 400 = 0.06 and shoots, though it never left the slow zone,
    /// while 19 gives 0.0475 and is too weak. Coming back to 30 after 200 cancels the shot, going
    /// out again to 100 revives it, and 800 is capped at full force.
    /// </summary>
    [Theory]
    [InlineData(new[] { 24f }, 0.06f)]
    [InlineData(new[] { 19f }, null)]
    [InlineData(new[] { 200f, 30f }, null)]
    [InlineData(new[] { 200f, 30f, 100f }, 0.25f)]
    [InlineData(new[] { 800f }, 1f)]
    public void A_release_shoots_unless_it_is_too_weak_or_back_in_the_slow_zone(float[] pulls, float? force)
    {
        Input.FingerDown(0, Start);
        Read();
        foreach (var pull in pulls)
            MoveTo(Start + Vector2.Down * pull, frames: 25);
        Input.FingerUp(0, Start + Vector2.Down * pulls[^1]);
        Read();

        Assert.Equal(force is null ? InputState.None : InputState.ReadyToProcess, _listener.State);
        if (force is { } share)
            Assert.Equal(share, _listener.InputForce, 0.001f);
    }

    /// <summary>
    /// A sideways move of 90 pixels is ignored after 5 frames but taken up after 20, while one of
    /// 110 counts at once. This keeps small jitters from spoiling the aim.
    /// </summary>
    [Theory]
    [InlineData(90f, 5, false)]
    [InlineData(90f, 20, true)]
    [InlineData(110f, 1, true)]
    public void Only_a_long_or_a_settled_move_turns_the_shot(float sideways, int frames, bool turns)
    {
        Input.FingerDown(0, Start);
        Read();
        MoveTo(Start + new Vector2(0f, -300f), frames: 25);
        MoveTo(Start + new Vector2(sideways, -300f), frames);

        // The vector runs from the finger back to the start, so a finger 300 below and 90 to the
        // right gives (-90, 300).
        Assert.Equal(new Vector2(turns ? -sideways : 0f, 300f), _listener.CachedInputVector);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_is_called_off_when_the_focus_or_the_finger_is_taken_away(bool losesFocus)
    {
        Input.FingerDown(0, Start);
        Read();
        MoveTo(Start + Vector2.Down * 300f, frames: 25);
        if (losesFocus)
            Runtime.SetFocus(false);
        else
            Input.FingerCancel(0);
        Read();
        Input.FingerUp(0, Start + Vector2.Down * 300f);
        Read();
        Assert.Equal(InputState.None, _listener.State);

        // A new touch has to start a drag again, which shows that the cancelled one left nothing
        // blocking behind.
        Input.FingerDown(0, Start);
        Read();
        Assert.Equal(InputState.InProgress, _listener.State);
    }

    [Fact]
    public void A_shot_that_was_not_released_cannot_be_marked_as_fired()
    {
        // Sets a vector without making the shot ready. Half force is half of the 400 pixel drag,
        // hence the length of 200, which must survive the refused call below.
        _listener.SetInput(Vector2.Down, 0.5f);
        _listener.MarkAsProcessed();

        ExpectError("State != InputState.ReadyToProcess");
        Assert.Equal(new Vector2(0f, 200f), _listener.InputVector);
    }

    private void MoveTo(Vector2 point, int frames)
    {
        Input.FingerMove(0, point);
        for (var i = 0; i < frames; i++)
            Read();
    }

    /// <summary>
    /// The frame comes first so that queued touches have arrived when the listener polls. It polls
    /// once per frame, so frame counts in the tests are also counts of reads.
    /// </summary>
    private void Read()
    {
        Frames();
        _listener.ReadTouch();
    }
}
