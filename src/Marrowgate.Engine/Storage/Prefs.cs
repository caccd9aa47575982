// Stand-in until the real class lands.
namespace Marrowgate.Engine.Storage;

public sealed class Prefs : IRunAware
{
    readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    public bool IsDirty { get; private set; }
    public string? LastError => null;
#pragma warning disable CS0067
    public event Action<string>? SaveFailed;
#pragma warning restore CS0067

    public void Attach(Runtime run) { }

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public void SetInt(string key, int value) { _values[key] = value; IsDirty = true; }
    public void SetFloat(string key, float value) { _values[key] = value; IsDirty = true; }
    public void SetString(string key, string value) { _values[key] = value; IsDirty = true; }
    public bool HasKey(string key) => _values.ContainsKey(key);
    public void DeleteKey(string key) { IsDirty |= _values.Remove(key); }
    public void DeleteAll() { _values.Clear(); IsDirty = true; }
    public void Flush() => IsDirty = false;
}
