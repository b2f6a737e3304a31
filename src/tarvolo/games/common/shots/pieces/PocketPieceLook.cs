namespace Tarvolo.Games.Shots;

/// <summary>What the pieces on a table with pockets share: a shadow, a halo for targets, and perhaps a face.</summary>
public abstract class PocketPieceLook
{
    protected const float FadeSeconds = 0.2f;

    private const int ShadowOrder = -200, HaloOrder = -150;

    protected PocketPieceLook(Node root, Vector2 shadowOffset, float shadowWidth)
    {
        Root = root;
        root.Add("Shadow").At(shadowOffset).Ordered(ShadowOrder).WithSprite("fx/shadow", shadowWidth);
        Halo = root.Add("Halo").Ordered(HaloOrder).Faded(0f);
    }

    protected Node Root { get; }
    protected Node Halo { get; }
    protected PieceFace? Face { get; init; }

    public void Arrive(float delay = 0f) => Root.PopIn(delay);

    /// <summary>For a hard knock.</summary>
    public void Wince()
    {
        Root.Punch(0.14f, 0.25f);
        Face?.Wince();
    }

    protected void Highlight(bool isOn) => Halo.FadeTo(isOn ? 1f : 0f, FadeSeconds);
}
