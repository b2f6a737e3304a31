namespace Tarvolo.Playtest;

/// <summary>Derive from this and add a <see cref="PlaysAttribute"/>; each person's seat then gets an instance.</summary>
/// <typeparam name="TLogic">The minigame's core logic.</typeparam>
internal abstract class Pilot<TLogic> : Pilot where TLogic : class
{
    protected TLogic Logic { get; private set; } = null!;

    public sealed override void Watch(object logic, ActiveGameData game)
    {
        base.Watch(logic, game);
        Logic = (TLogic)logic;
    }
}
