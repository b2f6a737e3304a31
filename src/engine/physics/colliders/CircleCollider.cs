namespace Tarvolo.Engine;

/// <summary>Stays round under an uneven scale, of which it takes the greater side.</summary>
public sealed class CircleCollider(float radius) : Collider(Figure.Circle(radius))
{
    public float Radius { get => Figure.Radius; set => Figure = value == Radius ? Figure : Figure.Circle(value); }
}
