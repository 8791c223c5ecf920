namespace Game.Server;

/// <summary>The back end reported success but left out the record that was asked for.</summary>
public sealed class EmptyReplyException(Type record) : Exception($"The reply holds no {record.Name}");
