namespace Tarvolo.Engine;

/// <summary>
/// Ready-made movements. A new one replaces the node's running movement of the same kind. Put them on a child that
/// holds only the look where the rules read the node's pose.
/// </summary>
public static class Tweens
{
    private enum Channel { Scale, Position, Turn, Fade }

    extension(Node node)
    {
        /// <summary>Switches the node on and grows it from nothing to the scale it had before its first tween.</summary>
        public Node PopIn(float delay = 0f, float seconds = 0.35f)
        {
            node.Active = true;
            return Resize(node, (delay, 0f), (delay + seconds, 1f, Ease.Overshoot));
        }

        /// <summary>Shrinks the node away and switches it off.</summary>
        public Node PopOut(float delay = 0f, float seconds = 0.22f)
        {
            var rest = PlayerOf(node).RestScale;
            return Play(node, Channel.Scale, new Clip()
                .Track(share => node.LocalScale = rest * share, (delay, 1f), (delay + seconds, 0f, Ease.Windup))
                .At(delay + seconds, () => node.Scaled(rest.X, rest.Y).Hidden()));
        }

        /// <summary>Swells and springs back.</summary>
        public Node Punch(float amount = 0.25f, float seconds = 0.4f) =>
            Resize(node, (0f, 1f), (seconds * 0.2f, 1f + amount, Ease.Out), (seconds, 1f, Ease.Overshoot));

        /// <summary>Flattens along its up axis and wobbles back; a negative amount stretches.</summary>
        public Node Squash(float amount = 0.25f, float seconds = 0.45f)
        {
            var rest = PlayerOf(node).RestScale;
            return Play(node, Channel.Scale, new Clip()
                .Track(by => node.LocalScale = rest * new Vector2(1f + by, 1f - by), (0f, amount), (seconds, 0f, Ease.Spring)));
        }

        /// <summary>Shakes its head.</summary>
        public Node Wiggle(float degrees = 10f, float seconds = 0.5f)
        {
            var rest = PlayerOf(node).RestRotation;
            return Play(node, Channel.Turn, new Clip().Turn(node, (0f, rest + degrees), (seconds, rest, Ease.Spring)));
        }

        public Node GlideTo(Vector2 localPosition, float seconds, Ease ease = Ease.Smooth, float delay = 0f)
        {
            var from = node.LocalPosition;
            return Play(node, Channel.Position, new Clip()
                .Track(t => node.LocalPosition = Vector2.Lerp(from, localPosition, t), (delay, 0f), (delay + seconds, 1f, ease)));
        }

        public Node ScaleTo(float scale, float seconds, Ease ease = Ease.Overshoot) =>
            Play(node, Channel.Scale, new Clip().Scale(node, (0f, node.Scale), (seconds, scale, ease)));

        public Node FadeTo(float opacity, float seconds, float delay = 0f) =>
            Play(node, Channel.Fade, new Clip().Fade(node, (delay, node.Opacity), (delay + seconds, opacity)));

        /// <summary>Breathes for ever.</summary>
        public Node Pulsing(float amount = 0.05f, float period = 1.2f)
        {
            var rest = PlayerOf(node).RestScale;
            return Wave(node, Channel.Scale, period, wave => node.LocalScale = rest * (1f + amount * wave));
        }

        /// <summary>Floats to and fro for ever.</summary>
        public Node Bobbing(Vector2 reach, float period = 2f)
        {
            var rest = node.LocalPosition;
            return Wave(node, Channel.Position, period, wave => node.LocalPosition = rest + reach * wave);
        }

        /// <summary>Rocks for ever.</summary>
        public Node Swaying(float degrees = 4f, float period = 2.4f)
        {
            var rest = PlayerOf(node).RestRotation;
            return Wave(node, Channel.Turn, period, wave => node.LocalRotation = rest + degrees * wave);
        }

        /// <summary>Leaves the node as it is now.</summary>
        public void StopTweens() => Array.ForEach(PlayerOf(node).Channels, playback => playback.Play(null));
    }

    private static Node Resize(Node node, params Keyframe[] shares)
    {
        var rest = PlayerOf(node).RestScale;
        return Play(node, Channel.Scale, new Clip().Track(share => node.LocalScale = rest * share, shares));
    }

    // Each starts at its own phase, so that a row of props does not move as one.
    private static Node Wave(Node node, Channel channel, float period, Action<float> apply)
    {
        var phase = Rng.Decor.Value;
        var wave = new Clip().Track(t => apply(float.SinPi(2f * (t + phase))), (0f, 0f), (period, 1f, Ease.Linear));
        return Play(node, channel, wave.Looped());
    }

    private static Node Play(Node node, Channel channel, Clip clip)
    {
        PlayerOf(node).Channels[(int)channel].Play(clip);
        return node;
    }

    private static Player PlayerOf(Node node) =>
        node.Get<Player>() ?? node.Attach(new Player(node.LocalScale, node.LocalRotation));

    private sealed class Player(Vector2 restScale, float restRotation) : Component
    {
        public Playback[] Channels { get; } = [new(), new(), new(), new()];
        public Vector2 RestScale => restScale;
        public float RestRotation => restRotation;

        protected override void OnAnimate()
        {
            foreach (var playback in Channels)
                playback.Advance(Time.Delta);
        }
    }
}
