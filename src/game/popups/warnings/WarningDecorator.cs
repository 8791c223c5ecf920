/*
 * Turns location reports and the out-of-bounds flag into one banner. Both kinds of event end in
 * Warn, which records the status, writes the text and shows the background; loss of position gets
 * there only through a delayed check. SetActive remembers whether a warning is wanted and works
 * out separately whether it may show, so Enable can bring a pending one back. The recorded status
 * also decides what a tap on the background opens.
 */
namespace Game.Popups;

/// <summary>The banner that says why the visitor cannot be located, or that they are too far away to play.</summary>
public sealed class WarningDecorator
{
    private const string Message = "Text";
    private const string Background = "background";

    /// <summary>How long a loss of position must last, so that a short drop shows nothing.</summary>
    private const float ConfirmSeconds = 1;

    private readonly AccesibleUI ui;
    /// <summary>
    /// The last status reported, which may be ahead of the warning on show: the delayed check
    /// compares against it.
    /// </summary>
    private LocationStatus currentLocationStatus = LocationStatus.OK;
    private Status status = Status.OK;
    private bool enabled = true;

    /// <summary>Whether a warning is pending, also while the banner may not show.</summary>
    private bool shouldBeVisible;

    public WarningDecorator(AccesibleUI ui)
    {
        this.ui = ui;
        SetActive(false);
        SetBGVisible(false);
        ui.OnTap(Background, OpenMobileSettings);
    }

    public enum Status
    {
        GPS_OFF,
        BT_NOT_FOUND,
        OUT_OF_BOUNDS,
        OK,
    }

    /// <summary>
    /// Where position comes from taps on the screen, SetActive keeps the banner hidden whatever the
    /// warning.
    /// </summary>
    private static bool IsLocatedByTaps =>
        Ambrivo.model.config.locationProviderType == nameof(LocationProviders.touchscreen);

    public void LocationStatusChanged(LocationStatus newLocationStatus)
    {
        // A repeated report must not book a second delayed check.
        if (newLocationStatus == currentLocationStatus)
        {
            return;
        }

        currentLocationStatus = newLocationStatus;
        if (newLocationStatus is LocationStatus.GPS_DISABLED or LocationStatus.GPS_NOT_FOUND)
        {
            WarnIfItLasts(newLocationStatus, Status.GPS_OFF, Tfields.GPS_OFF);
        }
        else if (newLocationStatus is LocationStatus.BT_NOT_FOUND)
        {
            WarnIfItLasts(newLocationStatus, Status.BT_NOT_FOUND, Tfields.BT_OFF);
        }
        else if (status != Status.OUT_OF_BOUNDS)
        {
            SetActive(false);
            status = Status.OK;
        }
    }

    public void ShowOutOfBoundsInfo(bool outOfBounds)
    {
        if (outOfBounds)
        {
            Warn(Status.OUT_OF_BOUNDS, Tfields.OUT_OF_BOUNDS);
        }
        else if (status == Status.OUT_OF_BOUNDS)
        {
            ui.SetText(Message, "");
            SetActive(false);
        }
    }

    /// <summary>A disabled banner stays hidden; enabling it shows the warning that is pending, if any.</summary>
    public void Enable(bool value)
    {
        enabled = value;
        // Passing the field back to itself leaves the pending state as it was and only applies the
        // new value of enabled.
        SetActive(shouldBeVisible);
        SetBGVisible(value && shouldBeVisible);
    }

    public void SetSiblingIndex(int index) => ui.SetSiblingIndex(index);

    private void WarnIfItLasts(LocationStatus cause, Status warning, Tfields text) =>
        ui.After(ConfirmSeconds).Done(() =>
        {
            // The cause must still be the current one when the time is up. GPS_DISABLED at 0 s
            // followed by OK at 0.4 s shows nothing; followed by GPS_NOT_FOUND at 0.5 s, the first
            // check fails and the second warns at 1.5 s.
            if (currentLocationStatus == cause)
            {
                Warn(warning, text);
            }
        });

    private void Warn(Status warning, Tfields text)
    {
        status = warning;
        ShowText(Ambrivo.model.GetText(text));
        SetBGVisible(true);
    }

    private void ShowText(GameText text)
    {
        SetActive(true);
        ui.SetText(Message, text);
    }

    private void SetActive(bool active)
    {
        // Stored before the other conditions apply, so that a warning raised while disabled is not
        // lost.
        shouldBeVisible = active;
        // The conditions are read only at this moment; a later change in one shows at the next
        // call.
        ui.SetActive(active && enabled && Ambrivo.model.IsApplicationOpen() && !IsLocatedByTaps);
    }

    private void SetBGVisible(bool visible) => ui.SetActive(Background, visible && Ambrivo.model.IsApplicationOpen());

    private void OpenMobileSettings()
    {
        // A tap during an out-of-bounds warning does nothing, since no phone setting would help.
        if (status == Status.BT_NOT_FOUND)
        {
            MobileSettingUtils.EnableBluetooth();
        }
        else if (status == Status.GPS_OFF)
        {
            MobileSettingUtils.EnableLocation();
        }
    }
}
