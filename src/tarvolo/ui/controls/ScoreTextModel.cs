namespace Tarvolo.UI.Controls;

/// <summary>A score, or the seconds of a game timer.</summary>
public sealed class ScoreTextModel : MvvmModelBase
{
    public Observable<int> Score { get; } = new();
}
