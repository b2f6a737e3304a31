namespace Tarvolo.PlatformServices;

/// <summary>How a request to a service ended: with a value, with an error, or cancelled.</summary>
public sealed record Outcome<T>
{
    public T? Value { get; private init; }
    public Exception? Error { get; private init; }
    public bool IsCanceled { get; private init; }
    public bool IsCompleted => !IsCanceled && Error is null;

    public static Outcome<T> Canceled { get; } = new() { IsCanceled = true };

    public static Outcome<T> Completed(T? value) => new() { Value = value };

    public static Outcome<T> Failed(Exception error) => new() { Error = error };
}
