namespace Tarvolo.Games;

/// <summary>Scene words for showing who has won.</summary>
public static class Winners
{
    /// <summary>The crown of a mascot, in widths of the mascot.</summary>
    private const float CrownLift = 0.51f, CrownWidth = 0.54f;

    extension(Node node)
    {
        /// <summary>Returns the crown.</summary>
        public Node AddCrown(float lift, float width) => node.Add("Crown").At(0f, lift).WithSprite("awards/crown", width);

        /// <summary>The seat's mascot, happy and crowned.</summary>
        public Node WithWinner(Seat seat, bool isBot, float width)
        {
            node.WithSprite(isBot ? "seats/mascot-robot-happy" : "seats/mascot-happy", width, seat.Color);
            node.AddCrown(CrownLift * width, CrownWidth * width);
            return node;
        }
    }
}
