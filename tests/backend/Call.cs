namespace Tests.Backend;

/// <summary>The back end's endpoints, by which a test aims a fault or picks out requests.</summary>
public enum Call
{
    Config,
    Translations,
    Missions,
    Directory,
    IncrementResource,
    File,
    Bundle,

    Login,
    CreateUser,
    Profile,
    CreateProfile,
    Position,
    SetEmail,
    SetPhone,
    SetLanguage,

    CompleteObjective,
    AnswerSticker,
    AlbumCompleted,
    Tickets,
    SetTrophy,
    ModifyCollectable,
    AnswerQuestion,
    ExchangeGift,

    Rate,
    MissionRate,
    AllRates,
    Comments,
    Captors,
    Capture,
    CaptureLife,
    RankingTop,
    RankingRank,
    RateRanking,
    RateRankingPosition,

    SendObject,
    SendLead,
    Contact,
    AnalyticsEvent,
    ReportError,
}
