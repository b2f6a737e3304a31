/*
 * Groups a shot minigame's settings in fields of the game's own types, and hands the kick and
 * input groups to shared code through an interface that needs none of those types.
 */
namespace Tarvolo.Games.Shots;

/// <summary>The base of an aim-and-shoot minigame's settings record.</summary>
public abstract class ShotSettings<TBot, TInput, TArt, TCommonBot> : GameSettings<TBot>, IShotSettings
    where TBot : class, new()
    where TInput : ShotInputSettings, new()
    where TArt : AimSettings, new()
    where TCommonBot : CommonBotSettings, new()
{
    public KickSettings Kick = new();
    public TInput Input = new();
    public TArt Art = new();
    public TCommonBot CommonBot = new();
    [Limits(0, 1e4)] public float DurationBeforeEndGame;

    /// <summary>
    /// Explicit, as the public fields already take these names; each read returns the field's
    /// present object, so a replaced group shows here too.
    /// </summary>
    KickSettings IShotSettings.Kick => Kick;
    ShotInputSettings IShotSettings.Input => Input;
}
