namespace Game.Foundation;

/// <summary>An object that can be put back into its initial state and used again.</summary>
public interface Recyclable
{
    void Recycle();
}
