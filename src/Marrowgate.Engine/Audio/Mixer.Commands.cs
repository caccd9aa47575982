namespace Marrowgate.Engine.Audio;

public sealed partial class Mixer
{
    const int QUEUE_SIZE = 1024;

    // A ring of plain structs under a lock held only to copy one command in or out: no allocation on
    // either side, and the audio thread never waits behind game code.
    readonly Command[] _queue = new Command[QUEUE_SIZE];
    readonly Lock _queueLock = new();
    int _head, _count;

    void Send(in Command command)
    {
        if (!_live) return;
        lock (_queueLock)
        {
            // An audio thread that has fallen this far behind loses the sound rather than hold up the frame.
            if (_count == QUEUE_SIZE) return;
            _queue[(_head + _count) % QUEUE_SIZE] = command;
            _count++;
        }
    }

    bool Receive(out Command command)
    {
        lock (_queueLock)
        {
            if (_count == 0) { command = default; return false; }
            command = _queue[_head];
            _queue[_head] = default;
            _head = (_head + 1) % QUEUE_SIZE;
            _count--;
            return true;
        }
    }

    enum CommandKind : byte { Start, Stop, Pause, Set, Seek }

    struct Command
    {
        public CommandKind Kind;
        public VoiceId Id;
        public SoundClip? Clip;
        public float Volume, Pan, Pitch;
        public bool Loop;
        public Bus Bus;
        public double Time;
    }
}
