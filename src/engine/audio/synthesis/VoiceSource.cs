/*
 * Makes a saw wave with a little noise and sums three band filters over it, weighted by fixed
 * gains. The filters are retuned once per block, so the vowel glide advances in block-sized steps,
 * while oscillator and filter state carry over between calls.
 */
namespace Tarvolo.Engine;

/// <summary>A breathy buzz through three formants that glide from vowel to vowel.</summary>
internal sealed class VoiceSource(Vector3[] vowels, float throat, int seed) : Source
{
    private const float Breath = 0.08f;
    private const float FormantResonance = 5f;

    private static readonly Vector3 FormantGains = new(2f, 1.6f, 0.7f);

    private readonly Oscillator _folds = new(Waveform.Saw);
    private readonly NoiseSource _breath = new(seed);
    private Filter _first;
    private Filter _second;
    private Filter _third;

    public static Vector3 FormantsOf(char vowel) => vowel switch
    {
        'a' => new(800f, 1250f, 2700f),
        'e' => new(520f, 1850f, 2600f),
        'i' => new(320f, 2250f, 3000f),
        'o' => new(480f, 850f, 2600f),
        'u' => new(330f, 720f, 2400f),
        'm' => new(250f, 1000f, 2200f),
        _ => throw new FormatException($"'{vowel}' is not a vowel"),
    };

    public override void Fill(Span<float> block, float frequency, float progress)
    {
        // With three vowels, progress 0.75 gives position 1.5, halfway from the second to the
        // third. At progress 1 the index is already the last, hence the Min below. The array must
        // not be empty.
        var position = progress * (vowels.Length - 1);
        var index = (int)position;
        var formants = Vector3.Lerp(vowels[index], vowels[Math.Min(index + 1, vowels.Length - 1)], position - index) * throat;
        _first.Tune(formants.X, FormantResonance);
        _second.Tune(formants.Y, FormantResonance);
        _third.Tune(formants.Z, FormantResonance);

        _folds.Fill(block, frequency, progress);
        foreach (ref var sample in block)
        {
            var buzz = sample + Breath * _breath.Next();
            sample = Vector3.Dot(FormantGains, new(_first.Band(buzz), _second.Band(buzz), _third.Band(buzz)));
        }
    }
}
