namespace Game.Server;

/// <summary>The back end of one experience; the game reaches it only through <see cref="ServerService"/>.</summary>
public interface AmbrivoApi
{
    Promise<ExperienceConfig> GetExperienceConfig();

    Promise<Folder> GetExperienceDirectories();

    /// <summary>Adds to a resource's count of views.</summary>
    Promise SetFolderResourceVisualizations(string directoryResourceId, int v);

    Promise<TranslationEntries> GetTranslations();

    Promise SendObject(string endpoint, object objToSend);

    Promise<MissionCollection> GetMissionsData();

    Promise SetUserEmail(LoginData loginData, string? email);

    Promise SetUserPhone(LoginData loginData, string? phone);

    Promise SetTrophyProgress(LoginData loginData, TrophyProgress progress);

    /// <summary>Adds to the player's collected items; a negative amount spends them.</summary>
    Promise ModifyCollectableAmount(LoginData loginData, int amount);

    Promise<bool> RateMission(
        LoginData loginData, string missionID, int valoration, string comment, double latitude, double longitude);

    Promise<AvgRate> GetMissionAvgRate(string missionId);

    /// <summary>The mission's average rate, never from a cache.</summary>
    Promise<MissionDetailedData> GetMissionDetailInfo(string missionId);

    Promise<MissionAvgRateCollection> GetMissionsAvgRate();

    Promise<ValorationsChunk> GetMissionValorations(string missionId, int start, int size);

    Promise<bool> UsePrize(LoginData loginData, string prizeId);

    Promise<ObjectiveCompleted> PlayGame(LoginData loginData, string missionID, double latitude, double longitude);

    Promise<ObjectiveCompleted> SelfieDone(LoginData loginData, string missionID, double latitude, double longitude);

    Promise<ObjectiveCompleted> DoCheckIn(LoginData loginData, string missionID, double latitude, double longitude);

    Promise<MyRankingPosition> GetMyRankingPosition(string userId);

    Promise<Ranking> GetRanking(string userId);

    Promise AnswerQuestion(LoginData loginData, QuizResult quizResult);

    /// <summary>Sends the lead that an edition's questionnaire left on the device.</summary>
    Promise SendLead(LoginData loginData);

    Promise<ObjectiveCompleted> CompleteDataExtractionObjective(
        LoginData loginData, string missionID, string questionId, string stickerId, double latitude, double longitude);

    Promise SetLanguage(LoginData loginData, string language);

    Promise SentEvent(LoginData loginData, GameEventData data);

    Promise ReportError(LoginData? loginData, string tag, string error);

    Promise<ObjectiveCompleted> FoundAR(LoginData loginData, string missionID, double latitude, double longitude);

    Promise<ObjectiveCompleted> FoundARImage(LoginData loginData, string missionID, double latitude, double longitude);

    /// <summary>The name of the player who holds the mission; empty when nobody does.</summary>
    Promise<string> GetCaptor(string missionId);

    Promise<CapturedMissions> GetCaptors(MissionList missions);

    Promise<bool> Capture(LoginData loginData, string missionId, string userId);

    Promise<int> RequiredItemsToCapture(string missionId);

    Promise<int> GetUserTickets(LoginData loginData);

    Promise<ObjectiveCompleted> CompleteTrivialObjective(
        LoginData loginData, string missionID, double latitude, double longitude);

    Promise SendEmail(LoginData loginData, string name, string email);

    Promise<StickerAlbumCompleted> CheckTicketsWonOnCompleteStickers(LoginData loginData);
}
