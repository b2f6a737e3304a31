namespace Tarvolo.Games;

/// <summary>A face that blinks while it is calm, and wears another picture for as long as a mood lasts.</summary>
/// <param name="calm">The art; that of its closed eyes has "-blink" added to the name.</param>
public sealed class MoodFace(string calm, float width = 0f) : Component
{
    private readonly Sprite _sprite = new(calm) { Width = width };
    private readonly string _blinking = $"{calm}-blink";
    private readonly Blink _blink = new();
    private string? _mood;
    private float _moodLeft;

    public void Feel(string mood, float seconds) => (_mood, _moodLeft) = (mood, seconds);

    public void CalmDown() => _moodLeft = 0f;

    protected override void OnCreated() => Node.Attach(_sprite);

    protected override void OnAnimate()
    {
        var art = _moodLeft > 0f ? _mood : _blink.IsShut ? _blinking : calm;
        _moodLeft -= Time.Delta;
        if (_sprite.Art != art)
            _sprite.Art = art;
    }
}
