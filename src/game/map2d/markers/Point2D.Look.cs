namespace Game.Map2D;

// The icon and the label.
public partial class Point2D
{
    private const string PartnerSize = "partner";
    private const string Pending = "mission_incompleted_standard_";
    private const string Completed = "mission_completed_standard_";
    private const string PendingTemporary = "mission_incompleted_temporary_";
    private const string TimedOut = "mission_timeout_temporary_";
    private const string Event = "event_";
    private const string Information = "POI_info_";

    /// <summary>Room kept between a label and the side of the map.</summary>
    private const float LabelSideRoom = 16;

    private static readonly string[] Sizes = [nameof(MarkerSize.medium), nameof(MarkerSize.little), PartnerSize];

    private string size = nameof(MarkerSize.medium);
    private SceneNode? currentIcon;

    /// <summary>Whether the label is hidden because another marker is in its way.</summary>
    public bool Overlapped { get; private set; }

    private string PlainPrefix => Ambrivo.model.HasEvents(Id) ? Event : Information;

    private Rect LabelArea => new(GetTextArea().Min + GetTextPosition(), GetTextArea().Size);

    /// <summary>Chooses the icon and the label again, from the mission's state and progress.</summary>
    public void Update()
    {
        var mission = Ambrivo.model.GetMission(Id);
        var label = mission?.map2DDescription ?? "";
        pointUIText.Content = new GameText(label).Value;
        pointUIText.Node.Active = label.Length > 0;
        size = mission is { sponsored: true } ? PartnerSize : size;

        currentIcon = StatePrefix() is { } prefix ? IconNamed(prefix + size) : null;
        pointIcons.ForEach(icon => icon.Active = icon == currentIcon);
    }

    public void SetSize(string size)
    {
        if (size != this.size)
        {
            this.size = size;
            Update();
        }
    }

    public void SetOverlapped(bool overlapped)
    {
        Overlapped = overlapped;
        pointUIText.Color = pointUIText.Color with { A = overlapped ? 0 : 1 };
    }

    /// <summary>Whether both markers are shown, and the icon or label of one covers that of the other.</summary>
    public bool IsOverlappedBy(Point2D other) =>
        PointUi.activeInHierarchy && other.PointUi.activeInHierarchy
        && GetVisibleIcon() is { } icon && other.GetVisibleIcon() is { } otherIcon
        && (other.Covers(otherIcon, OnOverlay(icon)) || (HasText() && other.Covers(otherIcon, OnOverlay(LabelArea))));

    /// <summary>The rectangle of the icon, measured from the marker's position; null when it shows none.</summary>
    public Rect? GetVisibleIcon() => currentIcon?.Rect?.Area;

    public bool HasText() => pointUIText.Node.Active;

    public Text GetText() => pointUIText;

    public Rect GetTextArea() => pointUITextRect.Area;

    /// <summary>Where the label is drawn, from the marker's position.</summary>
    public Vector2 GetTextPosition() => pointUIText.Node.LocalPosition.AsVector2() + pointUITextRect.VisualOffset;

    /// <summary>Where the label is on the screen.</summary>
    public Rect LabelOnScreen() => pointUITextRect.ScreenBounds;

    /// <summary>Slides the label sideways off the middle of its pin, as far as it takes to end inside the map.</summary>
    private void KeepLabelInside(Rect screen)
    {
        if (!HasText() || screen.Width <= 0)
        {
            return;
        }

        var centred = GetTextArea().Min + pointUIText.Node.LocalPosition.AsVector2() + Position;
        var (left, right) = (screen.X + LabelSideRoom, screen.Max.X - LabelSideRoom);
        var shift = centred.X < left ? left - centred.X
            : centred.X + GetTextArea().Width > right ? right - centred.X - GetTextArea().Width
            : 0;
        pointUITextRect.VisualOffset = new Vector2(shift, 0);
    }

    /// <summary>Where the icon is on the screen; empty when it shows none.</summary>
    public Rect IconOnScreen() => currentIcon?.Rect?.ScreenBounds ?? default;

    /// <summary>Where the pin's head is on the screen: the round top of its picture, as tall as it is wide.</summary>
    public Rect HeadOnScreen()
    {
        var icon = IconOnScreen();
        var side = Math.Min(icon.Width, icon.Height);
        return new Rect(icon.X, icon.Max.Y - side, icon.Width, side);
    }

    /// <summary>
    /// Whether a point of the overlay lies on the label that shows, or on the picture of the icon or within a margin
    /// of it. A pin's picture leaves the corners of its rectangle clear, and what lies under them shows there.
    /// </summary>
    public bool IsAt(Vector2 point, float margin)
    {
        if (GetVisibleIcon() is not { } icon)
        {
            return false;
        }

        var nearest = Vector2.Clamp(point - Position, icon.Min, icon.Max);
        return (Vector2.Distance(nearest, point - Position) <= margin && currentIcon!.Get<Image>() is { } picture
                && picture.ShowsAt(nearest))
            || (HasText() && !Overlapped && OnOverlay(LabelArea).Contains(point));
    }

    private SceneNode? IconNamed(string name) => pointIcons.Find(icon => icon.Name == name);

    private Rect OnOverlay(Rect area) => new(area.Min + Position, area.Size);

    private bool Covers(Rect icon, Rect area) =>
        OnOverlay(icon).Overlaps(area) || (HasText() && OnOverlay(LabelArea).Overlaps(area));

    private string? StatePrefix() => !Ambrivo.model.HasObjectives(Id)
        ? PlainPrefix
        : (Ambrivo.model.GetMissionStatus(Id), Ambrivo.model.GetCrown(Id)) switch
        {
            (MissionActive.INVISIBLE, _) => null,
            (_, Crown.GOLD) => Completed,
            (MissionActive.ALWAYS_ACTIVE, _) => Pending,
            (_, Crown.NONE) => PendingTemporary,
            (MissionActive.AFTER_ACTIVE, _) => TimedOut,
            _ => Pending,
        };

    private void LoadImages(string imagePath)
    {
        if (imagePath.Length == 0)
        {
            return;
        }

        var hasObjectives = Ambrivo.model.HasObjectives(Id);
        GetImage(imagePath, image => PutOnIcons(hasObjectives ? Pending : PlainPrefix, image));
        if (hasObjectives)
        {
            GetImage(GoldPicture.Of(imagePath), image => PutOnIcons(Completed, image));
        }
    }

    private static void GetImage(string path, Action<Sprite> use)
    {
        if (WebRequest.IsWebAddress(path))
        {
            new WWWTextureLoader(path, cached: true).OnImageLoaded.Add(texture => use(Sprite.From(texture)));
        }
        else if (StoredImage(path) is { } image)
        {
            use(image);
        }
    }

    private static Sprite? StoredImage(string path) => StoredPictures.IsLink(path)
        ? StoredPictures.Find(path)
        : SafePrefabFactory.Load<Sprite>($"partners/map2d/{path}");

    private void PutOnIcons(string prefix, Sprite image)
    {
        foreach (var variant in Sizes)
        {
            IconNamed(prefix + variant)?.Get<Image>()?.Sprite = image;
        }
    }
}
