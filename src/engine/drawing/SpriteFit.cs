/*
 * Lists how a sprite's art may fill its box; WithTiles picks Tile.
 */
namespace Tarvolo.Engine;

public enum SpriteFit { Contain, Cover, Stretch, Tile }
