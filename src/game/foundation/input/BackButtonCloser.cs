namespace Game.Foundation;

/// <summary>The stack of open screens, of which the back key closes the newest that is visible.</summary>
/// <remarks>
/// A popup that the back key cannot close still stands on the stack while it is shown, so that the key never reaches
/// the screens under it; with such a popup on top, the key asks the application-close target, as it would with no
/// screen open. A popup within a screen's own view is that screen's, and the key closes the screen as before.
/// </remarks>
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

    /// <summary>Keeps the back key off every screen opened before this popup, for as long as the popup is shown.</summary>
    public static void Cover(AccesibleUI popup)
    {
        var stack = Modify();
        stack.closables.RemoveAll(closable => closable is Covering covering && covering.Ui().Equals(popup));
        stack.closables.Add(new Covering(popup));
    }

    /// <summary>Sets what the back key closes when no screen is open.</summary>
    public static void OnApplicationClose(IClosable closable) => Modify().applicationClose = closable;

    /// <summary>Closes every visible screen, newest first.</summary>
    public static void CloseAll()
    {
        var stack = Local.Value;
        foreach (var closable in stack.closables.Where(IsVisible).Where(IsClosable).Reverse().ToList())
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

    private static bool IsClosable(IClosable closable) => closable is not Covering;

    /// <summary>Whether it is visible and, for a popup that closes nothing, not part of a screen on the stack.</summary>
    private bool IsInFront(IClosable closable) => IsVisible(closable)
        && (IsClosable(closable) || !closables.Exists(screen =>
            IsClosable(screen) && IsVisible(screen) && closable.Ui().SceneNode.IsWithin(screen.Ui().SceneNode)));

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
        if (closables.FindLast(IsInFront) is { } newest && IsClosable(newest))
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

    /// <summary>A popup on the stack that closes nothing.</summary>
    private sealed class Covering(AccesibleUI popup) : IClosable
    {
        public void Close()
        {
        }

        public AccesibleUI Ui() => popup;
    }
}
