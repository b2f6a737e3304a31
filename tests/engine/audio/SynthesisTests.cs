/*
 * Renders sound recipes to samples and compares pitch, level and notes with calculated values.
 * Read puts the Folder line in front of a recipe and parses it into a new bank, which must end up
 * with exactly one event. Render synthesises that event, and Left picks one channel and scales it
 * to 1. The first test measures the events that Audio itself lists.
 */
namespace Tarvolo.Tests;

public sealed class SynthesisTests : EngineTest
{
    private const string Folder = "folder event:/ bus=bus:/\n";

    [Fact]
    public void Every_event_is_audible_unclipped_and_joins_or_ends_without_a_click()
    {
        Assert.NotEmpty(Audio.Events);
        Assert.All(Audio.Events, path =>
        {
            var samples = Audio.Render(path);
            var left = Left(samples);
            Assert.InRange(samples.Peak, 0.03f, 0.9f);
            if (!Audio.CreateInstance(path).Sound!.Loops)
            {
                // A sound that ends must begin near zero and finish at exactly zero, whereas a
                // loop is judged by its join below.
                Assert.InRange(MathF.Abs(left[0]), 0f, 0.1f);
                Assert.Equal(0f, left[^1]);
                return;
            }

            // A click is a step across the join that is larger than any other step near it.
            const int near = 200;
            float[] join = [.. left[^near..], .. left[..near]];
            var steps = join.Zip(join.Skip(1), (now, next) => MathF.Abs(next - now)).ToList();
            // The join lies between elements 199 and 200, which makes it step 199. It is removed
            // before the maximum is taken, or it would be compared with itself.
            var across = steps[near - 1];
            steps.RemoveAt(near - 1);
            Assert.InRange(across, 0f, steps.Max());
        });
    }

    /// <summary>
    /// In the last row, doubling the frequency and bending it down by 12 semitones cancel out, so
    /// C4 stays C4.
    /// </summary>
    [Theory]
    [InlineData("sine length=1", "A4", 440f)]
    [InlineData("saw length=1 low=100", "Bb2", 116.54f)]
    [InlineData("modes decay=2", "F#5", 739.99f)]
    [InlineData("pluck decay=3 band=880 q=20", "A5", 880f)]
    [InlineData("sine length=1 ratio=2 bend=-12", "C4", 261.63f)]
    public void Sources_play_in_tune(string layer, string note, float frequency)
    {
        const int from = SoundSamples.Rate / 10;
        var left = Left(Render($"instrument i\n{layer}\nevent e room=0\nplay i : {note}"));
        // Counting starts 0.1 s in, past the onset, and covers a third of a second. From the first
        // rise through zero to the last there is one period fewer than there are rises.
        var rises = Enumerable.Range(from, SoundSamples.Rate / 3).Where(i => left[i - 1] < 0f && left[i] >= 0f).ToArray();
        Assert.InRange((rises.Length - 1f) * SoundSamples.Rate / (rises[^1] - rises[0]) / frequency, 0.998f, 1.002f);
    }

    [Fact]
    public void The_level_and_not_the_gain_decides_how_loud_an_event_is()
    {
        // -20 dB is a root mean square of 0.1, and a sine peaks at the square root of 2 times
        // that, about 0.141.
        var peak = 0.1f * MathF.Sqrt(2f);
        foreach (var gain in new[] { "0.01", "30" })
            Assert.Equal(peak, Render($"event e level=-20 room=0\nsine freq=1000 length=1 gain={gain}").Peak, 0.005f);
    }

    [Fact]
    public void A_track_repeats_over_its_bars_and_follows_the_chords()
    {
        // At tempo 240 a bar lasts 1 s and a step 0.25 s, so bar 2 starts at 1 s. The dash
        // prolongs chord note 1 to two steps and the dot is a rest. Bar 3 changes from F to G7
        // halfway, so its chord note 3 is B and not A.
        var notes = Read("""
            instrument i
            sine
            event e tempo=240 bars=3
            chords : C Am F,G7
            phrase walk : 1 - 3 .
            play i bars=2-3 steps=4 from=E2 hold=1 : $walk
            """).Notes;

        (float, string, float)[] expected = [(1f, "A2", 0.5f), (1.5f, "C3", 0.25f), (2f, "F2", 0.5f), (2.5f, "B2", 0.25f)];
        Assert.Equal(
            expected.Select(note => (note.Item1, RecipeLine.ParseNumber(note.Item2), note.Item3)),
            notes.Select(note => (note.Start, note.Frequency, note.Length)));
    }

    [Theory]
    [InlineData("sine decya=1")]
    [InlineData("sine decay=soon")]
    [InlineData("kazoo decay=1")]
    [InlineData("play kazoo : C4")]
    [InlineData("play i : C4 D4 E4")]
    [InlineData("play i steps=1 : H4")]
    [InlineData("play i steps=1 bars=0-1 : C4")]
    [InlineData("chords : Cfoo")]
    public void A_faulty_statement_is_logged_with_its_place_and_the_rest_is_kept(string statement)
    {
        Assert.NotEmpty(Read($"instrument i\nsine\nevent e bars=1\n{statement}\nnoise decay=1").Notes);
        ExpectError("test.sound:5");
    }

    private static SoundEvent Read(string recipe)
    {
        var bank = new SoundBank();
        bank.Read("test.sound", Folder + recipe);
        return bank.Events.Single();
    }

    private static SoundSamples Render(string recipe)
    {
        var sound = Read(recipe);
        return new Synthesiser(sound.Seconds).Render(sound);
    }

    private static float[] Left(SoundSamples samples) =>
        [.. samples.Data.Where((_, index) => index % Audio.Channels == 0).Select(sample => sample / SoundSamples.FullScale)];
}
