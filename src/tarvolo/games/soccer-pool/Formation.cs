namespace Tarvolo.Games.SoccerPool;

/// <summary>Six places in the bottom half. A team of five leaves the last empty; partners take them by turns.</summary>
/// <param name="Name">What analytics knows it by.</param>
internal sealed record Formation(string Name, IReadOnlyList<Vector2> Places)
{
    /// <summary>For the team that kicks off: each seat has a disc within reach of the ball.</summary>
    public static IReadOnlyList<Formation> Attack { get; } =
    [
        new("attack_pincer",
            [new(1.7f, -2.5f), new(-1.7f, -2.5f), new(4.6f, -5.4f), new(-4.6f, -5.4f), new(0f, -8.6f), new(0f, -5.6f)]),
        new("attack_wings",
            [new(3f, -2f), new(-3f, -2f), new(1.7f, -8f), new(-1.7f, -8f), new(0f, -3.2f), new(0f, -5.7f)]),
        new("attack_box",
            [new(1.3f, -3f), new(-1.3f, -3f), new(2.8f, -6.4f), new(-2.8f, -6.4f), new(0f, -8.7f), new(0f, -5.6f)]),
        new("attack_line",
            [new(1.9f, -2.2f), new(-1.9f, -2.2f), new(5.3f, -2.6f), new(-5.3f, -2.6f), new(0f, -8.5f), new(0f, -5.4f)]),
    ];

    /// <summary>None leaves a straight way from the centre spot to the goal.</summary>
    public static IReadOnlyList<Formation> Defence { get; } =
    [
        new("defence_wall",
            [new(1.25f, -4.2f), new(-1.25f, -4.2f), new(3.7f, -7.4f), new(-3.7f, -7.4f), new(0f, -8.7f), new(0f, -6.3f)]),
        new("defence_arrow",
            [new(4.6f, -5.2f), new(-4.6f, -5.2f), new(2f, -8.2f), new(-2f, -8.2f), new(0f, -3.8f), new(0f, -6.3f)]),
        new("defence_diamond",
            [new(2.7f, -6.2f), new(-2.7f, -6.2f), new(0f, -3.8f), new(-1.4f, -8.8f), new(1.4f, -8.8f), new(0f, -6.3f)]),
        new("defence_bus",
            [new(3.6f, -4.2f), new(-3.6f, -4.2f), new(2.5f, -8f), new(-2.5f, -8f), new(0f, -7f), new(0f, -3.9f)]),
    ];

    public Vector2 PlaceOf(int teamId, int index) => Places[index] with { Y = -SoccerPoolPitch.EndOf(teamId) * Places[index].Y };
}
