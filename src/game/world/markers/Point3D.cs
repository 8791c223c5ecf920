namespace Game.World;

/// <summary>The marker of a point of interest in the 3D world, with its rating and captor above it.</summary>
public class Point3D
{
    public const float UPSCALE_WHEN_SPONSORED = 1.2f;

    private const string PointInfo = "content/point_info";
    private const string SelectionLayer = "Selection Layer";
    private const int MaxStars = 5;

    private readonly Signal _onPressed = new();
    private readonly Vector3 originalScale;
    private readonly StateAnimationDecorator animation;

    /// <param name="missionID">Null for a marker that only announces missions to come.</param>
    public Point3D(AccessibleGO root, string? missionID)
    {
        (Root, Go, MissionId) = (root, root.Child("content/root"), missionID);
        originalScale = root.SceneNode.LocalScale;
        EnableOnPressedEvent();
        HideRate();
        root.Child<ConstantScreenScale>(PointInfo).scale /= Ambrivo.model.config.scaleConfig.missionScaleFactor;
        RemoveCaptorName();
        root.SetActive(false);
        animation = new StateAnimationDecorator(Go);
        if (Mission is { } mission)
        {
            SetScale(mission);
            SetMaterials(mission);
            SetHalo(mission);
        }
    }

    public string? MissionId { get; }

    public Mission? Mission => MissionId is null ? null : Ambrivo.model.GetMission(MissionId);

    /// <summary>The object that is placed, scaled, shown and tapped.</summary>
    public AccessibleGO Root { get; }

    /// <summary>The marker's visible body.</summary>
    public AccessibleGO Go { get; }

    public ISignal OnPressed => _onPressed;

    private AccessibleGO Stars => field ??= Root.Child($"{PointInfo}/stars");

    private AccessibleGO CaptorLabel => field ??= Root.Child($"{PointInfo}/player_name");

    private ConstantScreenScale InfoScaler => field ??= Root.Child<ConstantScreenScale>(PointInfo);

    /// <summary>The material that shows a picture, shared by all markers with that picture.</summary>
    public static Material BuildMaterial(string imagePath, Material baseMaterial)
    {
        if (imagePath.Length == 0)
        {
            return baseMaterial;
        }

        if (MaterialCache.Get(imagePath, createIfNotExists: false) is { } known)
        {
            return known;
        }

        var material = baseMaterial.Copy();
        if (HttpUtils.IsValidUrl(imagePath))
        {
            new WWWTextureLoader(imagePath, cached: true).OnImageLoaded.Add(texture => material.Texture = texture);
        }
        else if (SafePrefabFactory.Load<Texture>($"partners/map3d/{imagePath}") is { } texture)
        {
            material.Texture = texture;
        }
        else
        {
            return baseMaterial;
        }

        MaterialCache.Set(imagePath, material);
        return material;
    }

    /// <summary>Stands the marker on its mission's location, as seen from the present world origin.</summary>
    public void Place()
    {
        if (Mission is { } mission)
        {
            Root.SceneNode.Position = mission.location.toCoordinate().convertCoordinateToVector(0);
        }
    }

    public void EnableOnPressedEvent()
    {
        DisableOnPressedEvent();
        Root.AddOnClickOrTap(_onPressed.Dispatch);
    }

    public void DisableOnPressedEvent() => Root.RemoveAllEvents();

    public virtual void SetMaterials(Mission mission)
    {
        if (Go.SceneNode.GetBelow<IMaterialUser>(includeInactive: true) is { } face)
        {
            face.Material = BuildMaterial(mission.image3D, face.Material);
        }
    }

    /// <summary>Brings the marker's look up to date with its mission.</summary>
    public virtual void Update() { }

    /// <summary>Shows that the player is inside the check-in radius.</summary>
    public virtual void StartAnimation() { }

    public virtual void StopAnimation() { }

    public void StartSelected() => animation.GotoAndPlay4Ever("checkpoint_selected", SelectionLayer);

    public void StopSelected() => animation.GotoAndPlay4Ever("neutral", SelectionLayer);

    public void ShowRate(float avgScore)
    {
        if (MathF.Floor(avgScore + 0.5f) is >= 1 and var stars)
        {
            ShowStars($"{(int)Math.Min(stars, MaxStars)}");
        }
        else
        {
            HideRate();
        }
    }

    public void ShowStars(string starsNum)
    {
        Stars.SetActive(true);
        ShowOnly(Stars, starsNum);
        ScaleInfoWhileShown();
    }

    public void HideRate()
    {
        Stars.SetActive(false);
        ScaleInfoWhileShown();
    }

    public void SetCaptorName(string name)
    {
        CaptorLabel.SetActive(true);
        CaptorLabel.RequireComponent<Text>().Content = name;
        ScaleInfoWhileShown();
    }

    public void RemoveCaptorName()
    {
        CaptorLabel.SetActive(false);
        ScaleInfoWhileShown();
    }

    protected static void ShowOnly(AccessibleGO parent, string childName)
    {
        foreach (var child in parent.SceneNode.Children)
        {
            child.Active = child.Name == childName;
        }
    }

    // In a crowd most markers show neither captor nor stars, and an empty label's size is nobody's concern.
    private void ScaleInfoWhileShown() => InfoScaler.Enabled = Stars.activeSelf || CaptorLabel.activeSelf;

    private void SetScale(Mission mission)
    {
        if (mission.sponsored)
        {
            Root.GOChild("content").LocalScale = originalScale * UPSCALE_WHEN_SPONSORED;
        }
    }

    private void SetHalo(Mission mission)
    {
        if (mission.withHalo)
        {
            Root.FindDirectChild("halo_white")?.SetActive(true);
        }
    }
}
