/*
 * Places the steps of one play statement in time and strikes every layer of the instrument for
 * each note. Play goes through the tune's bars if the event has any, and otherwise through the
 * steps once. Either way PlayStep finds a step's pitches and PlayNote adds the echoes. A "." is a
 * rest, and a "-" prolongs the step before it. Some options are read only during Play, so it must
 * run before unread options are rejected.
 */
namespace Tarvolo.Engine;

/// <summary>Turns the steps of a <c>play</c> statement into an event's notes.</summary>
internal sealed class Track(SoundEvent sound, List<Layer> instrument, RecipeLine line)
{
    public static readonly string[] SingleHit = ["x"];

    private const float DefaultStepsPerBar = 8f;
    private const float DefaultHold = 0.9f;
    private const float GhostGain = 0.45f;

    /// <summary>Off-beats are played a little softer, as a person would.</summary>
    private const float OffBeatGain = 0.86f;

    private readonly float _at = line.Number("at", 0f);
    private readonly float _gain = line.Number("gain", 1f);
    private readonly float _pan = line.Number("pan", 0f);
    private readonly float _shift = line.Number("shift", 0f);
    private readonly float _hold = line.Number("hold", DefaultHold);
    private readonly float _strum = line.Number("strum", 0f);
    private readonly Vector3 _echo = line.Triple("echo");
    /// <summary>
    /// The lowest note that chords are folded down to; written note names ignore it.
    /// </summary>
    private readonly int _lowest = line.Text("from") is { } note ? Pitch.ParseNote(note) : Pitch.MiddleC;

    public void Play(string[] steps)
    {
        if (sound.Metre.Bars > 0)
            PlayInBars(steps, sound.Metre);
        else
            PlayOnce(steps, line.Number("step", Metre.LooseStepSeconds));
    }

    private void PlayOnce(string[] steps, float stepSeconds)
    {
        for (var i = 0; i < steps.Length; i++)
            PlayStep(steps[i], i * stepSeconds, Held(steps, i) * stepSeconds, gain: 1f, barPosition: 0f);
    }

    private void PlayInBars(string[] steps, Metre metre)
    {
        var perBar = (int)line.Number("steps", DefaultStepsPerBar);
        // The pattern must fill whole bars so that its repeats start on a bar line: 16 steps fit
        // bars of 8, 12 do not.
        if (perBar <= 0 || steps.Length % perBar != 0)
            throw new FormatException($"{steps.Length} steps do not fill bars of {perBar}");
        var stepSeconds = metre.BarSeconds / perBar;
        foreach (var range in (line.Text("bars") ?? $"1-{metre.Bars}").Split(','))
        {
            // Bars count from 1 and both ends are included. A lone "3" is both first and last, as
            // the array then has one element.
            var ends = Array.ConvertAll(range.Split('-'), end => (int)RecipeLine.ParseNumber(end));
            // For "3-4" with 8 steps a bar, this is step 16 and the loop runs through step 31.
            var first = (ends[0] - 1) * perBar;
            if (first < 0 || ends[^1] > metre.Bars)
                throw new FormatException($"the tune has no bars {range}");
            for (var step = first; step < ends[^1] * perBar; step++)
            {
                // Counted from the start of the range, so each range begins the pattern afresh.
                var index = (step - first) % steps.Length;
                // Parity follows the step's place in the tune. Bars of fewer than 8 steps have no
                // off-beats, and so neither swing nor softening.
                var isOffBeat = step % 2 == 1 && perBar >= DefaultStepsPerBar;
                var start = (step + (isOffBeat ? metre.Swing : 0f)) * stepSeconds;
                var length = Held(steps, index) * stepSeconds;
                // The last argument is the place in bars, by which the chord is found: step 20 of
                // 8 a bar is 2.5, halfway through the third bar.
                PlayStep(steps[index], start, length, isOffBeat ? OffBeatGain : 1f, step / (float)perBar);
            }
        }
    }

    /// <summary>
    /// With a hold of 0.9, a step followed by two "-" lasts 2.9 steps. Dashes at the start of the
    /// pattern do not prolong its last step.
    /// </summary>
    private float Held(string[] steps, int index) => _hold + steps.Skip(index + 1).TakeWhile(step => step == "-").Count();

    private void PlayStep(string step, float start, float length, float gain, float barPosition)
    {
        if (step is "." or "-")
            return;
        gain *= step == "o" ? _gain * GhostGain : _gain;
        // Sorted because a folded voicing is out of order: G7 from middle C comes as 67, 71, 62,
        // 65. The strum then runs from low to high.
        foreach (var (index, note) in NotesOf(step, barPosition).Order().Index())
            PlayNote(_at + start + index * _strum, Pitch.Frequency(note + _shift), length, gain);
    }

    private void PlayNote(float start, float frequency, float length, float gain)
    {
        const float echoPan = 0.6f;
        var (echoes, gap, fall) = (_echo.X, _echo.Y, _echo.Z);
        // Round 0 is the note itself, so 2 echoes make three strikes. Echoes swap sides, starting
        // on the left, each later by the gap and scaled by the fall.
        for (var echo = 0; echo <= echoes; echo++, start += gap, gain *= fall)
        {
            var pan = echo == 0 ? _pan : echo % 2 == 0 ? echoPan : -echoPan;
            foreach (var layer in instrument)
                layer.Strike(sound, start, frequency, length, gain, pan);
        }
    }

    /// <summary>
    /// Order matters: a capital A to G starts a note name, perhaps several joined by "+", and
    /// whatever is left must be a chord degree, or Degree throws.
    /// </summary>
    private IEnumerable<int> NotesOf(string step, float barPosition) => step switch
    {
        "x" or "o" => [Pitch.MiddleC],
        "c" => sound.Metre.ChordAt(barPosition).Voicing(_lowest),
        _ when Pitch.IsNoteName(step) => step.Split('+').Select(Pitch.ParseNote),
        _ => [sound.Metre.ChordAt(barPosition).Degree(step, _lowest)],
    };
}
