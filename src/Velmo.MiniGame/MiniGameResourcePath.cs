namespace Velmo;

/// <summary>The resources that only the mini game loads.</summary>
public static class MiniGameResourcePath
{
    public const string DISAPPEAR_PARTICLE = "Templates/Particles/DisappearParticle";

    /// <summary>Followed by the stage id.</summary>
    public const string STAGE_PREFIX = "DataAssets/mini_game_stage_";

    public const string SE_SELECT = "Audio/SE/MiniGame/select";
    public const string SE_DESPAWN = "Audio/SE/MiniGame/despawn";
    public const string SE_SPAWN = "Audio/SE/MiniGame/spawn";
}
