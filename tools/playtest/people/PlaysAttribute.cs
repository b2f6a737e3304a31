namespace Tarvolo.Playtest;

/// <summary>Names the minigames that a <see cref="Pilot"/> can play.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
internal sealed class PlaysAttribute(params GameType[] games) : Attribute
{
    public IReadOnlyList<GameType> Games { get; } = games;
}
