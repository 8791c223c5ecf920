namespace Game.Model;

/// <summary>The map that opens when no mode was saved by an earlier run.</summary>
public enum GameStartState
{
    Map3d,
    Map2d,
}
