namespace Marrowgate.Engine.Storage;

public sealed partial class Prefs
{
    string? _lastError;
    string? _reported;

    /// <summary>Why the last attempt to save failed; null once a save succeeds.</summary>
    public string? LastError
    {
        get { lock (_gate) return _lastError; }
    }

    /// <summary>
    /// Raised with the reason when saving starts to fail, and again only when the reason changes; on the thread that
    /// flushed, which may be the host's signal thread.
    /// </summary>
    public event Action<string>? SaveFailed;

    /// <summary>
    /// Writes the store if it changed since the last successful write. Never throws: a failure is warned about once per
    /// distinct reason, leaves the store dirty and is tried again at the next flush. Answers whether the disk now holds
    /// the store. Safe to call from any thread, a signal handler's included.
    /// </summary>
    public bool Flush()
    {
        string? report = null;
        lock (_gate)
        {
            if (!_dirty) return true;
            if (_storage is null) return false;
            try
            {
                PutAsidePending();
                var text = PrefsJson.Write(_values);
                if (!string.Equals(text, _lastWritten, StringComparison.Ordinal)) _storage.WriteAtomic(FileName, text);
                _lastWritten = text;
                _dirty = false;
                if (_lastError is not null) _log.Debug("saving works again");
                _lastError = null;
                _reported = null;
                return true;
            }
            catch (Exception e)
            {
                _lastError = e.Message;
                if (!string.Equals(e.Message, _reported, StringComparison.Ordinal))
                {
                    _reported = e.Message;
                    _log.Warning("cannot save: " + e.Message);
                    report = e.Message;
                }
            }
        }
        // Outside the lock: a handler may well read the store.
        if (report is not null) SaveFailed?.Invoke(report);
        return false;
    }

    void PutAsidePending()
    {
        while (_pendingAside.Count > 0)
        {
            var name = _pendingAside[0];
            try
            {
                _storage!.SetAside(name, AsideName(name));
            }
            catch (Exception e)
            {
                throw new IOException($"{_storage!.Describe(name)} is bad and cannot be moved aside: {e.Message}", e);
            }
            _log.Warning($"moved the bad {_storage.Describe(name)} aside");
            _pendingAside.RemoveAt(0);
        }
    }
}
