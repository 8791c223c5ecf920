namespace Engine.Services;

/// <summary>What a share sheet offers to pass on.</summary>
public sealed record ShareContent
{
    public string Text { get; init; } = "";

    public string? Url { get; init; }

    public Texture? Image { get; init; }

    /// <summary>The sheet attaches a picture of the screen as it was before the sheet opened.</summary>
    public bool AttachScreenshot { get; init; }

    public IReadOnlyList<ShareTarget> ExcludedTargets { get; init; } = [];

    /// <summary>The screen position that the sheet points at where it is a popover, as on a tablet.</summary>
    public Vector2 PopoverAnchor { get; init; }
}
