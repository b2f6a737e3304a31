namespace Tarvolo.Playtest;

/// <summary>The folder that the pictures go to.</summary>
internal sealed class Album(string folder, string? only)
{
    public bool IsEmpty { get; private set; } = true;

    /// <summary>A name is a subject, or a subject, a hyphen and a state; <c>--only</c> may name either.</summary>
    public bool Wants(params string[] names) =>
        names.Any(name => Arguments.Admits(only, name) || Arguments.Admits(only, name.Split('-')[0]));

    /// <summary>Saves what the window would show now, if it is wanted.</summary>
    public void Take(string name)
    {
        if (!Wants(name))
            return;
        var file = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        Renderer.SavePng(file);
        Report.Line(new { name, file });
        IsEmpty = false;
    }
}
