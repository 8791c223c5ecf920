namespace Game.Foundation;

/// <summary>Stretches its element, drawn for the given shape of screen, to the width of this one.</summary>
public sealed class AspectRatioAdapterBehavior : Component
{
    public int aspect_ratio_width { get; set; } = Screen.Width;

    public int aspect_ratio_height { get; set; } = Screen.Height;

    protected override void OnStart() => Node.LocalScale =
        new Vector3(AspectRatioAdapter.WidthScale((float)aspect_ratio_width / aspect_ratio_height), 1, 1);
}
