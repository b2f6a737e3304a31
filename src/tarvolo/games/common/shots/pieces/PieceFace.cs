namespace Tarvolo.Games.Shots;

/// <summary>The face of a piece that is shot: it blinks, and winces at a hard knock.</summary>
public sealed class PieceFace
{
    private readonly Animator _animator;

    public PieceFace(Node node, float width)
    {
        var face = node.Attach(new Sprite("shots/face") { Width = width });
        _animator = node.Attach(new Animator
        {
            Initial = "Idle",
            ["Idle"] = new Clip().At(0f, () => face.Art = "shots/face").At(2.4f, () => face.Art = "shots/face-blink")
                .Lasting(2.55f).Then("Idle"),
            ["Wince"] = new Clip().At(0f, () => face.Art = "shots/face-wince").Lasting(0.5f).Then("Idle"),
        });
    }

    public void Wince() => _animator.Play("Wince");
}
