namespace Game.Foundation;

/// <summary>The stack of open screens, of which the back key closes the newest that is visible.</summary>
public sealed class BackButtonCloser
{
    /// <summary>A press this soon after the stack has changed is held back, to meet a settled screen.</summary>
    private const float IDLE_TIME_S = 0.5f;

    private const float PurgeSeconds = 1;

    private static readonly RunLocal<BackButtonCloser> Local = new(() => new BackButtonCloser());

    private readonly List<IClosable> closables = [];
    private IClosable? applicationClose;
    private double lastModificationTimeStamp;
    private bool pending;

    private BackButtonCloser()
    {
        var checker = new SceneNode(nameof(BackButtonChecker)).Add<BackButtonChecker>();
        checker.OnPressed.Add(OnPressed);
        Async.Every(PurgeSeconds, Purgue);
    }

    private static double Now => Platform.Current.Clock.RealTime;

    public static void Add(IClosable closable) => Modify().closables.Add(closable);

    public static void Remove(IClosable closable) => Modify().closables.Remove(closable);

    /// <summary>Sets what the back key closes when no screen is open.</summary>
    public static void OnApplicationClose(IClosable closable) => Modify().applicationClose = closable;

    /// <summary>Closes every visible screen, newest first.</summary>
    public static void CloseAll()
    {
        var stack = Local.Value;
        foreach (var closable in stack.closables.Where(IsVisible).Reverse().ToList())
        {
            stack.Close(closable);
        }
    }

    private static BackButtonCloser Modify()
    {
        Local.Value.lastModificationTimeStamp = Now;
        return Local.Value;
    }

    private static bool IsVisible(IClosable closable) => closable.Ui().activeInHierarchy;

    private void OnPressed()
    {
        var elapsed = (float)(Now - lastModificationTimeStamp);
        if (elapsed >= IDLE_TIME_S || pending)
        {
            onClick();
            return;
        }

        pending = true;
        Async.Wait(IDLE_TIME_S - elapsed).Done(() =>
        {
            pending = false;
            onClick();
        });
    }

    private void onClick()
    {
        if (closables.FindLast(IsVisible) is { } newest)
        {
            Close(newest);
        }
        else
        {
            applicationClose?.Close();
        }
    }

    private void Close(IClosable closable)
    {
        closables.Remove(closable);
        closable.Close();
    }

    private void Purgue() => closables.RemoveAll(closable => closable.Ui().IsDestroyed());
}
