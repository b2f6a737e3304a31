namespace Tarvolo.Engine;

/// <summary>A room: eight delay lines that feed one another and lose their treble as they do.</summary>
internal sealed class Reverb
{
    private const float Damping = 0.3f;
    private const float RumbleCutoff = 250f;
    private const float RumbleResonance = 0.6f;
    private const float OutputGain = 0.5f;

    /// <summary>Keeps the dying tail out of the denormal numbers, on which processors crawl.</summary>
    private const float Bias = 1e-12f;

    /// <summary>Primes, so that no two lines ring together.</summary>
    private static readonly int[] Lengths = [397, 541, 691, 853, 1021, 1213, 1399, 1607];

    private readonly float[][] _lines = Array.ConvertAll(Lengths, length => new float[length]);
    private readonly int[] _positions = new int[Lengths.Length];
    private readonly float[] _outputs = new float[Lengths.Length];
    private readonly float[] _losses;
    private Filter _rumble;

    public Reverb(float tailSeconds)
    {
        _losses = Array.ConvertAll(Lengths, length => Envelope.Remaining(length / (float)SoundSamples.Rate, tailSeconds));
        _rumble.Tune(RumbleCutoff, RumbleResonance);
    }

    /// <summary>Takes the next dry frame and gives the room's answer alone.</summary>
    public Vector2 Next(Vector2 dry)
    {
        var input = _rumble.High((dry.X + dry.Y) / 2f + Bias) + Bias;
        var sum = 0f;
        for (var i = 0; i < _lines.Length; i++)
            sum += _outputs[i] = float.Lerp(_lines[i][_positions[i]] * _losses[i], _outputs[i], Damping);

        var reflection = 2f * sum / _lines.Length;
        for (var i = 0; i < _lines.Length; i++)
        {
            _lines[i][_positions[i]] = input + _outputs[i] - reflection;
            if (++_positions[i] == _lines[i].Length)
                _positions[i] = 0;
        }
        var o = _outputs;
        return new Vector2(o[0] - o[2] + o[5] - o[7], o[1] - o[3] + o[4] - o[6]) * OutputGain;
    }
}
