/*
 * Collects a fixed number of frames and prints their mean, near-worst and worst times as one
 * result line. Report needs at least one frame, as averages of an empty list throw.
 */
namespace Tarvolo.Playtest;

internal sealed class FrameTimes(int capacity)
{
    private const double Percentile = 0.99;
    private const int Digits = 3;

    private readonly List<Frame> _frames = new(capacity);

    /// <summary>
    /// Callers have to stop at capacity: one frame more and this would be false again.
    /// </summary>
    public bool IsFull => _frames.Count == capacity;

    public void Add(Frame frame) => _frames.Add(frame);

    public void Report(string scene) => Playtest.Report.Line(new
    {
        scene,
        updateMsP99 = Math.Round(NearWorst(frame => frame.Update), Digits),
        frameMsMean = Math.Round(_frames.Average(frame => frame.Whole.TotalMilliseconds), Digits),
        frameMsP99 = Math.Round(NearWorst(frame => frame.Whole), Digits),
        worstMs = Math.Round(_frames.Max(frame => frame.Whole.TotalMilliseconds), Digits),
        bytesPerFrame = (long)Math.Ceiling(_frames.Average(frame => frame.Bytes)),
    });

    /// <summary>
    /// Of 150 frames, 148.5 rounds up to 149 and index 148 is taken, the second slowest.
    /// </summary>
    private double NearWorst(Func<Frame, TimeSpan> time) =>
        _frames.Select(time).Order().ElementAt((int)Math.Ceiling(_frames.Count * Percentile) - 1).TotalMilliseconds;

    public readonly record struct Frame(TimeSpan Update, TimeSpan Whole, long Bytes);
}
