namespace Game.Server;

/// <summary>A login or a profile fetch failed for a reason that has no exception of its own.</summary>
public sealed class ServerException(Exception? cause = null) : Exception(null, cause)
{
    /// <summary>The failure as the domain knows it: the expected one when the back end gave that error code.</summary>
    internal static Exception Unless<TExpected>(string code, Exception failure) where TExpected : Exception, new() =>
        (failure as HttpException)?.ErrorMessage?.code == code ? new TExpected() : new ServerException(failure);
}
