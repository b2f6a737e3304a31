/*
 * Checks the playback of sound events with and without an output. Without one, instances are
 * tracked in Audio.Playing and one-shots end by game time. Prepare opens an output and waits for
 * the samples, after which Listen pulls the mix and the tests measure it, often with Level. Audio
 * is static, so Dispose closes the output to keep it from reaching the next test.
 */
namespace Tarvolo.Tests;

public sealed class AudioTests : EngineTest
{
    private const string Click = "event:/Games/Pool/BallHit";
    private const string Force = "HitForceBall";
    private const string Blast = "event:/Games/Paws/Explosion";
    private const string Motor = "event:/Games/Race/Engine1";
    private const string Tune = "event:/Music/InGame";
    private const string Record = "event:/Games/Disco/Beat";
    private const string Effects = "bus:/GameEvents";

    public override void Dispose()
    {
        Audio.CloseOutput();
        base.Dispose();
    }

    [Fact]
    public void Without_an_output_one_shots_end_by_the_clock_while_loops_and_paused_sounds_stay()
    {
        var loop = Started(Motor);
        var paused = Started(Click);
        paused.Paused = true;
        Audio.PlayOneShot(Blast);
        Assert.Equal(3, Audio.Playing.Count);

        Seconds(5f);
        Assert.Equal([loop, paused], Audio.Playing);
        Assert.Null(loop.Voice);
    }

    [Fact]
    public void A_released_instance_obeys_until_it_stops_and_then_stays_stopped()
    {
        var (kept, released) = (Started(Motor), Started(Motor));
        released.Release();
        Assert.True(released.IsPlaying);
        // Both get the same Stop and Start, but only the instance that was not released plays
        // again.
        foreach (var instance in new[] { kept, released })
        {
            instance.Stop();
            instance.Start();
        }
        Assert.Equal([kept], Audio.Playing);
    }

    [Fact]
    public void The_oldest_instances_give_way_at_the_voice_limit()
    {
        var instances = Enumerable.Range(0, 50).Select(_ => Started(Click)).ToArray();
        // With n voices allowed, the last n of the 50 remain, in the order they were started.
        Assert.Equal(instances[^instances[0].Sound!.MaxVoices..], Audio.Playing);
    }

    [Fact]
    public void Unknown_paths_and_parameters_are_logged_and_harmless()
    {
        var missing = Started("event:/Nothing");
        missing.SetParameter(Force, 1f);
        Assert.False(missing.IsPlaying);
        ExpectError("event:/Nothing");

        Started(Click).SetParameter("Typo", 1f);
        ExpectError("Typo");
    }

    [Fact]
    public void A_sound_lasts_as_long_in_the_mix_as_in_its_file()
    {
        const string jingle = "event:/Music/Loading";
        Prepare(jingle);
        Audio.PlayOneShot(jingle);
        // The channels are interleaved, so the index of the last sounding sample is divided by the
        // rate times the channels to get seconds.
        var heard = Array.FindLastIndex(Listen(5f), sample => sample != 0f) / (float)(Audio.SampleRate * Audio.Channels);
        Assert.Equal(Audio.Render(jingle).Seconds, heard, 0.02f);
    }

    [Fact]
    public void A_harder_hit_is_louder_and_brighter()
    {
        Prepare(Click);
        var (soft, hard) = (Hit(0.1f), Hit(1f));
        Assert.True(Level(hard) > 2f * Level(soft));
        Assert.True(Brightness(hard) > Brightness(soft));

        static float[] Hit(float force)
        {
            Started(Click).SetParameter(Force, force);
            return Listen(1f);
        }

        // Skipping one sample per channel subtracts neighbours within the same channel. Dividing
        // by the level takes out the loudness and leaves a measure that grows with the high
        // frequencies.
        static float Brightness(float[] mix) =>
            Level([.. mix.Zip(mix.Skip(Audio.Channels), (now, next) => next - now)]) / Level(mix);
    }

    [Fact]
    public void Pause_volume_and_bus_each_silence_a_loop_and_bring_it_back()
    {
        Prepare(Tune);
        var tune = Started(Tune);
        tune.Paused = true;
        Assert.Equal(0f, Level(Listen(0.2f)));
        tune.Paused = false;

        Action<bool>[] mutes =
        [
            mute => tune.Paused = mute,
            mute => tune.Volume = mute ? 0f : 1f,
            mute => Audio.GetBus("bus:/Music").Volume = mute ? 0f : 1f,
        ];
        // Silencing another bus first shows that the music does not pass through it.
        Audio.GetBus(Effects).Volume = 0f;
        foreach (var mute in mutes)
        {
            mute(true);
            // A change may take effect gradually, so 0.3 s go by before exact silence is demanded.
            Listen(0.3f);
            Assert.Equal(0f, Level(Listen(0.2f)));
            mute(false);
            Assert.True(Level(Listen(1f)) > 0.01f);
        }
    }

    [Theory]
    [InlineData(StopMode.AllowFadeOut, true)]
    [InlineData(StopMode.Immediate, false)]
    public void A_stopped_loop_lingers_only_when_allowed_to_fade(StopMode mode, bool lingers)
    {
        Prepare(Motor);
        var motor = Started(Motor);
        motor.SetParameter("Volume", 1f);
        Listen(0.5f);
        motor.Stop(mode);
        // A fade must still be heard at some point after these 0.05 s and be over 0.5 s later,
        // while an immediate stop must already be silent.
        Listen(0.05f);
        Assert.Equal(lingers, Level(Listen(0.5f)) > 0f);
        Assert.Equal(0f, Level(Listen(0.1f)));
    }

    [Fact]
    public void The_dance_floor_silences_the_usual_music_only_while_its_record_plays()
    {
        Prepare(Tune, Record);
        Started(Tune);
        var record = Started(Record);
        // Playing, but too faint to count in the measurement.
        record.Volume = 0.001f;
        Listen(0.5f);
        Assert.True(Level(Listen(1f)) < 0.001f);

        // A paused record does not count as playing, so the usual music has to be back after 1.5
        // s.
        record.Paused = true;
        Listen(1.5f);
        Assert.True(Level(Listen(1f)) > 0.01f);
    }

    [Fact]
    public void Everything_at_once_never_clips_and_mixing_allocates_nothing()
    {
        string[] everything = [.. Audio.Events];
        Prepare(everything);
        // Two of each event drive the mix up to its limit, which the lower bound of 0.9 confirms.
        foreach (var path in everything.Concat(everything))
            Audio.PlayOneShot(path);
        Started(Motor).Volume = float.NaN;

        var mix = Listen(1f);
        Assert.InRange(mix.Max(MathF.Abs), 0.9f, 1f);
        // Max passes over NaN when there are other numbers, so NaN needs a check of its own.
        Assert.DoesNotContain(float.NaN, mix);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Mix reuses the old buffer here, because Listen would allocate a new one.
        Audio.Mix(mix);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static EventInstance Started(string path)
    {
        var instance = Audio.CreateInstance(path);
        instance.Start();
        return instance;
    }

    private static void Prepare(params string[] paths)
    {
        Audio.OpenOutput();
        // These instances are never started and serve only to reach the sound, whose samples are
        // filled in while this thread spins.
        foreach (var sound in paths.Select(path => Audio.CreateInstance(path).Sound!))
            SpinWait.SpinUntil(() => sound.Samples is not null);
    }

    private static float[] Listen(float seconds)
    {
        Frames();
        // Truncating before multiplying by the channels keeps the buffer at a whole number of
        // samples for each channel. The length of the mix is independent of the single game frame
        // run above.
        var mix = new float[(int)(seconds * Audio.SampleRate) * Audio.Channels];
        Audio.Mix(mix);
        return mix;
    }

    private static float Level(float[] mix) => MathF.Sqrt(mix.Average(sample => sample * sample));
}
