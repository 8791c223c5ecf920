namespace Game.Model;

/// <summary>How a camera game ended.</summary>
public sealed record ARGameResult(bool Success, bool UserCanceled, int SpentItems, bool CameraError);
