namespace Game.Server;

/// <summary>How long each kind of reply stays fresh, in seconds.</summary>
public static class CACHE_PARAMS
{
    public const int MISSIONS_DATA_TTL_S = 3600;
    public const int MISSION_DIALOG_DATA_TTL_S = 300;
    public const int MISSION_AVG_SCORE_TTL_S = 600;
    public const int MISSION_CAPTOR_DATA_TTL_S = 60;
    public const int PYRELLE_CAPTOR_DATA_TTL_S = 120;
    public const int TEXTURE_TTL_S = 720;
}
