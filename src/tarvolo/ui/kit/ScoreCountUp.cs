using System.Globalization;

namespace Tarvolo.UI.Kit;

/// <summary>The four running totals as a menu shows them: counting up by the points won since they were last shown.</summary>
public sealed class ScoreCountUp
{
    private const float FreshScoreDurationMin = 1f;
    private const float FreshScoreDurationMax = 2f;

    private readonly Observable<int>[] _totals;
    private readonly Observable<float>[] _shown;
    private readonly float[] _tickSpeeds;

    /// <summary>Both lists are by seat. Whoever won the most counts for the longest.</summary>
    public ScoreCountUp(Observable<int>[] totals, int[] fresh)
    {
        var least = Math.Min(1, fresh.Min());
        var spread = Math.Max(1f, Math.Max(1, fresh.Max()) - least);
        _totals = totals;
        _shown = [.. totals.Zip(fresh, (total, won) => new Observable<float>(total.Value - won))];
        _tickSpeeds = [.. fresh.Select(won => won / Duration(won))];

        float Duration(int won) => Maths.Lerp(FreshScoreDurationMin, FreshScoreDurationMax, (won - least) / spread);
    }

    /// <summary>The name under which every screen with totals offers the seat's.</summary>
    public static string PropertyOf(Seat seat) => $"PlayerScore_{seat.Id}";

    public Observable<float> Shown(int playerId) => _shown[playerId - 1];

    public string Text(int playerId) => ((int)Shown(playerId).Value).ToString(CultureInfo.InvariantCulture);

    public void Tick(float deltaTime)
    {
        for (var i = 0; i < _shown.Length; i++)
        {
            if (_shown[i].Value != _totals[i].Value)
                _shown[i].Value = MathF.Min(_shown[i].Value + deltaTime * _tickSpeeds[i], _totals[i].Value);
        }
    }
}
