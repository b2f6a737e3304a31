/*
 * Reads a preference file once, at construction, and then answers each get and set from a
 * dictionary guarded by one lock. Parse turns the JSON, opened first by the cipher if there is
 * one, into boxed values and lists the members it has to drop. Setters and deletes only touch
 * memory and raise the changed flag. The folder's Flushing event runs SaveChanges, which copies
 * the dictionary under the lock and writes outside it. If the load is refused, that event is not
 * subscribed, so the store works from memory and leaves the file alone.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarvolo.PlatformServices;

/// <summary>Answers from memory and keeps itself in one file as a flat JSON object, encrypted if given a cipher.</summary>
public sealed class PreferenceStore : IPreferenceStore
{
    /// <summary>
    /// Throws on malformed bytes instead of replacing them, so damaged text is rejected as a whole
    /// by Parse.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly DataFolder _folder;
    private readonly string _fileName;
    private readonly StoreCipher? _cipher;
    private readonly Lock _gate = new();
    private Dictionary<string, object> _values = [];
    private bool _changed;

    public PreferenceStore(DataFolder folder, string fileName, StoreCipher? cipher = null)
    {
        (_folder, _fileName, _cipher) = (folder, fileName, cipher);
        List<string> dropped = [];
        if (!folder.Load(fileName, contents => _values = Parse(cipher?.Open(contents) ?? contents, dropped)))
            return;
        // One bad value costs only itself; the file as it was stays beside the repaired one.
        var reason = $"{string.Join(", ", dropped)} held no plain value and read as missing";
        // Without a kept copy the store stays unsubscribed from Flushing, because a save would
        // erase the dropped values for good.
        if (dropped.Count > 0 && !folder.KeepCopy(fileName, reason))
            return;
        // Dropped members count as a change, so the next flush writes the repaired file even if
        // nothing is set.
        _changed = dropped.Count > 0;
        folder.Flushing += SaveChanges;
    }

    public bool HasKey(string key) => Get(key) is not null;

    public string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    /// <summary>
    /// Integers are held as long. The cast back must reproduce the value: 3000000000 wraps to
    /// -1294967296, differs, and gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => Get(key) is long value && value == (int)value ? (int)value : fallback;

    public long GetLong(string key, long fallback = 0) => Get(key) as long? ?? fallback;

    public float GetFloat(string key, float fallback = 0f) => (float)GetDouble(key, fallback);

    /// <summary>
    /// Only a boxed double matches; a whole number such as 3 in the file is read as long and gives
    /// the fallback.
    /// </summary>
    public double GetDouble(string key, double fallback = 0) => Get(key) as double? ?? fallback;

    public bool GetBool(string key, bool fallback = false) => Get(key) as bool? ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Widened to long, the type Json.NET reads integers back as, so a value has one type before
    /// and after a reload.
    /// </summary>
    public void SetInt(string key, int value) => SetLong(key, value);

    public void SetLong(string key, long value) => Set(key, value);

    public void SetFloat(string key, float value) => SetDouble(key, value);

    public void SetDouble(string key, double value) => Set(key, value);

    public void SetBool(string key, bool value) => Set(key, value);

    public void DeleteKey(string key)
    {
        lock (_gate)
            _changed |= _values.Remove(key);
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            _values.Clear();
            _changed = true;
        }
    }

    private static Dictionary<string, object> Parse(byte[] contents, List<string> dropped)
    {
        try
        {
            var values = new Dictionary<string, object>();
            foreach (var member in JsonText.ParseObject(StrictUtf8.GetString(contents).TrimStart('\uFEFF')).Properties())
            {
                // A JSON null, array or object fails this pattern and is dropped by name.
                if ((member.Value as JValue)?.Value is { } value)
                    values[member.Name] = value;
                else
                    dropped.Add($"'{member.Name}'");
            }
            return values;
        }
        catch (Exception exception) when (exception is JsonException or DecoderFallbackException)
        {
            // The same exception type that StoreCipher.Open throws, so the load callback signals
            // bad contents in one way.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    private object? Get(string key)
    {
        lock (_gate)
            return _values.GetValueOrDefault(key);
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        lock (_gate)
        {
            // Equality covers type and value, and an absent key compares as null, so storing an
            // equal value again causes no write.
            _changed |= !value.Equals(_values.GetValueOrDefault(key));
            _values[key] = value;
        }
    }

    private void SaveChanges()
    {
        Dictionary<string, object> snapshot;
        lock (_gate)
        {
            if (!_changed)
                return;
            // Cleared together with the snapshot, so a change made during the write raises it
            // again for the next flush.
            _changed = false;
            snapshot = new(_values);
        }
        var contents = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(snapshot, Formatting.Indented));
        var saved = _cipher is null
            ? _folder.Replace(_fileName, contents)
            : _cipher.TrySaveKey() && _folder.Replace(_fileName, _cipher.Seal(contents), ownerOnly: true);
        // A failed write raises the flag again for a retry; the OR keeps any change made
        // meanwhile.
        lock (_gate)
            _changed |= !saved;
    }
}
