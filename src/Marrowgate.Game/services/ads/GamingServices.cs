using Marrowgate.Engine;

namespace Marrowgate.Game.services.ads;

/// <summary>
/// Starts the gaming-services core once. The adverts wait for the start to complete, whatever its outcome; the
/// completion may come on any thread, so it only sets a flag, and the frame loop reports it.
/// </summary>
public sealed class GamingServices : Behaviour
{
    public const string k_Environment = "production";

    public IServicesCore core = new LocalServicesCore();
    int _isInit;
    string? _failure;
    bool _reported;

    public bool Initialized => Volatile.Read(ref _isInit) == 1;

    protected override void OnCreate()
    {
        try
        {
            core.Initialize(k_Environment).ContinueWith(Completed, CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or NotSupportedException)
        {
            OnError(e.Message);
        }
    }

    void Completed(Task start)
    {
        // Read the outcome before the flag: the frame loop reads them in the other order.
        if (start.IsFaulted) Volatile.Write(ref _failure, start.Exception?.GetBaseException().Message ?? "unknown");
        else if (start.IsCanceled) Volatile.Write(ref _failure, "cancelled");
        Volatile.Write(ref _isInit, 1);
    }

    protected override void OnStart()
    {
        if (!core.Uninitialized) return;
        GameLog.Error("ads: the gaming services are not started; their core starts with the service object");
        TextDebug.AddDebug("Gaming Services are not started: the service object starts them.");
    }

    protected override void Step()
    {
        if (_reported || !Initialized) return;
        _reported = true;
        // A start that failed still opens the adverts' gate, but it is told as the failure it is.
        if (Volatile.Read(ref _failure) is { } failure) OnError(failure);
        else
        {
            TextDebug.AddDebug("Gaming Services has been successfully initialized.");
            GameLog.Debug("ads: the gaming services started");
        }
    }

    void OnError(string message)
    {
        GameLog.Error("ads: the gaming services failed to start: " + message + ".");
        TextDebug.AddDebug("Gaming Services failed to initialize with error: " + message + ".");
    }
}
