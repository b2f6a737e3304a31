/*
 * Fills the sprite with the set's main menu splash through the base's setter.
 */
namespace Tarvolo.UI.Widgets;

public sealed class ImageFillerMainMenuSplashByGameType(Sprite imageForFill) : ImageFillerByGameTypeBase(imageForFill)
{
    protected override string PickImage(SpritesForGameModeSet set) => set.SplashInMainMenu;
}
