namespace Tarvolo.Games.Shots;

/// <summary>The face of a piece that is shot, which winces at a hard knock.</summary>
public sealed class PieceFace(Node node, float width)
{
    private const float WinceSeconds = 0.5f;

    private readonly MoodFace _face = node.Attach(new MoodFace("shots/face", width));

    public void Wince() => _face.Feel("shots/face-wince", WinceSeconds);
}
