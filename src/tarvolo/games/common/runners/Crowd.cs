namespace Tarvolo.Games.Common;

/// <summary>Spectators who fidget, and jump when there is something to cheer.</summary>
/// <param name="light">Dims them, so that they keep behind the play and the controls.</param>
public sealed class Crowd(float fanWidth, Color light) : Component
{
    private const int Kinds = 6;
    private const float CheerSeconds = 2f;
    private const float FidgetHeight = 0.025f;
    private const float JumpHeight = 0.3f;

    private readonly List<(Node Node, Vector2 Place, float Pace)> _fans = [];
    private float _excitement;

    /// <summary>Later fans are drawn over earlier ones, so fill the rows from the top down.</summary>
    public void AddFan(Vector2 place)
    {
        var fan = Node.Add("Fan").At(place).WithSprite($"runners/fan-{Rng.Decor.Range(0, Kinds) + 1}", fanWidth, tint: light);
        _fans.Add((fan, place, Rng.Decor.Range(2.2f, 3.4f)));
    }

    public void Cheer() => _excitement = 1f;

    protected override void OnAnimate()
    {
        _excitement = Maths.MoveTowards(_excitement, 0f, Time.Delta / CheerSeconds);
        var height = fanWidth * float.Lerp(FidgetHeight, JumpHeight, MathF.Sqrt(_excitement));
        foreach (var (node, place, pace) in _fans)
            node.LocalPosition = place + Vector2.Up * height * MathF.Abs(float.SinPi(Time.Now * pace));
    }
}
