namespace Game.Foundation;

/// <summary>A source of the sprites on sprite sheets.</summary>
public interface IProvideFromAtlas
{
    Sprite? ProvideSpriteFromAtlasByName(string name);
}
