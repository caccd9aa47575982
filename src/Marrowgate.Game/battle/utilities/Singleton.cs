using Marrowgate.Engine;

namespace Marrowgate.Game.battle.utilities;

/// <summary>
/// One object of a kind for the whole run, made on first use and kept across scene loads. Once it has been
/// destroyed it is never made again in that run, so late callers during shutdown get null instead of a fresh copy.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    sealed class State
    {
        public T? _instance;
        public bool applicationIsQuitting;
    }

    // The instance and the quitting mark belong to the run: a fresh run starts with neither.
    static readonly RunLocal<State> _state = new(() => new State());
    static readonly object _lock = new();

    public static T? Instance
    {
        get
        {
            lock (_lock)
            {
                if (Runtime.CurrentOrNull is not { } run) return null;
                var state = _state.Value;
                if (state._instance is null && !state.applicationIsQuitting)
                {
                    var holder = new Entity(typeof(T).Name);
                    holder.Add(new T());
                    run.Keep(holder);
                }
                return state._instance;
            }
        }
    }

    protected override void OnCreate()
    {
        var state = _state.Value;
        if (state._instance is null)
        {
            state._instance = (T)this;
            Init();
            var root = Entity;
            while (root.Parent is not null) root = root.Parent;
            Runtime.Keep(root);
        }
        else if (!ReferenceEquals(state._instance, this))
        {
            Runtime.DestroyImmediate(Entity);
        }
    }

    protected override void OnDestroy()
    {
        var state = _state.Value;
        if (!ReferenceEquals(state._instance, this)) return;
        Cleanup();
        state._instance = null;
        state.applicationIsQuitting = true;
    }

    protected virtual void Init() { }

    protected virtual void Cleanup() { }
}
