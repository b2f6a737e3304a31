namespace Tarvolo.Playtest;

/// <summary>A middling player of one minigame, who may read its state but reacts late and aims imperfectly.</summary>
internal abstract class Pilot : Person
{
    /// <summary>Whether this frame makes a telling "in play" picture; of those, the one nearest the middle is taken.</summary>
    public virtual bool IsWorthAPicture => true;

    protected ActiveGameData Game { get; private set; } = null!;

    /// <summary>
    /// What is wrong in this frame, such as a piece off the table, or null. A fault is logged as an error and so fails the match.
    /// Only the first seat's pilot is asked, and also while a monkey has its seat.
    /// </summary>
    public virtual string? FindFault() => null;

    public virtual void Watch(object logic, ActiveGameData game) => Game = game;
}
