/*
 * Checks how a runner bot picks the moment to run while its body spins, and when it first makes a
 * short run to reverse that spin. The test places one Sumo body, steers it with PointBot instead
 * of a real game plan, and notes when each run begins and how far off the aim it is. Those notes
 * are then compared with times worked out from the body's rotation speed.
 */
using Tarvolo.CustomTypes;
using Tarvolo.Games.Common;
using Tarvolo.Games.Sumo;

namespace Tarvolo.Tests;

public sealed class RunnerBotTests : RunnerGameTest
{
    private const float AimDistance = 3f;

    /// <summary>
    /// The body spins clockwise, facing up, with the point 60 degrees to one side. Spinning on, it would face a point to its
    /// left only after 300 degrees; a short run reverses the spin so that it gets there the short way.
    /// </summary>
    [Theory]
    [InlineData(60f, true, true)]
    [InlineData(60f, false, false)]
    [InlineData(-60f, true, false)]
    public void A_bot_whose_spin_carries_it_away_from_its_point_turns_back_with_a_short_run(
        float aimLeftOfFacing, bool canStep, bool steps)
    {
        var sumo = StartRound<SumoGameCoreLogic>(GameType.Sumo, players: 2);
        var body = sumo.Players[1];
        Place(body, -2f, -2f, Vector2.Up);
        body.IsRotatingRight = true;
        // A positive angle turns counterclockwise, to the left of facing, so 60 puts the point
        // against the clockwise spin and -60 puts it in the spin's path.
        var point = body.Position + Vector2.Up.Rotated(aimLeftOfFacing) * AimDistance;
        var settings = new SumoSettings.BotSettings
        {
            ReactOnRunCommandDelay = new Vector2(0.02f),
            StepForRotateInOtherSideDuration = 0.1f,
            CanDoSmallStepForChangeRotation = canStep,
        };
        var bot = new PointBot(body, settings, point);

        var runs = new List<(float Seconds, float OffAim)>();
        var started = Time.Now;
        // Two runs are enough for the stepping case, a correction and the real run. The limit of 3
        // seconds ends the loop if a run never comes.
        while (runs.Count < 2 && Time.Now - started < 3f)
        {
            // Read before the bot acts, so that only the change from standing to running is noted
            // and a run lasting many frames counts once.
            var wasRunning = body.WantRun;
            bot.Update(Time.Delta);
            Frames();
            if (body.WantRun && !wasRunning)
                runs.Add((Time.Now - started, body.LookDirection.AngleTo(point - body.Position)));
        }

        var spinRate = body.Settings.RotationSpeed;
        if (steps)
        {
            // The first run starts while the body still faces well away from the point, which
            // marks it as the step that reverses the spin. The second must start nearly on aim.
            Assert.InRange(runs[0].OffAim, 25f, 120f);
            Assert.InRange(runs[1].OffAim, 0f, 15f);
            // Half a turn is the limit: the short way back takes far less, while spinning on would
            // need 300 of the 360 degrees.
            Assert.True(runs[1].Seconds < 180f / spinRate, $"faced the point after {runs[1].Seconds} s");
        }
        else
        {
            Assert.InRange(runs[0].OffAim, 0f, 15f);
            // Without a step the body has to spin clockwise all the way: 360 - 60 = 300 degrees
            // for a point on its left, but just 60 for one on its right.
            var spin = aimLeftOfFacing > 0f ? 360f - aimLeftOfFacing : -aimLeftOfFacing;
            Assert.Equal(spin / spinRate, runs[0].Seconds, 0.1f);
        }
    }

    /// <summary>Goes to one point and stays there.</summary>
    private sealed class PointBot : RunnerBot
    {
        private readonly Vector2 _point;

        /// <summary>
        /// Body, settings and point are in place before Begin runs, so the overridden properties
        /// already return them.
        /// </summary>
        public PointBot(BaseRotationRunPlayerBody body, RunnerBotSettings steering, Vector2 point)
        {
            (Body, Steering, _point) = (body, steering, point);
            Begin();
        }

        protected override BaseRotationRunPlayerBody Body { get; }
        protected override RunnerBotSettings Steering { get; }
        protected override Vector2 TargetPosition => _point;

        public void Update(float deltaTime) => Steer(deltaTime);

        /// <summary>
        /// Hands the target back unchanged and is never ready to kick, which leaves steering as the
        /// only behaviour under test.
        /// </summary>
        protected override (Vector2 NeedPosition, bool IsReadyToKick) Plan(Vector2 target) => (target, false);
    }
}
