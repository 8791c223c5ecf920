namespace Game.Server;

public sealed partial class WebServerApi
{
    public Promise<ObjectiveCompleted> DoCheckIn(
        LoginData loginData, string missionID, double latitude, double longitude) =>
        CompleteObjective(ObjectiveType.check_in, loginData, missionID, latitude, longitude);

    public Promise<ObjectiveCompleted> SelfieDone(
        LoginData loginData, string missionID, double latitude, double longitude) =>
        CompleteObjective(ObjectiveType.selfie, loginData, missionID, latitude, longitude);

    public Promise<ObjectiveCompleted> PlayGame(
        LoginData loginData, string missionID, double latitude, double longitude) =>
        CompleteObjective(ObjectiveType.play_ar, loginData, missionID, latitude, longitude);

    public Promise<ObjectiveCompleted> FoundAR(
        LoginData loginData, string missionID, double latitude, double longitude) =>
        CompleteObjective(ObjectiveType.search_ar, loginData, missionID, latitude, longitude);

    public Promise<ObjectiveCompleted> FoundARImage(
        LoginData loginData, string missionID, double latitude, double longitude) =>
        CompleteObjective(ObjectiveType.search_image, loginData, missionID, latitude, longitude);

    public Promise<ObjectiveCompleted> CompleteTrivialObjective(
        LoginData loginData, string missionID, double latitude, double longitude) =>
        CompleteObjective(ObjectiveType.trivial, loginData, missionID, latitude, longitude);

    public Promise<ObjectiveCompleted> CompleteDataExtractionObjective(
        LoginData loginData, string missionID, string questionId, string stickerId,
        double latitude, double longitude) =>
        _backend.Post<ObjectiveCompleted>(
            $"/v2/missions/answerdataextraction",
            FormWithLogin(loginData)
                .Add("latitude", latitude)
                .Add("longitude", longitude)
                .Add("missionId", missionID)
                .Add("questionId", questionId)
                .Add("stickerId", stickerId));

    public Promise<StickerAlbumCompleted> CheckTicketsWonOnCompleteStickers(LoginData loginData) =>
        _backend.Get<StickerAlbumCompleted>(
            $"/experience/{experienceId}/user/{loginData.playerId}/stickerQuiz/completed");

    public Promise<int> GetUserTickets(LoginData loginData) =>
        _backend.GetInteger($"/experience/{experienceId}/user/{loginData.playerId}/tickets");

    public Promise SetTrophyProgress(LoginData loginData, TrophyProgress progress) => _backend.Post(
        $"/trophies/set",
        FormWithLogin(loginData)
            .Add("trophyId", progress.trophyId)
            .Add("currentProgress", progress.currentProgress)
            .Add("totalProgress", progress.totalProgress));

    public Promise ModifyCollectableAmount(LoginData loginData, int amount) =>
        _backend.Post($"/user/modifycollectable", FormWithLogin(loginData).Add("delta", amount));

    public Promise AnswerQuestion(LoginData loginData, QuizResult quizResult) =>
        _backend.Post($"/quiz/answerquestion", FormWithLogin(loginData).Add("quizResult", Json.Write(quizResult)));

    public Promise<bool> UsePrize(LoginData loginData, string prizeId) =>
        _backend.Post($"/gift/exchange", FormWithLogin(loginData).Add("itemId", prizeId)).Select(() => true);

    private Promise<ObjectiveCompleted> CompleteObjective(
        ObjectiveType type, LoginData loginData, string missionId, double latitude, double longitude) =>
        _backend.Post<ObjectiveCompleted>(
            $"/v2/missions/objective/complete",
            FormWithLogin(loginData)
                .Add("missionId", missionId)
                .Add("latitude", latitude)
                .Add("longitude", longitude)
                .Add("objectiveId", type.ToString()));
}
