using Marrowgate.Engine.Hosting;
using Marrowgate.Engine.Logging;

namespace Marrowgate.Engine.Storage;

/// <summary>
/// The player's preferences: integers, floats and strings by key, kept in <c>prefs.json</c> in the data folder.
/// Writes stay in memory until <see cref="Flush"/>. Every call takes the store's lock, so the host may flush from its
/// close, focus and signal paths while the game reads and writes.
/// </summary>
public sealed partial class Prefs : IRunAware
{
    public const string FileName = "prefs.json";

    readonly Lock _gate = new();
    readonly SortedDictionary<string, PrefValue> _values = new(StringComparer.Ordinal);
    readonly HashSet<string> _warnedKeys = new(StringComparer.Ordinal);
    IStorage? _storage;
    Log _log = Log.Quiet();
    TimeProvider _clock = TimeProvider.System;
    bool _dirty;

    /// <summary>An empty store that saves nowhere until a run attaches it to its host's storage.</summary>
    public Prefs() { }

    /// <summary>Loads the store from <paramref name="storage"/> at once.</summary>
    public Prefs(IStorage storage, Log log, TimeProvider? clock = null) => Open(storage, log, clock ?? TimeProvider.System);

    void IRunAware.Attach(Runtime run) => Open(run.Host.Storage, run.Host.Log, run.Host.Clock);

    void Open(IStorage storage, Log log, TimeProvider clock)
    {
        lock (_gate)
        {
            _storage = storage;
            _log = log;
            _clock = clock;
            Load();
        }
    }

    /// <summary>True while the store holds changes that are not yet on disk.</summary>
    public bool IsDirty
    {
        get { lock (_gate) return _dirty; }
    }

    public int Count
    {
        get { lock (_gate) return _values.Count; }
    }

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PrefKind.Int, out var v) ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PrefKind.Float, out var v) ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PrefKind.String, out var v) ? v.Text : defaultValue;

    public bool HasKey(string key)
    {
        key = Unicode.Clean(key);
        lock (_gate) return _values.ContainsKey(key);
    }

    public void SetInt(string key, int value) => Set(key, PrefValue.Of(value));

    public void SetString(string key, string? value) => Set(key, PrefValue.Of(Unicode.Clean(value ?? "")));

    /// <summary>JSON has no NaN or infinity: such a value is stored as 0, with a warning, so the file stays valid.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            _log.Warning($"preference '{key}' cannot hold {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}; storing 0");
            value = 0f;
        }
        Set(key, PrefValue.Of(value));
    }

    public void DeleteKey(string key)
    {
        key = Unicode.Clean(key);
        lock (_gate)
            if (_values.Remove(key)) _dirty = true;
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            if (_values.Count == 0) return;
            _values.Clear();
            _dirty = true;
        }
    }

    void Set(string key, PrefValue value)
    {
        key = Unicode.Clean(key);
        lock (_gate)
        {
            if (_values.TryGetValue(key, out var old) && old.Same(value)) return;
            _values[key] = value;
            _dirty = true;
        }
    }

    bool TryGet(string key, PrefKind kind, out PrefValue value)
    {
        key = Unicode.Clean(key);
        lock (_gate)
        {
            if (!_values.TryGetValue(key, out value)) return false;
            if (value.Kind == kind) return true;
            // Once per key: a screen that reads every frame must not flood the log.
            if (_warnedKeys.Add(key))
                _log.Warning($"preference '{key}' holds {PrefValue.NameOf(value.Kind)}, not {PrefValue.NameOf(kind)}; using the default");
            return false;
        }
    }
}
