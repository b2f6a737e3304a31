/*
 * Dispatches each statement on its verb and remembers what later ones depend on: the folder and
 * its bus, the named phrases, and the open event or instrument. Opening an event closes the
 * instrument and the other way round. Parameters, chords and plays need an open event. An unknown
 * verb is tried as a layer, which joins the open instrument or else is struck at once into the
 * open event.
 */
namespace Tarvolo.Engine;

/// <summary>Follows the statements of one file, each of which adds to the event or instrument opened last.</summary>
internal sealed class RecipeReader(IDictionary<string, SoundEvent> events, Dictionary<string, List<Layer>> instruments)
{
    private readonly Dictionary<string, string[]> _phrases = [];
    private string _folder = "";
    private string _bus = "";
    private SoundEvent? _event;
    private List<Layer>? _instrument;

    private SoundEvent Event => _event ?? throw new FormatException("no event is open");

    public void Read(RecipeLine line)
    {
        switch (line.Verb)
        {
            // Both values are worked out before either is assigned, so a folder without a bus
            // leaves the previous pair in force.
            case "folder":
                (_folder, _bus) = (line.Name, line.Text("bus") ?? throw new FormatException("a folder needs a bus"));
                break;
            case "event":
                // Closed first, so that the layers of a faulty event do not end up in the one before it.
                (_event, _instrument) = (null, null);
                _event = new SoundEvent(_folder + line.Name, _bus, line);
                // Throws on a path already taken. The new event is open by then, so the layers
                // that follow go into it and not into its namesake.
                events.Add(_event.Path, _event);
                break;
            case "instrument":
                (_event, _instrument) = (null, []);
                instruments.Add(line.Name, _instrument);
                break;
            case "parameter":
                Event.Parameters.Add(new SoundParameter(line));
                break;
            case "chords":
                Event.Metre.AddChords(line.Steps);
                break;
            case "phrase":
                // Expanded when defined, so a phrase can use only those before it, and redefining
                // one of them later does not change it.
                _phrases[line.Name] = Expand(line.Steps);
                break;
            case "play":
                // The instrument is looked up right here, so it must have been read earlier.
                // Without steps the play is one hit.
                new Track(Event, Instrument(line.Name), line).Play(line.Steps.Length > 0 ? Expand(line.Steps) : Track.SingleHit);
                break;
            default:
                AddLayer(line);
                break;
        }
        // Has to come last, because the cases above read their options while they run.
        line.RejectUnreadOptions();
    }

    private void AddLayer(RecipeLine line)
    {
        if (_instrument is not null)
            _instrument.Add(new Layer(line));
        else
            new Layer(line).Strike(Event, start: 0f, Pitch.Frequency(Pitch.MiddleC), Metre.LooseStepSeconds, gain: 1f, pan: 0f);
    }

    private string[] Expand(string[] steps) => [.. steps.SelectMany(step => step is ['$', .. var name] ? Phrase(name) : [step])];

    private List<Layer> Instrument(string name) =>
        instruments.GetValueOrDefault(name) ?? throw new FormatException($"no instrument '{name}'");

    private string[] Phrase(string name) => _phrases.GetValueOrDefault(name) ?? throw new FormatException($"no phrase '{name}'");
}
