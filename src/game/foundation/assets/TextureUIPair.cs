namespace Game.Foundation;

/// <summary>A texture and the image that shows it.</summary>
public sealed record TextureUIPair(Graphic Ui, Texture Texture);
