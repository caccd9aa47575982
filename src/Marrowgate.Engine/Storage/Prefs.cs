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

    Runtime? _run;

    public void Attach(Runtime run)
    {
        _run = run;
        if (run.Host.Storage.Read("prefs.json") is not { } text) return;
        if (System.Text.Json.Nodes.JsonNode.Parse(text) is not System.Text.Json.Nodes.JsonObject obj) return;
        foreach (var (k, v) in obj)
        {
            if (v is null) continue;
            var e = v.GetValue<System.Text.Json.JsonElement>();
            if (e.ValueKind == System.Text.Json.JsonValueKind.String) _values[k] = e.GetString()!;
            else if (e.TryGetInt32(out var i) && !e.GetRawText().Contains('.', StringComparison.Ordinal)) _values[k] = i;
            else _values[k] = e.GetSingle();
        }
    }

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public void SetInt(string key, int value) { _values[key] = value; IsDirty = true; }
    public void SetFloat(string key, float value) { _values[key] = value; IsDirty = true; }
    public void SetString(string key, string value) { _values[key] = value; IsDirty = true; }
    public bool HasKey(string key) => _values.ContainsKey(key);
    public void DeleteKey(string key) { IsDirty |= _values.Remove(key); }
    public void DeleteAll() { _values.Clear(); IsDirty = true; }
    public void Flush()
    {
        if (!IsDirty || _run is null) return;
        var obj = new System.Text.Json.Nodes.JsonObject();
        foreach (var (k, v) in _values.OrderBy(p => p.Key, StringComparer.Ordinal))
            obj[k] = v switch
            {
                int i => System.Text.Json.Nodes.JsonValue.Create(i),
                float f => System.Text.Json.Nodes.JsonNode.Parse(f.ToString("R", System.Globalization.CultureInfo.InvariantCulture) + (float.IsInteger(f) ? ".0" : "")),
                _ => System.Text.Json.Nodes.JsonValue.Create((string)v),
            };
        _run.Host.Storage.WriteAtomic("prefs.json", obj.ToJsonString());
        IsDirty = false;
    }
}
