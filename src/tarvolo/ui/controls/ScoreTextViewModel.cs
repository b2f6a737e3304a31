namespace Tarvolo.UI.Controls;

/// <param name="animator">Has the states "Add" and "Lose".</param>
public sealed class ScoreTextViewModel(Animator? animator) : ViewModelBase<ScoreTextModel, ScoreTextViewModel>
{
    private int _lastScore;

    /// <summary>The first read after a change starts the animation.</summary>
    public string Score
    {
        get
        {
            var score = Model?.Score.Value ?? 0;
            if (score != _lastScore)
                animator?.Play(score > _lastScore ? "Add" : "Lose");
            _lastScore = score;
            return score.ToString();
        }
    }

    public override void Show(ScoreTextModel model)
    {
        base.Show(model);
        Observe(model.Score, nameof(Score));
    }

    /// <summary>Shows a new model that follows a value until the text is hidden or destroyed.</summary>
    /// <param name="shown">Gives the number to show for a value, where that is not the value itself.</param>
    public void Follow(Observable<int> source, Func<int, int>? shown = null)
    {
        var model = new ScoreTextModel();
        Show(model);
        SubscribeUntilHidden(source, value => model.Score.Value = shown?.Invoke(value) ?? value);
    }

    // A replay keeps the play's data, which must not hold on to this scene.
    protected override void OnDestroyed() => Hide();
}
