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
    private bool _markUp;
    private Vector2 _markOffset;
    private bool _markOnGround;

    /// <summary>Carries the mission id at every selection, while presses are enabled.</summary>
    public ISignalR<string> OnPressedSignal => _onPressedSignal;

    /// <summary>Carries the mission id just before the selection mark appears.</summary>
    public ISignalR<string> OnSelectedSignal => _onSelectedSignal;

    /// <summary>Carries the mission id when the selection mark goes.</summary>
    public ISignalR<string> OUnselectedSignal => _oUnselectedSignal;

    /// <summary>Fires at every unselect, whether or not the mark is shown.</summary>
    public ISignal OnTryUnselect => onTryUnselect;

    /// <summary>
    /// Lays the selection mark on a layer drawn under every marker, where it stays by the pin: a mark on the ground
    /// lies under the pins and labels around it, not over them.
    /// </summary>
    public void LayMarkOn(AccesibleUI ground)
    {
        if (!_markOnGround)
        {
            _markOffset = selectionChildUI.SceneNode.LocalPosition.AsVector2();
            selectionChildUI.SceneNode.SetParent(ground.SceneNode, keepWorldPlacement: false);
            selectionChildUI.SceneNode.GetOrAdd<UIGroup>().BlocksTaps = false;
            _markOnGround = true;
            PlaceMark();
        }
    }

    /// <summary>The mark that shows while the marker is selected.</summary>
    public AccesibleUI SelectionMark => selectionChildUI;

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
                _markUp = false;
                PutAway(selectionChildUI);
            }
        });
    }

    private void ShowMark()
    {
        _markUp = true;
        PlaceMark();
        ShowMarkWithPin();
        selectionChildGroupAnim.MoveAllIn();
        selectedStatus = true;
    }

    /// <summary>The mark shows while it is up and its marker shows.</summary>
    private void ShowMarkWithPin() => selectionChildUI.SetActive(_markUp && PointUi.activeSelf);

    private void PlaceMark()
    {
        // Only a mark that is up moves with its pin.
        if (_markOnGround && _markUp)
        {
            selectionChildUI.SceneNode.LocalPosition = new Vector3(Position + _markOffset, 0);
        }
    }
}
