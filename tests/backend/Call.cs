namespace Tests.Backend;

/// <summary>The endpoints of the back end, by which a test aims a fault or picks out the requests it received.</summary>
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
