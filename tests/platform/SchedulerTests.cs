/*
 * Checks how the scheduler hands results back: a job runs away from the frame loop, its answer
 * arrives on the thread that runs the frames, and nothing arrives after disposal. One test uses
 * the real clock, the other the simulated one.
 */
using Tarvolo.PlatformServices;

namespace Tarvolo.Tests;

public sealed class SchedulerTests : EngineTest
{
    [Fact]
    public void On_the_real_clock_a_job_blocks_no_frame_and_answers_within_one()
    {
        using var scheduler = new Scheduler(simulatedClock: false);
        using var release = new ManualResetEventSlim();
        int? answeredOn = null;

        // The job waits until released, so running it on this thread would stall the ten frames
        // below.
        scheduler.Run(() => release.Wait(TimeSpan.FromMinutes(1)), _ => answeredOn = Environment.CurrentManagedThreadId);
        Frames(10);
        Assert.Null(answeredOn);

        release.Set();
        // Frames must keep running while waiting, since the answer is delivered through them.
        SpinWait.SpinUntil(() => { Frames(); return answeredOn is not null; }, TimeSpan.FromMinutes(1));
        Assert.Equal(Environment.CurrentManagedThreadId, answeredOn);
    }

    [Fact]
    public void Simulated_answers_come_late_and_never_after_a_stop()
    {
        var scheduler = new Scheduler(simulatedClock: true);
        var answers = new List<long>();
        // Answer calls back on frame 2, not within the call. The timer is due at one second, but
        // disposal comes at half a second, so only the first entry remains once its time has
        // passed.
        scheduler.Answer(() => answers.Add(Time.Frame));
        scheduler.After(1f, () => answers.Add(Time.Frame));

        Seconds(0.5f);
        scheduler.Dispose();
        Seconds(1f);

        Assert.Equal([2], answers);
    }
}
