namespace Game.Core;

/// <summary>Holds the visitor behind a countdown before the experience opens, and behind a farewell after it.</summary>
public sealed class ApplicationClosedCollaborator(AccesibleUI parent)
{
    private const float CheckDelaySeconds = 1;
    private const float ReadySeconds = 2;

    /// <summary>Resolves once the experience is open, and so never when it is over.</summary>
    public Promise VerifyIfApplicationIsClosed() => Async.Wait(CheckDelaySeconds).Then(() =>
        Ambrivo.model.OpenStatus() switch
        {
            AppOpenStatus.TOO_EARLY => ShowCountDown(),
            AppOpenStatus.TOO_LATE => ShowEventOver(),
            _ => Promise.Resolved(),
        });

    private Promise ShowEventOver()
    {
        _ = new EventOverPopup(PrefabFactory.Instantiate("popups/gameover_popup", parent));
        return new Promise();
    }

    private Promise ShowCountDown()
    {
        var opened = new Promise();
        var countDown = new CountDownDecorator(PrefabFactory.Instantiate("popups/countdown_popup", parent));
        countDown.Show();
        countDown.OnCountDownFinished.Add(opened.Resolve);
        opened.Done(ShowReady);
        return opened;
    }

    private void ShowReady()
    {
        var popup = PrefabFactory.Instantiate("popups/ready_popup", parent);
        popup.SetText("title", Tfields.GAME_STARTS_NOW);
        GUIAnimGroup.Create(popup).MoveAllInAndOut(ReadySeconds).Done(popup.Destroy);
    }
}
