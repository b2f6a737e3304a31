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

    /// <summary>False for a machine with no browser.</summary>
    public bool OpensUrls { get; set; } = true;

    public bool OpenUrl(string url)
    {
        if (OpensUrls)
            OpenedUrls.Add(url);
        return OpensUrls;
    }
}
