namespace Tarvolo.Engine;

/// <summary>How a layer's loudness rises and falls.</summary>
internal sealed class Envelope
{
    private const float DefaultAttack = 0.002f;
    private const float DefaultRelease = 0.02f;

    /// <summary>A decay time is the time to fall by 60 dB: this many time constants.</summary>
    private const float TimeConstantsPerDecay = 6.9f;

    private readonly float _attack;
    private readonly float _sustain;
    private readonly float _release;
    private readonly float? _length;
    private readonly bool _ringsOut;
    private readonly bool _sourceDecays;

    public Envelope(RecipeLine line, bool sourceDecays)
    {
        var release = line.Number("release");
        _attack = line.Number("attack", DefaultAttack);
        Decay = line.Number("decay", float.PositiveInfinity);
        _sustain = line.Number("sustain", 0f);
        _release = release ?? DefaultRelease;
        _length = line.Number("length");
        _ringsOut = float.IsFinite(Decay) && _sustain == 0f && release is null;
        _sourceDecays = sourceDecays;
    }

    public float Decay { get; }

    /// <summary>What is left of a level after some time.</summary>
    public static float Remaining(float time, float decay) => MathF.Exp(-TimeConstantsPerDecay * time / decay);

    /// <summary>How long a note lasts before its release; one that rings out ignores its written length.</summary>
    public float Hold(float written) => _length ?? (_ringsOut ? _attack + Decay : written);

    public float Seconds(float hold) => hold + _release;

    public float At(float time, float hold)
    {
        var rise = time < _attack ? time / _attack : 1f;
        var fall = _sourceDecays ? 1f : float.Lerp(_sustain, 1f, Remaining(MathF.Max(0f, time - _attack), Decay));
        return rise * fall * (time <= hold ? 1f : MathF.Max(0f, 1f - (time - hold) / _release));
    }
}
