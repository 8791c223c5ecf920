namespace Engine.UI;

/// <summary>Switches input for an element with everything in it.</summary>
public sealed class UIGroup : UIComponent
{
    public float Opacity
    {
        get => Rect.Opacity;
        set => Rect.Opacity = value;
    }

    /// <summary>Whether the widgets inside answer. They still catch taps when they do not.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, taps pass through everything inside.</summary>
    public bool BlocksTaps { get; set; } = true;

    /// <summary>Whether the input switches of the groups above have no say here.</summary>
    public bool IgnoresParents
    {
        get;
        set
        {
            field = value;
            Node?.ForgetTapTraits();
        }
    }

    /// <summary>Whether the groups that hold <paramref name="node"/> let it answer.</summary>
    public static bool AllowsInteraction(SceneNode? node) => node?.GetAbove<UIGroup>() is not { } group
        || (group.Interactable && (group.IgnoresParents || AllowsInteraction(group.Node.Parent)));
}
