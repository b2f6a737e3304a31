/*
 * Dresses a given node as a banner, a paintable cloth with a localized text on it, and lets the
 * caller change colour and text later through the setters.
 */
namespace Tarvolo.UI.Awards;

/// <summary>The banner that announces a result.</summary>
public sealed class Ribbon
{
    private readonly Sprite _cloth;
    private readonly LocalizedText _text;

    public Ribbon(Node node, string textKey = "")
    {
        Node = node.Entering();
        _cloth = node.Attach(new Sprite("awards/ribbon", MenuColors.Button));
        _text = node.Add("Text").At(0f, 28f).Sized(690f, 130f).WithText(textKey, Palette.Outlined(92f)).Get<LocalizedText>()!;
    }

    public Node Node { get; }
    public Color Color { set => _cloth.Paint = value; }
    public string TextKey { set => _text.Key = value; }

    /// <summary>
    /// Builds the text key of a winner: player 2 gives "Victory_Player2Wins".
    /// </summary>
    public static string WinsKey(int playerId) => $"Victory_Player{playerId}Wins";
}
