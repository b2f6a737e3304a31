/*
 * Turns a game type into a picture: setting GameType looks up that game's set in the art library,
 * the subclass picks one entry through PickImage, and the sprite takes it. An empty pick leaves
 * the previous picture in place.
 */
namespace Tarvolo.UI.Widgets;

/// <summary>Shows a minigame's picture for a bound game type.</summary>
public abstract class ImageFillerByGameTypeBase(Sprite imageForFill) : Component
{
    private GameModesArtLibrary? _artLibrary;

    /// <summary>An input only.</summary>
    public GameType GameType
    {
        get => GameType.None;
        set
        {
            if (PickImage(ArtLibrary.GetSetByGameType(value)) is { Length: > 0 } art)
                imageForFill.Art = art;
        }
    }

    private GameModesArtLibrary ArtLibrary => _artLibrary ??= DiContainer.Resolve<SettingsAssetFacade>().ArtLibrary;

    protected abstract string PickImage(SpritesForGameModeSet set);
}
