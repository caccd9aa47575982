using System.Globalization;

namespace Marrowgate.Engine.Storage;

public sealed partial class Prefs
{
    public const string BackupName = FileName + ".bak";

    /// <summary>Files found bad that could not be moved aside yet: no write may touch them until they are.</summary>
    readonly List<string> _pendingAside = [];
    /// <summary>The text last known to be on disk, so that a store changed back and forth writes nothing.</summary>
    string? _lastWritten;

    enum Outcome { Missing, Whole, Repaired, Bad }

    void Load()
    {
        _values.Clear();
        _warnedKeys.Clear();
        _pendingAside.Clear();
        _lastWritten = null;
        _dirty = false;
        switch (TryLoad(FileName, out var text))
        {
            case Outcome.Whole:
                _lastWritten = text;
                return;
            case Outcome.Repaired:
                _dirty = true;
                return;
            case Outcome.Missing:
                // No file and no backup is a first start; a backup alone means a replace was cut short by hand or by a tool.
                if (!_storage!.Exists(BackupName)) return;
                _log.Warning($"{_storage.Describe(FileName)} is missing; loading the backup");
                break;
        }
        var backup = TryLoad(BackupName, out _);
        if (backup is Outcome.Whole or Outcome.Repaired) _log.Warning($"preferences restored from {_storage!.Describe(BackupName)}");
        else _log.Warning("no usable backup; starting with empty preferences");
        // Write the recovered store under the main name at the next flush.
        _dirty = true;
    }

    /// <summary>Reads one file through every check. A bad file is set aside whole; the store gets only a usable one.</summary>
    Outcome TryLoad(string name, out string? text)
    {
        var storage = _storage!;
        string? trouble;
        text = null;
        try
        {
            text = storage.Read(name);
            if (text is null) return Outcome.Missing;
            trouble = null;
        }
        catch (Exception e)
        {
            trouble = "it cannot be read: " + e.Message;
        }

        var values = new SortedDictionary<string, PrefValue>(StringComparer.Ordinal);
        var dropped = new List<(string Key, string Why)>();
        trouble ??= PrefsJson.Read(text!, values, dropped);
        if (trouble is not null)
        {
            _log.Warning($"{storage.Describe(name)} is unusable ({trouble}); {SetAside(name)}");
            return Outcome.Bad;
        }

        foreach (var (key, value) in values) _values[key] = value;
        if (dropped.Count == 0) return Outcome.Whole;
        foreach (var (key, why) in dropped) _log.Warning($"{storage.Describe(name)}: dropped preference '{key}' ({why})");
        _log.Warning($"{storage.Describe(name)} held bad values; {SetAside(name)}");
        return Outcome.Repaired;
    }

    /// <summary>Moves a bad file out of the way under a name of its own; it is never overwritten or deleted.</summary>
    string SetAside(string name)
    {
        var storage = _storage!;
        try
        {
            var aside = AsideName(name);
            storage.SetAside(name, aside);
            return "kept it as " + storage.Describe(aside);
        }
        catch (Exception e)
        {
            if (!_pendingAside.Contains(name, StringComparer.Ordinal)) _pendingAside.Add(name);
            return $"cannot move it aside ({e.Message}), so nothing will be saved over it";
        }
    }

    string AsideName(string name)
    {
        var stamp = _clock.GetUtcNow().UtcDateTime.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{name}.bad-{stamp}";
        for (int n = 2; _storage!.Exists(aside); n++) aside = $"{name}.bad-{stamp}-{n.ToString(CultureInfo.InvariantCulture)}";
        return aside;
    }
}
