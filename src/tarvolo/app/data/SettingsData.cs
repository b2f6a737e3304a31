/*
 * Gives the rest of the game one way into the two settings objects passed to the constructor.
 * Properties such as Paws forward straight to a field, while ResolveSettings lets generic code ask
 * for a minigame's record by its type. That lookup searches the public fields of
 * DynamicSettingsData by reflection and remembers what it finds.
 */
namespace Tarvolo.GlobalDataFacade;

/// <summary>The settings in force: the shipped ones under their remote overlay.</summary>
public sealed class SettingsData(DynamicSettingsData dynamicSettings, MultiSettingsData multiSettings)
{
    /// <summary>
    /// Spares a second reflection search for the same type. It keeps the record found first, so a
    /// field assigned a new object later would show through its property but not through
    /// ResolveSettings.
    /// </summary>
    private readonly Dictionary<Type, object?> _gameSettings = [];

    public MultiSettingsData MultiSettings => multiSettings;
    public string VersionTitle => dynamicSettings.VersionTitle;
    public SoundsSettings Sounds => multiSettings.SoundsSettings;

    public Games.Paws.PawSettings Paws => dynamicSettings.Paws;
    public Games.Soccer.SoccerSettings Soccer => dynamicSettings.Soccer;
    public Games.Sumo.SumoSettings Sumo => dynamicSettings.Sumo;
    public Games.Race.RaceSettings Race => dynamicSettings.Race;
    public Games.Birds.BirdsSettings Birds => dynamicSettings.Birds;
    public Games.MemoryCards.MemoryCardSettings MemoryCard => dynamicSettings.MemoryCard;
    public Games.BrickBreaker.BrickBreakerSettings BrickBreaker => dynamicSettings.BrickBreaker;
    public Games.Knives.KnivesSettings Knives => dynamicSettings.Knives;
    public Games.Snake.SnakeSettings Snake => dynamicSettings.Snake;
    public Games.DotsAndBoxes.DotsAndBoxesSettings DotsAndBoxes => dynamicSettings.DotsAndBoxes;

    public ExternalGameSettings? GetExternalSettingsForGame(GameType game) => SceneTable.Find(game);

    /// <summary>A minigame's record, by its type.</summary>
    public T ResolveSettings<T>()
    {
        if (!_gameSettings.TryGetValue(typeof(T), out var record))
        {
            // The field's type must equal T exactly, so asking for a base type or an interface
            // throws. Asking for PoolSettings finds the field Pool.
            var field = typeof(DynamicSettingsData).GetFields().FirstOrDefault(field => field.FieldType == typeof(T))
                ?? throw new InvalidOperationException($"{nameof(DynamicSettingsData)} has no field of type {typeof(T).Name}");
            record = _gameSettings[typeof(T)] = field.GetValue(dynamicSettings);
        }
        return (T)record!;
    }

    public void ResolveSettings<T>(out T settings) => settings = ResolveSettings<T>();
}
