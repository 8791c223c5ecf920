namespace Engine.UI;

/// <summary>A component that knows how much room its element needs.</summary>
public interface IContentSize
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
