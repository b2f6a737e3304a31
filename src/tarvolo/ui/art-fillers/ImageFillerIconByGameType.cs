/*
 * Fills the sprite with the set's tournament icon through the base's GameType setter.
 */
namespace Tarvolo.UI.Widgets;

public sealed class ImageFillerIconByGameType(Sprite imageForFill) : ImageFillerByGameTypeBase(imageForFill)
{
    protected override string PickImage(SpritesForGameModeSet set) => set.IconForTournament;
}
