namespace Tests.Backend;

/// <summary>One visitor's stars and comment on a mission.</summary>
public sealed record StoredRating(string Comment, int Valoration, string UserName, string UserId);
