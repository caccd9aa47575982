// Stand-in until the real class lands.
using Marrowgate.Engine;

namespace Marrowgate.Game.battle.utilities;

public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    static readonly RunLocal<Holder> _holder = new(() => new Holder());

    sealed class Holder
    {
        public T? Instance;
    }

    public static T? Instance
    {
        get
        {
            var h = _holder.Value;
            if (h.Instance is null)
            {
                var e = new Entity(typeof(T).Name);
                h.Instance = e.Add(new T());
                Runtime.Current.Keep(e);
            }
            return h.Instance;
        }
    }
}
