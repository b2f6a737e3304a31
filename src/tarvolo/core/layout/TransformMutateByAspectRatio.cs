namespace Core.Layout;

/// <summary>Places its node between three reference nodes: for a tablet, a 9:16 screen and a long one.</summary>
public sealed class TransformMutateByAspectRatio(Node quad, Node normal, Node @long)
    : ParamResizerBasedOnScreenAspectRatio(longestScreenValue: 2f, defaultValue: 1f, quadScreenValue: 0f)
{
    protected override void SetDependentParam(float newValue)
    {
        var (from, to, t) = newValue < 1f ? (quad, normal, newValue) : (normal, @long, newValue - 1f);
        Node.Position = from.Position.LerpTo(to.Position, t);
        Node.LocalScale = from.LocalScale.LerpTo(to.LocalScale, t);
    }
}
