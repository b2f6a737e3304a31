namespace Tarvolo.Engine;

/// <summary>A machine without a window, whose clock moves only with the frames.</summary>
public sealed class HeadlessHost : IHost
{
    public DateTime StartedAt { get; set; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    public DateTime UtcNow => StartedAt.AddSeconds(Time.UnscaledNow);
    public float BatteryLevel { get; set; } = -1f;
    public string SystemLanguage { get; set; } = "en";
    public string Clipboard { get; set; } = "";
    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
