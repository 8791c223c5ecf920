namespace Game.Model;

/// <summary>What the mission dialog needs from the back end when it opens.</summary>
public sealed record MissionDialogInfo(
    List<MissionValoration> FrontPageRates,
    int RequiredItemsToCapture,
    string Captor);
