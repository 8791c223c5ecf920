namespace Game.Foundation;

/// <summary>Pending work that its owner can give up; cancelling finished work does no harm.</summary>
public interface ICancelable
{
    void Cancel();
}
