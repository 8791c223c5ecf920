namespace Game.Foundation;

/// <summary>Where a <see cref="CountDown"/> stands.</summary>
public enum CountDownState
{
    Default,
    Started,
    Paused,
    NotStarted,
}
