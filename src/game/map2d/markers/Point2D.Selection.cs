namespace Game.Map2D;

// A marker remembers its selection while it is hidden, and shows the mark again when it comes back.
public partial class Point2D
{
    private readonly SignalR<string> _onPressedSignal = new();
    private readonly SignalR<string> _onSelectedSignal = new();
    private readonly SignalR<string> _oUnselectedSignal = new();
    private readonly Signal onTryUnselect = new();
    private bool onPressedSignalEnabled = true;
    private bool selectedStatus;
    private bool wasSelected;

    /// <summary>Carries the mission id at every selection, while presses are enabled.</summary>
    public ISignalR<string> OnPressedSignal => _onPressedSignal;

    /// <summary>Carries the mission id just before the selection mark appears.</summary>
    public ISignalR<string> OnSelectedSignal => _onSelectedSignal;

    /// <summary>Carries the mission id when the selection mark goes.</summary>
    public ISignalR<string> OUnselectedSignal => _oUnselectedSignal;

    /// <summary>Fires at every unselect, whether or not the mark is shown.</summary>
    public ISignal OnTryUnselect => onTryUnselect;

    public void DisableOnPressedEvent() => onPressedSignalEnabled = false;

    public void EnableOnPressedEvent() => onPressedSignalEnabled = true;

    public bool IsSelected() => wasSelected;

    public void Select()
    {
        SetSelected(true);
        wasSelected = true;
    }

    public void ForceSelected() => Select();

    public void UnSelect()
    {
        wasSelected = false;
        SetSelected(false);
    }

    /// <summary>Shows or hides the mark, and leaves the remembered selection as it is.</summary>
    public void SetSelected(bool selected)
    {
        if (selected)
        {
            Press();
        }
        else
        {
            Release();
        }
    }

    private void Press()
    {
        if (onPressedSignalEnabled)
        {
            _onPressedSignal.Dispatch(Id);
        }

        if (!selectedStatus)
        {
            _onSelectedSignal.Dispatch(Id);
            ShowMark();
        }
    }

    private void Release()
    {
        onTryUnselect.Dispatch();
        if (!selectedStatus)
        {
            return;
        }

        _oUnselectedSignal.Dispatch(Id);
        selectedStatus = false;
        selectionChildGroupAnim.MoveAllOut().Done(() =>
        {
            if (!selectedStatus)
            {
                PutAway(selectionChildUI);
            }
        });
    }

    private void ShowMark()
    {
        selectionChildUI.SetActive(true);
        selectionChildGroupAnim.MoveAllIn();
        selectedStatus = true;
    }
}
