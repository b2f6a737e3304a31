namespace Tarvolo.Games;

/// <summary>Spectators who fidget, and jump when there is something to cheer.</summary>
public sealed class Crowd(float fanWidth) : Component
{
    private const int Kinds = 6;
    private const float CheerSeconds = 2f;
    private const float FidgetHeight = 0.025f;
    private const float JumpHeight = 0.3f;

    private readonly List<(Node Node, Vector2 Place, float Pace)> _fans = [];
    private float _excitement;

    /// <summary>Later fans are drawn over earlier ones, so fill the rows from the top down.</summary>
    public Node AddFan(Vector2 place, Sprite look)
    {
        look.Width = fanWidth;
        var fan = Node.Add("Fan").At(place).With(look);
        _fans.Add((fan, place, Rng.Decor.Range(2.2f, 3.4f)));
        return fan;
    }

    /// <summary>Any of the stock spectators.</summary>
    /// <param name="light">Dims them, so that they keep behind the play and the controls.</param>
    public Node AddFan(Vector2 place, Color light) =>
        AddFan(place, new Sprite($"runners/fan-{Rng.Decor.Range(0, Kinds) + 1}") { Tint = light });

    public void Cheer() => _excitement = 1f;

    protected override void OnAnimate()
    {
        _excitement = Maths.MoveTowards(_excitement, 0f, Time.Delta / CheerSeconds);
        var height = fanWidth * float.Lerp(FidgetHeight, JumpHeight, MathF.Sqrt(_excitement));
        foreach (var (node, place, pace) in _fans)
            node.LocalPosition = place + Vector2.Up * height * MathF.Abs(float.SinPi(Time.Now * pace));
    }
}
