namespace Tarvolo.Games;

/// <summary>Scene words for eyes that blink by themselves.</summary>
public static class Blinking
{
    private const float ShutHeight = 0.15f;

    extension(Node node)
    {
        /// <summary>Flattens the node for each blink. Two eyes that are nodes of their own share one rhythm.</summary>
        public Node BlinkingFlat(Blink? blink = null) =>
            node.With(new Follower(blink ?? new Blink(), isShut => node.Scaled(1f, isShut ? ShutHeight : 1f)));

        /// <summary>Lays closed eyes over the node's face for each blink.</summary>
        public Node BlinkingUnder(string closedEyes)
        {
            var lids = node.Add("Lids").Hidden().WithSprite(closedEyes);
            return node.With(new Follower(new Blink(), isShut => lids.Active = isShut));
        }
    }

    private sealed class Follower(Blink blink, Action<bool> show) : Component
    {
        private bool _isShut;

        protected override void OnAnimate()
        {
            if (blink.IsShut != _isShut)
                show(_isShut = blink.IsShut);
        }
    }
}
