/*
 * Runs iterator bodies and delayed calls on the frame clock. Starting a routine advances it at
 * once to its first unmet wait; after that, each pass of Run polls the wait and resumes the body
 * when it is done. Stopping and cancelling only set flags, and Run drops the flagged entries after
 * walking each list, so indices hold while bodies and actions change things.
 */
using System.Collections;

namespace Marrowgate.Engine;

/// <summary>What a routine may yield: null waits one frame.</summary>
public abstract class Wait
{
    internal abstract bool Done(Runtime run);

    public static Wait Seconds(float seconds) => new WaitSeconds(seconds);
    public static Wait Frames(int frames) => new WaitFrames(frames);
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    sealed class WaitSeconds(float seconds) : Wait
    {
        /// <summary>
        /// NaN until the first poll, so the delay counts from the yield and not from when the wait
        /// was made.
        /// </summary>
        double _until = double.NaN;
        internal override bool Done(Runtime run)
        {
            double now = run.Time.Now;
            if (double.IsNaN(_until)) _until = now + seconds;
            return now >= _until;
        }
    }

    sealed class WaitFrames(int frames) : Wait
    {
        int _left = frames;
        /// <summary>
        /// The poll made at the yield counts too: Frames(1) goes 1 to 0 and waits, then to -1 on
        /// the next pass and resumes; Frames(0) does not wait.
        /// </summary>
        internal override bool Done(Runtime run) => --_left < 0;
    }

    sealed class WaitUntil(Func<bool> condition) : Wait
    {
        internal override bool Done(Runtime run) => condition();
    }
}

/// <summary>A running routine of one behaviour.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> _stack = new();
    internal readonly Behaviour Owner;
    internal Wait? Waiting;
    internal long StartFrame;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    /// <summary>Advances until the next yield; false once finished.</summary>
    internal bool Advance(Runtime run)
    {
        if (Waiting is not null)
        {
            if (!Waiting.Done(run)) return true;
            Waiting = null;
        }
        while (_stack.Count > 0 && IsRunning)
        {
            var top = _stack.Peek();
            // A finished nested body hands back to the one that yielded it within the same frame.
            if (!top.MoveNext()) { _stack.Pop(); continue; }
            switch (top.Current)
            {
                case null: return true;
                case Wait w:
                    // A wait already met costs no frame.
                    if (w.Done(run)) continue;
                    Waiting = w;
                    return true;
                case Routine inner:
                    Waiting = Wait.Until(() => !inner.IsRunning);
                    return true;
                case IEnumerator nested: _stack.Push(nested); continue;
                default: return true;
            }
        }
        IsRunning = false;
        return false;
    }
}

/// <summary>Routines and delayed calls; both run after the late step of a frame.</summary>
public sealed class Routines(Runtime run)
{
    readonly List<Routine> _routines = [];
    readonly List<Delayed> _delayed = [];

    sealed class Delayed
    {
        public required Behaviour Owner;
        public required Action Action;
        public required string Name;
        public double Due;
        public float Interval;
        public bool Cancelled;
    }

    public int Count => _routines.Count + _delayed.Count;

    public Routine Start(Behaviour owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        // Like a call: the routine runs to its first yield at once.
        r.StartFrame = run.Time.Frame;
        if (r.Advance(run)) _routines.Add(r);
        return r;
    }

    internal void StopAllOn(Entity e)
    {
        foreach (var r in _routines) if (ReferenceEquals(r.Owner.Entity, e)) r.Stop();
    }

    public void Invoke(Behaviour owner, Action action, float delay, float interval) =>
        _delayed.Add(new Delayed { Owner = owner, Action = action, Name = action.Method.Name, Due = run.Time.Now + delay, Interval = interval });

    public bool IsInvoking(Behaviour owner, string? name)
    {
        foreach (var d in _delayed)
            if (!d.Cancelled && ReferenceEquals(d.Owner, owner) && (name is null || d.Name == name)) return true;
        return false;
    }

    public void CancelInvoke(Behaviour owner, string? name)
    {
        foreach (var d in _delayed)
            if (ReferenceEquals(d.Owner, owner) && (name is null || d.Name == name)) d.Cancelled = true;
    }

    internal void Run()
    {
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            // Start has already advanced it this frame; a second advance would cut its first wait
            // short by a frame.
            if (r.StartFrame == run.Time.Frame) continue;
            // An inactive object ends its routines for good, while merely disabling the behaviour
            // does not.
            if (!r.IsRunning || r.Owner.IsDead || !r.Owner.Entity.ActiveInHierarchy) { r.Stop(); continue; }
            // Frame counts pause here, but a wait in seconds still runs out against game time.
            if (run.StandsStill(r.Owner.Entity)) continue;
            r.Advance(run);
        }
        _routines.RemoveAll(r => !r.IsRunning);

        count = _delayed.Count;
        for (int i = 0; i < count; i++)
        {
            var d = _delayed[i];
            // Unlike routines, delayed calls outlive their object going inactive; only death or
            // cancelling drops them.
            if (d.Cancelled || d.Owner.IsDead) { d.Cancelled = true; continue; }
            if (run.Time.Now < d.Due || run.StandsStill(d.Owner.Entity)) continue;
            // Settled before the action runs, so an action that cancels itself stays cancelled.
            // Adding to Due keeps the rhythm: due at 1.0 with interval 0.5 and called at 1.1, it
            // is next due at 1.5.
            if (d.Interval > 0f) d.Due += d.Interval; else d.Cancelled = true;
            d.Action();
        }
        _delayed.RemoveAll(d => d.Cancelled || d.Owner.IsDead);
    }
}
