/*
 * Builds a figure of shadow, body, picture and crown under a given node and animates it by mood.
 * The constructor stores one looped clip for each Mood under the member's name, and Act chooses
 * the matching picture and plays the clip of that name. The clips work through Pose and Squash,
 * which set the body's place and scale; the crown hangs on the body and moves with it.
 */
namespace Tarvolo.UI.Awards;

/// <summary>A seat's figure, which stands on its node and acts out a mood. It is 240 units tall.</summary>
public sealed class Mascot
{
    private readonly Sprite _picture;
    private readonly Animator _animator;

    public Mascot(Node node, Color color)
    {
        Node = node;
        var shadow = node.Add("Shadow").At(4f, 2f).Sized(170f, 26f).WithShape(Palette.Shadow, Shape.Round);
        var body = node.Add("Body");
        _picture = body.Add("Picture").At(0f, 112f).Attach(new Sprite("seats/mascot", color));
        Crown = body.Add("Crown").At(10f, 236f).Turned(-8f).WithSprite("awards/crown", 140f).Hidden();
        // Act looks clips up by mood.ToString(), so a new Mood needs an entry here under its own
        // name.
        _animator = node.Attach(new Animator
        {
            [nameof(Mood.Calm)] = Breathing(body, shadow, depth: 0.035f, lean: 0f, period: 1.7f),
            [nameof(Mood.Sad)] = Breathing(body, shadow, depth: 0.06f, lean: 4f, period: 2.6f),
            [nameof(Mood.Happy)] = Jumping(body, shadow),
        });
    }

    public Node Node { get; }

    /// <summary>Off until it is earned.</summary>
    public Node Crown { get; }

    public Color Color { set => _picture.Paint = value; }

    public void Act(Mood mood, bool isRobot)
    {
        // Calm adds no ending: a calm figure uses "seats/mascot", a sad robot
        // "seats/mascot-robot-sad".
        var face = mood switch { Mood.Happy => "-happy", Mood.Sad => "-sad", _ => "" };
        _picture.Art = (isRobot ? "seats/mascot-robot" : "seats/mascot") + face;
        // Figures side by side would look like clockwork if they moved as one.
        _animator.Speed = Rng.Decor.Range(0.9f, 1.1f);
        _animator.Play(mood.ToString());
    }

    /// <summary>
    /// Squash and lean both end on the values they began with, so the loop closes without a jump.
    /// For Sad, the squash peaks at 0.06 after 1.3 s, when the lean has swung from 4 to -4.
    /// </summary>
    private static Clip Breathing(Node body, Node shadow, float depth, float lean, float period) => new Clip()
        .Track(by => Pose(body, shadow, height: 0f, squash: by), (0f, 0f), (period / 2f, depth), (period, 0f))
        .Turn(body, (0f, lean), (period / 2f, -lean), (period, lean))
        .Looped();

    /// <summary>
    /// The body squashes until 0.14 s, leaves the ground at 0.16 s, peaks at 44 units at 0.42 s and
    /// lands at 0.68 s. A second squash at 0.75 s takes up the landing.
    /// </summary>
    private static Clip Jumping(Node body, Node shadow) => new Clip()
        .Track(height => Pose(body, shadow, height, squash: 0f), (0.16f, 0f), (0.42f, 44f, Ease.Out), (0.68f, 0f, Ease.In))
        .Track(by => Squash(body, by), (0f, 0f), (0.14f, 0.12f), (0.26f, -0.08f), (0.66f, -0.02f), (0.75f, 0.1f), (0.9f, 0f))
        .Turn(body, (0.16f, 0f), (0.36f, 4f), (0.54f, -3f), (0.68f, 0f))
        .Looped();

    /// <summary>
    /// The shadow shrinks as the body rises: at 44 units its scale is 1 - 44 / 160 = 0.725.
    /// </summary>
    private static void Pose(Node body, Node shadow, float height, float squash)
    {
        Squash(body.At(0f, height), squash);
        shadow.Scale = 1f - height / 160f;
    }

    /// <summary>
    /// Width gains what height loses: 0.1 gives 1.1 by 0.9, and a negative value stretches the
    /// figure upwards.
    /// </summary>
    private static void Squash(Node body, float by) => body.Scaled(1f + by, 1f - by);
}
